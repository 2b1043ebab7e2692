/*
 * Builds the hint path from the connected tiles or marker by marker, and turns the board into a
 * Level for the store. SaveLevel gathers the board with Edited, lets ObjectionTo refuse it, writes
 * it, and only then replaces the open level. Progress and refusals go to the status text through
 * Report.
 */
namespace Pastime.Arcade.PuzzleBall;

// The hint path, and writing the level.
public sealed partial class BoardEditor
{
    private const string NoHintPath = "Can not generate hint path because ";

    /// <summary>
    /// Finds the marker by exact position, which works because cells have whole coordinates.
    /// </summary>
    private TileHint? SelectedMarker => Markers.FirstOrDefault(marker => marker.position == selectedPosition);

    /// <summary>
    /// RequireLevel both reports a missing level and gives false, which keeps the screen closed.
    /// </summary>
    public void OpenListHintScreen() => listHintsScreen.Active = RequireLevel();

    public void CloseListHintScreen() => listHintsScreen.Active = false;

    public void ShowHint() => SetHintShowing(true);

    public void GenerateHintPath()
    {
        if (!RequireLevel())
            return;
        // The first obstacle found is the one reported, and CheckComplete is run only when both
        // end tiles exist.
        var obstacle = startTile is null ? "there is no start tile"
            : goalTile is null ? "there is no goal tile"
            : CheckComplete() ? null : "tiles are not connected";
        if (obstacle is not null)
        {
            Report(NoHintPath + obstacle);
            return;
        }

        Empty(hintRegion);
        AddMarkers(pathTiles.Select(tile => tile.position));
        ShowHint();
    }

    public void AddHint()
    {
        // A cell takes one marker at most.
        if (!RequireLevel() || SelectedMarker is not null)
            return;
        AddMarkers(selectedPosition);
        ShowHint();
    }

    public void RemoveHint()
    {
        if (!RequireLevel())
            return;
        // Destroyed at once, before the remaining markers are joined.
        SelectedMarker?.Node.DestroyNow();
        JoinMarkers();
    }

    public void SaveLevel()
    {
        if (!RequireLevel())
            return;
        var edited = Edited(level!);
        if (ObjectionTo(edited) is { } objection)
        {
            Report(objection);
            return;
        }

        // Goes to the slot noted at opening, not to the one that the inputs name now. A failed
        // write leaves level as it was.
        if (!LevelStore.Save(slot.World, slot.Index, edited))
        {
            Report("The level could not be written");
            return;
        }

        level = edited;
        // Looks the level up again, so a newly stored one can turn the button from "add" to
        // "load".
        Inputs.UpdateLoadLevelText();
        Report("SAVED");
        // Only a warning: the level is already saved, and the status reads "SAVED. You need to
        // input the target move".
        if (edited is { mode: Level.LevelMode.Classic, targetMove: 0 })
        {
            const string Warning = "You need to input the target move";
            Log.Warning(Warning);
            statusText.Text += $". {Warning}";
        }
    }

    private Level Edited(Level opened) => opened with
    {
        targetMove = opened.mode == Level.LevelMode.Classic ? Inputs.targetMove : 0,
        maps = [.. Enumerable.Range(0, size * size).Select(index => GetTile(CellAt(index))?.p ?? TileP.Empty)],
        hintPath = [.. Markers.Select(marker => marker.position)],
        solution = [],
    };

    /// <summary>
    /// The arms are tried from the top and the first match wins: a Star level with one hint and two
    /// stars is refused for its hints.
    /// </summary>
    private string? ObjectionTo(Level edited) => edited switch
    {
        { hintPath: [] } => "You need to generate hints",
        { hintPath: [_] } => "Something wrong with hint path",
        { mode: Level.LevelMode.Classic } when numStarLoaded > 0 => "No need star in Classic mode",
        { mode: Level.LevelMode.Star } when numStarLoaded != Level.MaxStars => "We need 3 stars in Star mode",
        { IsWellFormed: false } => "You need a start tile and a goal tile",
        _ => null,
    };
}
