namespace Pastime.Core;

/// <summary>A developer's panel for trying the arena's ad adapter.</summary>
public sealed class Demo : Component
{
    private const float HideTime = 2;
    private const float ReturnTime = 4;

    /// <summary>Hides for a moment after the start, to show that the adapter's time-outs run.</summary>
    public Node? Menu { get; set; }

    private static ADManager? Adapter => ADManager._instance;

    public void ShowInsert() => Adapter?.showInsert();

    public void ShowVideo() => Adapter?.showVideo(Reward, null);

    public void ShowBanner() => Adapter?.showBanner();

    public void MoreGames() => Adapter?.more();

    public void Privacy() => Adapter?.yizc();

    public void Exit() => Adapter?.exitGame();

    public void GameCenter() => Adapter?.enterVivoGameCenter(Reward);

    protected override void OnStart()
    {
        Adapter?.setTimeOut(() => Menu.OrNull()?.Active = false, HideTime);
        Adapter?.setTimeOut(() => Menu.OrNull()?.Active = true, ReturnTime);
    }

    private static void Reward() => Log.Info("获得奖励");
}
