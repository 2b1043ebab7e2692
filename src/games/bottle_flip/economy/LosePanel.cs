/*
 * Ends a failed run. SuperOnAwake spawns the shared result panel hidden, and SuperOnStart fills in
 * the progress and hands that panel the replay and video callbacks. Both ways on reload the scene,
 * and pass their choice through the static b_Revive, with RevivePoint added for a revive.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>Shows how far the bottle came, and hosts the halls' result panel: revive by video, replay, or home.</summary>
public sealed class LosePanel : UITool
{
    public const string ResultPanelPath = "common/GameAccontUIPrefab_1920";
    public const int GameIndex = 6;

    public required Label fill { get; init; }
    public required Image sp_fill { get; init; }
    public required Node ResultSlot { get; init; }

    /// <summary>
    /// Has to be set before SuperOnStart, which reads it once.
    /// </summary>
    public float Pr { get; set; }
    public GameAccountUIPrefab? _GameAccountUIPrefab { get; private set; }

    /// <summary>The share shown, below a whole level.</summary>
    public static float Percent(float progress) => Math.Min(99, progress * 100);

    public void OnClickNext()
    {
        // Static, so it outlives the reload; left set, a replay would still be marked as a revive.
        PlayerBottleManager.b_Revive = false;
        SoundManager.Instance.StopAllEffect();
        BottleScenes.Reload();
    }

    public void OnClickAds() => Core.Morvet.Ads.AdsManager.Instance.ShowVideo(Revive, null);

    protected override void SuperOnAwake()
    {
        _GameAccountUIPrefab ??= Templates.Get(ResultPanelPath).Spawn(ResultSlot).Get<GameAccountUIPrefab>();
        _GameAccountUIPrefab.Node.Active = false;
        Core.Morvet.Ads.AdsManager.Instance.ShowInterstitial(null, "1");
    }

    protected override void SuperOnStart()
    {
        // A progress of 0.426 gives 42.6: the label rounds to "43%", the bar fills to 0.426, and
        // the result panel gets -42, since the cast drops the fraction.
        var percent = Percent(Pr);
        fill.Text = Math.Round(percent).ToString(CultureInfo.InvariantCulture) + "%";
        sp_fill.FillAmount = percent / 100;
        if (_GameAccountUIPrefab is not { } result)
            return;
        result.Node.Active = true;
        result.onInitGameAccount(
            -(int)percent, 0, OnClickNext, OnClickAds, GameIndex, null, false, !PlayerBottleManager.b_Revive, null, true, true, 0);
        result.onReceiverBtnState(true);
        result.NameWays("Panel/再玩一次", Icons.Replay, "Panel/回到大厅", Icons.Home);
    }

    private void Revive()
    {
        PlayerBottleManager.b_Revive = true;
        // Taken before the reload, while the fallen bottle can still be read. Without a bottle the
        // earlier point stays.
        if (PlayerBottleManager.Instance is { } bottle)
            MapController.RevivePoint = bottle.Node.Position;
        SoundManager.Instance.StopAllEffect();
        BottleScenes.Reload();
    }
}
