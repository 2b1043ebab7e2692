namespace Pastime.BlockPuzzle;

public sealed partial class Grid
{
    /// <summary>The app is being paused: a running game is kept, to be continued at the next start of the scene.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveGame();
    }

    /// <summary>Keeps the running game, if there is one with a piece to place.</summary>
    public void SaveGame()
    {
        if (MainState.state is not (MainState.State.Ingame or MainState.State.Pause))
            return;
        var slots = MainObjControl.Instant.nextViewerCtr.listView;
        if (slots.All(slot => slot.state == NextViewer.State.Null))
        {
            Log.Info("dont save");
            return;
        }

        var cells = new bool[numberRow, numberCol];
        for (var r = 0; r < numberRow; r++)
        {
            for (var c = 0; c < numberCol; c++)
                cells[r, c] = grid[r, c] is not null;
        }

        var pieces = slots.Select(slot => slot.state == NextViewer.State.Null ? ((string, int)?)null : (slot.myType.ToString(), slot.rotateTime));
        var saved = new SavedGame(cells, MainCanvas.Main.inGameScript.scoreInt, [.. pieces]);
        SettingsMrv.SetContinueData(saved.Write());
        SettingsMrv.SetContinue(1);
    }

    /// <summary>
    /// Lays out the kept game. The record is cleared before it is read, so that a damaged one counts as none, starts a new game
    /// and is never read again.
    /// </summary>
    public bool LoadDataSave()
    {
        var text = SettingsMrv.GetContinueData();
        SettingsMrv.SetContinue(0);
        if (text == "")
            return false;
        SettingsMrv.SetContinueData("");
        if (SavedGame.Read(text, numberRow, numberCol) is not { } saved)
        {
            Log.Info("damaged saved game");
            return false;
        }

        for (var r = 0; r < numberRow; r++)
        {
            for (var c = 0; c < numberCol; c++)
            {
                if (saved.Cells[r, c])
                    PlaceBlock(r, c);
            }
        }

        MainCanvas.Main.inGameScript.SetScoreContinue(saved.Score);
        var viewers = MainObjControl.Instant.nextViewerCtr;
        for (var i = 0; i < saved.Slots.Count; i++)
        {
            if (saved.Slots[i] is var (name, turns))
                viewers.Restore(i, pattemCreater.GetTypeFromString(name), turns);
        }

        // Kept again at once, now that it has been read whole, so that a program killed before the next drop still has it.
        SaveGame();

        // A game in which no piece fits could neither go on nor end, since only a drop asks whether it is over.
        viewers.CheckGameOver();
        return true;
    }
}
