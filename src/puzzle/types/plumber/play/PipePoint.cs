namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A cell's pointer handler. In play a tap turns its pipes; in the editor it passes everything to the gestures.</summary>
public sealed class PipePoint : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerClick
{
    /// <summary>In the editor, the role of the end pipe that was dropped here.</summary>
    public EPipeType ePipeType { get; set; }

    public bool CanClicked { get; set; } = true;

    public EmptyPipeComponent emptyPipeComponent => Node.Get<EmptyPipeComponent>();

    public int Value => emptyPipeComponent.Vertex;

    private static EditorGestures? Gestures => (LevelGenerator.Instance as LevelEditor)?.Gestures;

    public void Reset() => (ePipeType, CanClicked) = (EPipeType.Normal, true);

    public void OnPointerDown(PointerEvent pointer) => Gestures?.Press(this, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Gestures?.Enter(this, pointer);

    public void OnPointerUp(PointerEvent pointer) => Gestures?.EndRun();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanClicked)
        {
            if (emptyPipeComponent.Padlock.Active)
                emptyPipeComponent.Padlock.Refuse();
        }
        else if (Gestures is { } gestures)
        {
            gestures.Click(this, pointer);
        }
        else
        {
            TurnPipes();
        }
    }

    private void TurnPipes()
    {
        foreach (var pipe in emptyPipeComponent.Pipes.Where(pipe => pipe.BasePipe.IsNormal()))
        {
            AudioManager_RVK.PlayOneShot(eAudioId.audio_plumber_move1);
            pipe.RotateOneTimes();
        }
    }
}
