namespace Pastime.BlockPuzzle;

/// <summary>
/// The piece under the finger: a copy of the slot's piece that floats above the touch, snaps to the nearest cell, and on release
/// drops into its cells or flies back to its slot.
/// </summary>
public sealed class PlaneView : Component
{
    public enum State { Free, Drag }

    private Routine? ScaleUpAnim;

    public required Camera camera { get; init; }

    /// <summary>The board's cell size, which the copy grows to.</summary>
    public float scale { get; init; } = 1;

    public float scaleSmall { get; init; }

    /// <summary>How far above the touch the copy is held, so that the finger does not hide it.</summary>
    public float distanceTouch { get; init; }

    public float duration { get; init; }
    public float speedMoveDrop { get; init; }

    public List<CubeUnit> listBlock { get; } = [];
    public Vector2[] listBlockLocalPos { get; private set; } = [];
    public Vector3 startPos { get; private set; }
    public int selected { get; set; }
    public int row { get; private set; }
    public int col { get; private set; }
    public State state { get; private set; }
    public bool isScaling => ScaleUpAnim is { IsDone: false };
    public bool groundAcepted { get; private set; }
    public Vec2 cellAcepted { get; } = new();
    public Vec2? lastResetFillCel { get; private set; }

    /// <summary>The self-play demo moves the copy through <see cref="faceMousePos"/> and drops it itself.</summary>
    public bool isAuto { get; set; }

    public Vector2 faceMousePos { get; set; }

    private Grid grid = null!;
    private GroundView groundView = null!;
    private NextViewerControl nextViewerCtr = null!;
    private PattemCreater pattemCreater = null!;
    private ColorControl colorCtr = null!;

    protected override void OnStart()
    {
        var registry = MainObjControl.Instant;
        (grid, groundView, nextViewerCtr, pattemCreater, colorCtr) =
            (registry.grid, registry.groundView, registry.nextViewerCtr, registry.pattemCreater, registry.colorControl);
        (row, col) = (grid.numberRow, grid.numberCol);
    }

    public Vector2 PointerInWorld() => camera.ScreenToWorld(Input.PointerPosition).XY();

    public Vector2 GetFixedMousePos() => isAuto ? faceMousePos : PointerInWorld() + new Vector2(0, distanceTouch);

    public void SetPattem(List<CubeUnit> listBlock0, Vector2 pos, int select, float viewScale)
    {
        (selected, state, startPos, groundAcepted) = (select, State.Drag, pos.WithZ(0), false);
        SetAllBlock();
        listBlockLocalPos = new Vector2[listBlock0.Count];
        for (var i = 0; i < listBlock0.Count; i++)
        {
            var source = listBlock0[i];
            var copy = pattemCreater.CreateABlock(source.Node.Position.XY(), scale);
            (copy.indexRow, copy.indexCol, copy.thisType) = (source.indexRow, source.indexCol, source.thisType);
            copy.SetLayer(GameDefine.selectingLayer);
            listBlockLocalPos[i] = (source.Node.Position.XY() - pos) / viewScale;
            listBlock.Add(copy);
        }

        SetBlockPos(GetFixedMousePos(), scaleSmall);
        ScaleUpAnim?.Stop();
        ScaleUpAnim = StartRoutine(Grow());
        MainObjControl.Instant.helpCtr.HideAllBlock();
    }

    /// <summary>Ends the drag where the copy is: out of play (the pause panel opening over it) the piece goes back to its slot.</summary>
    public void PlacePattemGround()
    {
        if (state == State.Free || listBlock.Count == 0)
            return;
        CheckSelectedBlock();
        SetAllBlock();
        groundView.HideFromBlock(0);
        nextViewerCtr.CheckHelp();
        state = State.Free;
    }

    public void SetAllBlock()
    {
        foreach (var block in listBlock)
        {
            block.SetLayer(GameDefine.freeLayer);
            pattemCreater.SetCube(block);
        }

        listBlock.Clear();
        lastResetFillCel = null;
    }

    protected override void OnUpdate()
    {
        if (state == State.Drag && listBlock.Count > 0 && !isScaling)
        {
            SetBlockPos(GetFixedMousePos(), scale);
            CheckGround();
        }

        if (!isAuto && Input.PointerReleased && listBlock.Count > 0)
            PlacePattemGround();
    }

    private void SetBlockPos(Vector2 point, float size)
    {
        for (var i = 0; i < listBlock.Count; i++)
        {
            listBlock[i].Node.Position = (point + listBlockLocalPos[i] * MathF.Min(size, scale) / scale).WithZ(0);
            listBlock[i].Node.Scaled(size);
        }
    }

    /// <summary>The copy grows from the slot's size to the board's. Its blocks end placed for full size, at the size they reached.</summary>
    private IEnumerator<Wait> Grow()
    {
        for (var elapsed = 0f; elapsed < duration && listBlock.Count > 0; elapsed += Time.Delta)
        {
            SetBlockPos(GetFixedMousePos(), Maths.Lerp(scaleSmall, scale, elapsed / duration));
            yield return Wait.NextFrame;
        }

        for (var i = 0; i < listBlock.Count; i++)
            listBlock[i].Node.Position = (GetFixedMousePos() + listBlockLocalPos[i]).WithZ(0);
    }

    private void CheckGround()
    {
        var first = listBlock[0].Node.Position;
        (cellAcepted.C, cellAcepted.R) = ((int)MathF.Round(first.X, MidpointRounding.ToEven), (int)MathF.Round(first.Y, MidpointRounding.ToEven));
        if (!grid.InvalidPoint(listBlock, cellAcepted.R, cellAcepted.C))
        {
            groundAcepted = true;
            groundView.SetPattem(listBlock, cellAcepted.R, cellAcepted.C);
            if (!cellAcepted.SameAs(lastResetFillCel))
            {
                listBlock.ForEach(block => block.SetSprite(colorCtr.GetSpriteData(1), 1));
                grid.TurnOffAllFillLine();
                grid.CheckGridFillTest(listBlock, cellAcepted.R, cellAcepted.C);
                lastResetFillCel = new Vec2(cellAcepted.R, cellAcepted.C);
            }

            return;
        }

        groundAcepted = false;
        grid.TurnOffAllFillLine();
        groundView.HideFromBlock(0);
        lastResetFillCel = null;
        foreach (var block in listBlock.Where(block => block.ID != 1))
            block.SetSprite(colorCtr.GetSpriteData(1), 1);
    }

    private void CheckSelectedBlock()
    {
        var slot = nextViewerCtr.listView[selected];
        if (!groundAcepted || isScaling || MainState.state != MainState.State.Ingame || !CheckPlaceInTuto())
        {
            slot.ShowAllBlock(listBlock);
            if (MainState.typePlay == MainState.TypePlay.Tutorial)
            {
                MainObjControl.Instant.tutorial.StartFinger();
                grid.TurnOffAllFillLine();
            }

            return;
        }

        var target = new Vector2(cellAcepted.C, cellAcepted.R);
        var flight = MathF.Min(Vector2.Distance(listBlock[0].Node.Position.XY(), target) / speedMoveDrop, 0.09f);
        var first = listBlock[0];
        var dropped = new List<CubeUnit>();
        foreach (var block in listBlock)
        {
            var (r, c) = (cellAcepted.R + block.indexRow - first.indexRow, cellAcepted.C + block.indexCol - first.indexCol);
            var cube = pattemCreater.CreateABlock(block.Node.Position.XY(), scale);
            (cube.row, cube.col, cube.thisType) = (r, c, block.thisType);
            grid.grid[r, c] = cube;
            cube.DropDown(block.Node.Position.XY(), new Vector2(c, r), flight);
            dropped.Add(cube);
        }

        var isCollect = false;
        grid.CheckGrid(dropped, flight, ref isCollect);
        slot.SetAllBlock();
        slot.state = NextViewer.State.Null;
        if (MainState.typePlay == MainState.TypePlay.Tutorial)
        {
            MainObjControl.Instant.tutorial.Next();
        }
        else
        {
            nextViewerCtr.CheckUpdateNewPattem();

            // Kept after every drop, so that a program that is killed loses at most the piece in hand. Self-play keeps nothing.
            if (!isAuto)
                grid.SaveGame();
        }

        MainAudio.Main.PlaySound(isCollect ? TypeAudio.SounCollect1 : TypeAudio.SoundStop);
    }

    /// <summary>In the tutorial a drop counts only when each of its blocks completes its row or its column.</summary>
    private bool CheckPlaceInTuto()
    {
        if (MainState.typePlay != MainState.TypePlay.Tutorial)
            return true;
        var first = listBlock[0];
        return listBlock.All(block =>
        {
            var (r, c) = (cellAcepted.R + block.indexRow - first.indexRow, cellAcepted.C + block.indexCol - first.indexCol);
            return grid.IsRowFillWith(r, c) || grid.IsColFillWith(r, c);
        });
    }
}
