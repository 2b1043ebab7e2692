namespace Pastime.Arcade.MiniGamesStar;

// The board file, which lets a run go on after the program was closed.
public sealed partial class MatchMgr
{
    private int[] ArrStarsType = [];

    public void SaveFile()
    {
        ClearFile(isSaveFile: false);
        foreach (var star in ListStars)
            ArrStarsType[star.PointX * Cell.PerSide + star.PointY] = (int)star.ItemType;
        WriteFile();
    }

    public void ClearFile(bool isSaveFile)
    {
        Array.Fill(ArrStarsType, SaveStarScene.Empty);
        ModuleStar.Instance.HasGame = false;
        if (isSaveFile)
            WriteFile();
    }

    /// <summary>Lays out the saved board and decides whether there is a run to continue.</summary>
    public void LoadFromFile()
    {
        ForgetStars();
        if (SaveMgr.LoadFile<SaveStarScene>(E_SaveType.StarScece)?.ArrStarsType is { } cells)
            PlaceSavedStars(cells);

        var run = ModuleStar.Instance;
        _needHasGameCreateStar = ListStars.Count == 0 && (run.IsLevelUntouched || run.HasReachedTarget);
        run.HasGame = ListStars.Count > 0 || _needHasGameCreateStar;

        // An untouched level was raised already; raising it at every visit would skip levels.
        if (_needHasGameCreateStar && !run.IsLevelUntouched)
            run.RaiseLevel();
    }

    protected override void Init() => ArrStarsType = new int[Cell.Count];

    private void WriteFile() => SaveMgr.SaveFile(E_SaveType.StarScece, new SaveStarScene { ArrStarsType = ArrStarsType });

    private void PlaceSavedStars(int[] cells)
    {
        for (var i = 0; i < Cell.Count; i++)
        {
            if (i >= cells.Length || (cells[i] != SaveStarScene.Empty && !Enum.IsDefined((E_StarType)cells[i])))
            {
                DebugUtil.Error($"The saved board cannot be read from cell {i} on.");
                return;
            }

            var point = Cell.Point(i / Cell.PerSide, i % Cell.PerSide);
            if (cells[i] == SaveStarScene.Empty)
                _dicStars[point] = null;
            else
                PlaceStar((E_StarType)cells[i], point);
        }
    }
}
