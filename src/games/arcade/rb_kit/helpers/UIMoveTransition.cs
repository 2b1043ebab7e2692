namespace Pastime.Arcade.RBGame;

/// <summary>Slides a panel between two positions.</summary>
public sealed class UIMoveTransition : Component
{
    private Tween? sliding;

    public required float transitionTime { get; init; }
    public Vector2 offset { get; init; }
    public Vector2 endPosition { get; set; }
    public Vector2 startPosition { get; set; }

    /// <summary>The offset is a share of the screen's size.</summary>
    public bool useScreenPercent { get; init; }

    /// <summary>The way leads from where the target starts, by the offset.</summary>
    public bool useInitialStartPosition { get; set; }

    /// <summary>What moves; left out, this component's own node.</summary>
    public Node? target { get; init; }

    /// <summary>Whether the panel is at its end position, or on the way there.</summary>
    public bool initialPos { get; private set; }

    private Node Moved => target ?? Node;

    public void Switch() => Slide(forward: !initialPos);

    public void MoveForward() => Slide(forward: true);

    public void MoveReward() => Slide(forward: false);

    public void OnTransitionUpdate(Vector2 position) => Moved.Position = position.WithZ(0);

    protected override void OnStart()
    {
        if (!useInitialStartPosition)
            return;
        startPosition = Moved.Position.XY();
        endPosition = startPosition + (useScreenPercent ? offset * Screen.Size : offset);
        useInitialStartPosition = false;
    }

    private void Slide(bool forward)
    {
        sliding?.Kill();
        sliding = this.TweenValue(() => Moved.Position.XY(), forward ? endPosition : startPosition, transitionTime, OnTransitionUpdate)
            .Ease(Ease.OutExpo);
        initialPos = forward;
    }
}
