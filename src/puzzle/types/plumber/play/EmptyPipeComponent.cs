namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A cell of the grid, with what lies in it.</summary>
public sealed class EmptyPipeComponent : Component, IPointerEnter, IPointerExit
{
    private static readonly Color Highlight = new(0, 0, 1);

    public int Vertex { get; set; } = -1;

    public required Node rectPipeRoot { get; init; }

    /// <summary>The editor's mark on a recorded cell that has no pipe yet.</summary>
    public required Node Sign { get; init; }

    /// <summary>The mark on a cell that a hint has fixed.</summary>
    public required Node Padlock { get; init; }

    public List<PipeComponent> Pipes => rectPipeRoot.AllInChildren<PipeComponent>();

    public bool HasPipeComponents => rectPipeRoot.Children.Count > 0;

    public bool HasSigns => Sign.Active;

    private PipeColor Tint => Node.Get<PipeColor>();

    public void AddSign() => Sign.Active = true;

    public void RecyleSigns() => Sign.Active = false;

    public void DestroyPipes() => Pipes.ForEach(pipe => pipe.Node.DestroyNow());

    public void ShowLocked(bool locked)
    {
        Tint.SetBackGroundColor(locked ? PipeColor.COLOR_GRAY : PipeColor.COLOR_WHITE);
        Padlock.Active = locked;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (LevelGenerator.Instance.IsEditor)
            Tint.SetBackGroundColor(Highlight);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (LevelGenerator.Instance.IsEditor)
            Tint.SetBackGroundColor(PipeColor.COLOR_WHITE);
    }
}
