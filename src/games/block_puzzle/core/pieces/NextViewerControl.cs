namespace Pastime.BlockPuzzle;

/// <summary>Offers three pieces at a time, draws the next set when all are placed, and ends the game when none fits.</summary>
public sealed class NextViewerControl : Component
{
    private const int Turns = 4;

    public required PattemTableObj pattemTableObj { get; init; }

    public required NextViewer[] listView { get; init; }

    public Types type0 { get; private set; }
    public Types type1 { get; private set; }
    public Types type2 { get; private set; }

    public List<CubeUnit> listUnit0 { get; private set; } = [];
    public List<CubeUnit> listUnit1 { get; private set; } = [];
    public List<CubeUnit> listUnit2 { get; private set; } = [];

    private static Grid Board => MainObjControl.Instant.grid;
    private static PattemCreater Creator => MainObjControl.Instant.pattemCreater;

    public void Preload() => (listUnit0, listUnit1, listUnit2) = ([], [], []);

    /// <summary>
    /// Draws sets until one has a piece that fits and is not three large squares. When no piece that the stage can offer fits
    /// anywhere, no set can pass, so the game ends there instead.
    /// </summary>
    public void GetNewPattems()
    {
        var score = MainCanvas.Main.inGameScript.scoreInt;
        if (!AnyDrawableFits(score))
        {
            MainCanvas.Main.lostScript.GameOver(true);
            return;
        }

        do
        {
            ReturnDraw();
            (type0, type1, type2) = (pattemTableObj.GetFixedRandomType(score), pattemTableObj.GetFixedRandomType(score),
                pattemTableObj.GetFixedRandomType(score));
            listUnit0 = Creator.CreatePattem(type0, listView[0].Position, listView[0].scale);
            listUnit1 = Creator.CreatePattem(type1, listView[1].Position, listView[1].scale);
            listUnit2 = Creator.CreatePattem(type2, listView[2].Position, listView[2].scale);
            listView[0].SetPattem(listUnit0, type0, Rng.Range(0, Turns));
            listView[1].SetPattem(listUnit1, type1, Rng.Range(0, Turns));
            listView[2].SetPattem(listUnit2, type2, Rng.Range(0, Turns));
        }
        while (InvalidAllPattem() || NumberPattemO2(type0, type1, type2) == 3);

        (listUnit0, listUnit1, listUnit2) = ([], [], []);
        foreach (var view in listView)
            view.state = NextViewer.State.Show;
        CheckImpossiblePattem();
    }

    /// <summary>Shows a piece of a saved game in its slot.</summary>
    public void Restore(int slot, Types type, int turns)
    {
        var view = listView[slot];
        view.state = NextViewer.State.Show;
        view.SetPattem(Creator.CreatePattem(type, view.Position, view.scale), type, turns);
        view.CheckImpossible();
    }

    /// <summary>Puts a given piece in a slot, as the tutorial does.</summary>
    public void Offer(int slot, Types type, int turns) => Restore(slot, type, turns);

    public void CheckUpdateNewPattem()
    {
        UpdatePattems();
        CheckImpossiblePattem();
    }

    public void UpdatePattems()
    {
        if (IsEmptyAll())
            GetNewPattems();
        else
            CheckGameOver();
    }

    public void CheckImpossiblePattem()
    {
        foreach (var view in listView)
            view.CheckImpossible();
    }

    public bool IsEmptyAll() => listView.All(view => view.state == NextViewer.State.Null);

    /// <summary>Over when no slot holds a piece that fits, in the way it is turned.</summary>
    public bool IsGameOver() => !listView.Any(view => view.state != NextViewer.State.Null && !Board.InvalidPlacePattem(view.listBlock));

    public void CheckGameOver()
    {
        if (IsGameOver())
            MainCanvas.Main.lostScript.GameOver(true);
    }

    public bool InvalidAllPattem() => listView.All(view => Board.InvalidPlacePattem(view.listBlock));

    public static int NumberPattemO2(Types t0, Types t1, Types t2) => new[] { t0, t1, t2 }.Count(type => type == Types.O2);

    /// <summary>Marks the one place of the last usable piece, when it has only one.</summary>
    public void CheckHelp()
    {
        var help = MainObjControl.Instant.helpCtr;
        var only = listView.FirstOrDefault(view => view.state == NextViewer.State.Show && !view.ValidMoreThanOne());
        if (only is null)
        {
            help.HideAllBlock();
            return;
        }

        if (listView.Where(view => view != only).All(view => view.state is NextViewer.State.Null or NextViewer.State.Hide))
            help.ShowHelp(only.listBlock, only.PosValid());
    }

    public void SetAllBlock()
    {
        foreach (var view in listView)
        {
            view.SetAllBlock();
            view.state = NextViewer.State.Null;
        }
    }

    public void ReSetNewPattems()
    {
        SetAllBlock();
        GetNewPattems();
    }

    /// <summary>Whether some kind that this score can offer fits somewhere, turned in one of the ways it may be offered.</summary>
    public bool AnyDrawableFits(int score)
    {
        foreach (var type in pattemTableObj.Drawable(score))
        {
            var piece = Creator.CreatePattem(type, PattemCreater.ParkingPoint, 1);
            var fits = false;
            var ways = type is Types.O0 or Types.O1 or Types.I3 ? 1 : Turns;
            for (var turn = 0; turn < ways && !fits; turn++)
            {
                fits = !Board.InvalidPlacePattem(piece);
                piece.ForEach(block => block.RotateUnit());
            }

            piece.ForEach(Creator.SetCube);
            if (fits)
                return true;
        }

        return false;
    }

    private void ReturnDraw()
    {
        foreach (var blocks in new[] { listUnit0, listUnit1, listUnit2 })
            blocks.ForEach(Creator.SetCube);
    }
}
