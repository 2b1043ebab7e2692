/*
 * Holds one offered piece from the moment it pops in until its blocks go back to the pool.
 * SetPattem turns and centres the piece and records each block's home in listBlockPos; the
 * animations end there, and stopping a running pop-in or return snaps the blocks there. PickUp
 * hands the piece to planeViewCrt and parks the blocks, after which ShowAllBlock flies them home
 * or SetAllBlock gives them up. NextViewerControl sets the state when it fills or empties the
 * slot, while CheckImpossible switches it between Show and Hide.
 */
namespace Pastime.BlockPuzzle;

/// <summary>One of the three places below the board where a piece waits to be picked up.</summary>
public sealed class NextViewer : Component
{
    /// <summary>
    /// Null is an empty slot, Show a piece that can be picked up, and Hide a dimmed piece that fits
    /// nowhere at present.
    /// </summary>
    public enum State { Null, Show, Hide }

    private Routine? ScaleUpAnim;
    private Routine? gohme;

    public int index { get; init; }

    /// <summary>The size of one cell of a piece shown here.</summary>
    public float scale { get; init; }

    public float durationLight { get; init; }
    public float duration { get; init; }
    public required Curve ac { get; init; }
    public float speed { get; init; }
    public required Curve goHomeAc { get; init; }

    /// <summary>Half the size of the square in which a touch picks the piece up.</summary>
    public float touchReach { get; init; }

    public Types myType { get; private set; }
    public List<CubeUnit> listBlock { get; private set; } = [];
    public List<Vector2> listBlockPos { get; } = [];
    public Vector2[] listBlockLocalPos { get; private set; } = [];
    public State state { get; set; }
    public int rotateTime { get; private set; }

    public bool isScaling => ScaleUpAnim is { IsDone: false };
    public bool isRunningHome => gohme is { IsDone: false };

    public Vector2 Position => Node.Position.XY();

    private static Grid Board => MainObjControl.Instant.grid;

    /// <summary>
    /// Takes over the list without returning the previous blocks to the pool or touching the state;
    /// the caller sees to both.
    /// </summary>
    public void SetPattem(List<CubeUnit> listUnit, Types type, int numberRotate)
    {
        myType = type;
        listBlock = listUnit;
        // These kinds keep their drawn direction whatever number is passed.
        // NextViewerControl.AnyDrawableFits tests the same three in one direction only, so the two
        // lists must stay alike.
        rotateTime = type is Types.O0 or Types.O1 or Types.I3 ? 0 : numberRotate;
        for (var turn = 0; turn < rotateTime; turn++)
            listBlock.ForEach(block => block.RotateUnit());
        // Centring reads the row and column indices, so it follows the turning, and the homes are
        // recorded only once the blocks stand centred.
        FixCenterPos();
        listBlockPos.Clear();
        listBlockPos.AddRange(listBlock.Select(block => block.Node.Position.XY()));
        listBlockLocalPos = [.. listBlockPos.Select(position => position - Position)];
        // Stopping a running pop-in moves listBlock to listBlockPos, so both must already describe
        // the new piece; with the old homes, a longer piece would index past their end.
        StopPopIn();
        ScaleUpAnim = StartRoutine(PopIn());
    }

    /// <summary>Puts the piece's middle on the slot.</summary>
    public void FixCenterPos()
    {
        // The middle is the mean of the blocks, not of their bounding box: cells (0,0), (1,0) and
        // (0,1) give (1/3, 1/3). An empty list makes Average throw.
        var center = new Vector2((float)listBlock.Average(block => block.indexCol), (float)listBlock.Average(block => block.indexRow));
        foreach (var block in listBlock)
            block.Node.Position = (Position + scale * new Vector2(block.indexCol - center.X, block.indexRow - center.Y)).WithZ(0);
    }

    /// <summary>Dims a piece that fits nowhere, and lights it again once it fits.</summary>
    public void CheckImpossible()
    {
        if (state == State.Null)
            return;
        // The state changes at once and the fade follows, so repeated calls start no second fade
        // and a dimmed piece is refused immediately.
        var fits = !Board.InvalidPlacePattem(listBlock);
        if (!fits && state == State.Show)
        {
            StartRoutine(Fade(GameDefine.pattemLightAlpha, GameDefine.pattemDarkAlpha));
            state = State.Hide;
        }
        else if (fits && state == State.Hide)
        {
            StartRoutine(Fade(GameDefine.pattemDarkAlpha, GameDefine.pattemLightAlpha));
            state = State.Show;
        }
    }

    public bool ValidMoreThanOne() => Board.ValidPlaceMoreThanOne(listBlock);

    public Vector2 PosValid() => Board.PosValidPattem(listBlock);

    /// <summary>Moves the blocks out of view while their copy is dragged; the slot keeps them.</summary>
    public void HideAllBlock() => listBlock.ForEach(block => block.Node.Position = PattemCreater.ParkingPoint.WithZ(0));

    /// <summary>Flies the blocks home from where the dragged copy's blocks were.</summary>
    public void ShowAllBlock(List<CubeUnit> listFingerBlock)
    {
        StopReturn();
        // Start points are matched to the slot's blocks by index, so the dragged copy must list
        // its blocks in the same order, with at least one and no fewer than the slot. Its first
        // block gives the starting size for all.
        gohme = StartRoutine(GoHome([.. listFingerBlock.Select(block => block.Node.Position.XY())], listFingerBlock[0].Node.Scale.X));
    }

    public void SetAllBlock()
    {
        // Both animations stop while the list is still filled, so that no routine goes on moving
        // blocks that the pool may hand out again.
        StopPopIn();
        StopReturn();
        listBlock.ForEach(MainObjControl.Instant.pattemCreater.SetCube);
        listBlock = [];
    }

    /// <summary>Whether a press here picks the piece up: its slot holds a piece that fits, during play.</summary>
    public bool CanPickUp => state == State.Show && MainState.state == MainState.State.Ingame && listBlock.Count > 0;

    public bool Covers(Vector2 world) => MathF.Abs(world.X - Position.X) <= touchReach && MathF.Abs(world.Y - Position.Y) <= touchReach;

    public void PickUp()
    {
        StopPopIn();
        StopReturn();
        // The blocks are handed over at their homes in full slot size and parked only afterwards.
        // The state stays Show, so the piece can be caught again while it flies home.
        SetHome();
        MainObjControl.Instant.planeViewCrt.SetPattem(listBlock, Position, index, scale);
        HideAllBlock();
        if (MainState.typePlay == MainState.TypePlay.Tutorial)
            MainObjControl.Instant.tutorial.StopFinger();
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || Pointer.IsOverInterface || !CanPickUp || MainObjControl.Instant.planeViewCrt.isAuto)
            return;
        if (Covers(MainObjControl.Instant.planeViewCrt.PointerInWorld()))
            PickUp();
    }

    private void StopPopIn()
    {
        // Snaps only when the animation was cut short; after a finished one the blocks may be
        // parked for a drag and must stay there.
        if (ScaleUpAnim is { IsDone: false })
            SetHome();
        ScaleUpAnim?.Stop();
        ScaleUpAnim = null;
    }

    private void StopReturn()
    {
        if (gohme is { IsDone: false })
            SetHome();
        gohme?.Stop();
        gohme = null;
    }

    /// <summary>
    /// Needs a home in listBlockPos for each block, in the same order.
    /// </summary>
    private void SetHome()
    {
        for (var i = 0; i < listBlock.Count; i++)
        {
            listBlock[i].Node.Position = listBlockPos[i].WithZ(0);
            listBlock[i].Node.Scaled(scale);
        }
    }

    private IEnumerator<Wait> PopIn()
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // Size and distance from the middle shrink together, so the piece grows out of its
            // centre: with scale 0.5 and a curve value of 0.4, s is 0.2 and an offset of 0.5
            // becomes 0.2. A duration of 0 skips straight to the homes.
            var s = ac.At(elapsed / duration) * scale;
            for (var i = 0; i < listBlock.Count; i++)
            {
                listBlock[i].Node.Scaled(s);
                listBlock[i].Node.Position = (Position + listBlockLocalPos[i] * s / scale).WithZ(0);
            }

            yield return Wait.NextFrame;
        }

        SetHome();
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < durationLight; elapsed += Time.Delta)
        {
            var alpha = Maths.Lerp(from, to, elapsed / durationLight);
            listBlock.ForEach(block => block.SetAlpha(alpha));
            yield return Wait.NextFrame;
        }

        listBlock.ForEach(block => block.SetAlpha(to));
    }

    private IEnumerator<Wait> GoHome(Vector2[] starts, float startScale)
    {
        listBlock.ForEach(block => block.SetLayer(4));
        // The first block's distance sets the time for the whole piece, capped at 0.37 seconds: at
        // speed 10, a distance of 2 takes 0.2 seconds and a distance of 6 takes 0.37.
        var time = MathF.Min(Vector2.Distance(starts[0], listBlockPos[0]) / speed, 0.37f);
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            var t = goHomeAc.At(elapsed / time);
            for (var i = 0; i < listBlock.Count; i++)
            {
                listBlock[i].Node.Position = (starts[i] + (listBlockPos[i] - starts[i]) * t).WithZ(0);
                listBlock[i].Node.Scaled(startScale + (scale - startScale) * t);
            }

            yield return Wait.NextFrame;
        }

        SetHome();
        listBlock.ForEach(block => block.SetLayer(0));
    }
}
