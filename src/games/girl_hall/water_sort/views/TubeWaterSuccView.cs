namespace Pastime.GirlHall.WaterSort;

/// <summary>Books a win, and shows the shared result panel, which leads on to the next level.</summary>
public sealed class TubeWaterSuccView : BaseViewJunp2
{
    private const int HallIndex = 9;

    /// <summary>Gives the shared panel this game's title and picture.</summary>
    public required Action<GameAccountUIPrefab> dress;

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

        var panel = Templates.Get("common/GameAccontUIPrefab_1920").Spawn(Node).Get<GameAccountUIPrefab>();
        panel.Node.SiblingIndex = 0;
        panel.Node.Active = true;
        panel.onInitGameAccount(0, 0, OnNextBtnClick, null, HallIndex, t_isHaveBackMainBtn: false, ishaveReplaybtn: false);
        dress(panel);
        Effects.Confetti();
        WaterSounds.Play(Sounds.Win);
    }
}
