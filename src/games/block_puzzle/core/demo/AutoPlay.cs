/*
 * Drives the demonstration with one endless routine that feeds PlaneView the positions a finger
 * would give. Play waits, asks Choose for a slot and hands it to Move, which picks up the copy,
 * slides it to an anchor cell and drops it. After a game over Play presses the try-again button on
 * the lost screen and carries on.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Plays by itself, for a demonstration: it takes a piece that fits, moves it to the first place where it fits, drops it, and starts again after a game over.</summary>
public sealed class AutoPlay : Component
{
    public int timeScale { get; init; } = 1;

    public Grid grid { get; private set; } = null!;
    public NextViewerControl nextViewerCtr { get; private set; } = null!;
    public PlaneView planeView { get; private set; } = null!;

    protected override void OnStart()
    {
        Time.Scale = timeScale;
        var registry = MainObjControl.Instant;
        (grid, nextViewerCtr, planeView) = (registry.grid, registry.nextViewerCtr, registry.planeViewCrt);
        // From here on PlaneView follows faceMousePos, ignores the pointer's release and does not
        // save after a drop.
        planeView.isAuto = true;
        MainCanvas.Main.lostScript.isAuto = true;
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (MainState.state == MainState.State.Ingame && Choose() is { } slot)
                yield return Wait.For(Move(slot));
            yield return Wait.Seconds(2.2f);
            if (MainState.state != MainState.State.GameOver)
                continue;
            Log.Info("Wait game over");
            yield return Wait.Seconds(8.5f);
            MainCanvas.Main.lostScript.TryAgainButton();
            yield return Wait.Seconds(2);
        }
    }

    /// <summary>The first slot whose piece fits, or the last slot untested.</summary>
    private NextViewer? Choose()
    {
        var views = nextViewerCtr.listView;
        // Only the first two slots are tested, so the third can come back even when its piece fits
        // nowhere.
        var chosen = views.Take(2).FirstOrDefault(view => view.state == NextViewer.State.Show && !grid.InvalidPlacePattem(view.listBlock)) ?? views[2];
        // A chosen slot without blocks gives null, and Play skips the move for that round.
        return chosen.listBlock.Count > 0 ? chosen : null;
    }

    private IEnumerator<Wait> Move(NextViewer slot)
    {
        planeView.selected = slot.index;
        var lift = new Vector2(0, planeView.distanceTouch);
        // Set before SetPattem, which places the copy at faceMousePos straight away.
        planeView.faceMousePos = slot.Position + lift;
        planeView.SetPattem(slot.listBlock, slot.Position, slot.index, slot.scale);
        // The first block's distance from the slot's centre in board cells: 0.5 units to the left
        // at scale 0.5 gives -1.
        var firstOffset = (slot.listBlock[0].Node.Position.XY() - slot.Position) / slot.scale;
        slot.HideAllBlock();
        planeView.faceMousePos = slot.Position + lift;
        var anchor = grid.GetPlacePattem(slot.listBlock);
        yield return Wait.Seconds(0.4f);

        var start = planeView.faceMousePos;
        // The copy is steered by its centre, so the first block's offset is taken off: anchor
        // column 3 with offset -1 puts the centre at x = 4.
        var end = new Vector2(anchor.C - firstOffset.X, anchor.R - firstOffset.Y);
        for (var elapsed = 0f; elapsed < 0.7f; elapsed += Time.Delta)
        {
            planeView.faceMousePos = Vector2.Lerp(start, end, elapsed / 0.7f);
            yield return Wait.NextFrame;
        }

        planeView.faceMousePos = end;
        // Gives PlaneView a frame to move the copy to the exact end and check the cells below it
        // before the drop.
        yield return Wait.NextFrame;
        planeView.PlacePattemGround();
    }
}
