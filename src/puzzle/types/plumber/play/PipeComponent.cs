/*
 * Keeps a pipe's picture in step with its front. RotateOneTimes goes through DoNextFront, which
 * advances the BasePipe, animates from the old front and then asks LevelGenerator for a result;
 * ResetFront and SetFinishFront share the animation but skip that question. Colour arrives by the
 * pipe's OnChangeColor event. ParentEpc searches upwards through the nodes, so PutInto has to come
 * before anything that needs the cell.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Shows a <see cref="PlacedPipe"/> and turns it. The first child of its node is the picture that turns.</summary>
public sealed class PipeComponent(PlacedPipe pipe) : Component
{
    /// <summary>The side that the pictures are drawn for.</summary>
    public const float DesignSize = 188;

    private const float tweenTimes = 0.22f;
    private const float QuarterTurn = -90;

    /// <summary>
    /// Read when the component is built, so ResetFront returns to the front the pipe had then,
    /// which need not be 1.
    /// </summary>
    private readonly int mDefaultFront = pipe.BasePipe.CurrentFront;
    private Tween? tweener;

    public PlacedPipe Pipe => pipe;
    public BasePipe BasePipe => pipe.BasePipe;

    /// <summary>A destination's face for when it gets its colour.</summary>
    public Node? Smile { get; init; }

    public Action<PipeComponent>? OnDoNextFrontCallback { get; set; }

    public EmptyPipeComponent ParentEpc => Node.FindInParents<EmptyPipeComponent>()!;

    private Node pipeRootTrans => Node.Children[0];
    private PipePoint? mPipePoint => Node.FindInParents<PipePoint>();

    public void PutInto(EmptyPipeComponent cell)
    {
        pipe.Vertex = cell.Vertex;
        Node.Spawn(cell.rectPipeRoot).At(0, 0).Named($"v:{pipe.Vertex} {Node.Id}");
    }

    public void DoNextFront(bool checkFinished)
    {
        // Arguments are evaluated from left to right, so the old front is read before DoNext moves
        // it on: from front 4 of 4 this passes 4 and 1.
        SetCurrentFront(BasePipe.CurrentFront, BasePipe.DoNext());
        OnDoNextFrontCallback?.Invoke(this);
        if (checkFinished)
            LevelGenerator.Instance.GetLevelResultObj();
    }

    public void RotateOneTimes() => DoNextFront(checkFinished: true);

    public void RandomRotate(int count)
    {
        // The turns do not wait for each other: each cuts the last one short, so only the final
        // one is seen moving.
        for (var turn = 0; turn < count; turn++)
            RotateOneTimes();
    }

    /// <summary>At once.</summary>
    public void SetFront(int front)
    {
        tweener?.Kill();
        pipeRootTrans.Angle = BasePipe.GetEulerZ(front);
        BasePipe.CurrentFront = front;
    }

    /// <summary>Turns clockwise. A turn that is still running is cut short, so the picture always comes to rest square.</summary>
    public void SetCurrentFront(int from, int to)
    {
        SetFront(from);
        tweener = pipeRootTrans.TurnBy(QuarterTurn * BasePipe.GetCursorCount(from, to), tweenTimes).Ease(Ease.OutBack);
        // Has to come last, because SetFront has just put CurrentFront back to the old front.
        BasePipe.CurrentFront = to;
    }

    public void ResetFront() => SetCurrentFront(BasePipe.CurrentFront, mDefaultFront);

    public void SetFinishFront() => SetCurrentFront(BasePipe.CurrentFront, BasePipe.TargetFront);

    public bool GetCanClick() => mPipePoint is { CanClicked: true };

    public void SetCanClick(bool value, bool changeColor)
    {
        if (mPipePoint is not { } point)
            return;
        point.CanClicked = value;
        if (changeColor && BasePipe.IsNormal() && !LevelManager.isGuideLevel())
            ParentEpc.ShowLocked(!value);
    }

    protected override void OnCreate()
    {
        pipe.OnChangeColor += SetColor;
        SetColor(pipe.eColor);
        SetFront(BasePipe.CurrentFront);
    }

    private void SetColor(EColor eColor)
    {
        Node.Get<PipeColor>().SetColor(eColor);
        // Goes on only when the face has to change, so a repeated colour event does not replay the
        // bump and the ring.
        if (Smile == null || Smile.Active == (pipe.IsWet && pipe.IsServed))
            return;
        Smile.Active = !Smile.Active;
        if (!Smile.Active)
            return;
        pipeRootTrans.Bump();
        Effects.Ring(Node, PipeColor.GetColor(eColor), scale: 0.7f);
    }
}
