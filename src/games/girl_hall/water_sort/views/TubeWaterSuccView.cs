namespace Pastime.GirlHall.WaterSort;

/// <summary>Books a win, and shows the shared result panel, which leads on to the next level.</summary>
public sealed class TubeWaterSuccView : BaseViewJunp2
{
    private const int HallIndex = 9;

    /// <summary>Gives the shared panel this game's title and picture.</summary>
    public required Action<GameAccountUIPrefab> dress;

    private GameAccountUIPrefab? _GameAccountUIPrefab;

    public static new UIInfo Info() => new("TubeWater/TubeWaterSuccView");

    public void OnNextBtnClick()
    {
        TubeWaterMainView.instance.FlushGame();
        UIMgrJump2.Close<TubeWaterSuccView>();
    }

    protected override void OnCreate()
    {
        TubeWaterGameData.Level++;
        TubeWaterGameData.GameIndex = 0;
        TubeWaterGameData.Archive = null;
        HallAdverts.OnTheWay(HallAdverts.InGame);

        _GameAccountUIPrefab ??= ResultPanel.Create(Node);
        _GameAccountUIPrefab.Node.SiblingIndex = 0;
        dress(_GameAccountUIPrefab.ShowResult(HallIndex, new Way(OnNextBtnClick, "Water/下一关", Icons.Right)));
        Effects.Confetti();
        ThemeSound.Play(Sounds.Win);
    }
}
