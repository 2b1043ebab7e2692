/*
 * Ties each game's free and paid revive buttons to that game's action in Revivals, so a pair
 * differs only in how the player pays. Most of the classes add nothing to their base. The 2048
 * pair also requires that the scene can be reloaded, and the hop pair manages whether its buttons
 * can be pressed.
 */
namespace Pastime.Core;

public sealed class BallBMRX_ButtonFreeRevive() : FreeReviveButton(Revivals.BallBreaker);

public sealed class BallBMRX_ButtonRelive() : PaidReviveButton(Revivals.BallBreaker);

public sealed class BallRVK_ButtonFreeRevive() : FreeReviveButton(Revivals.BallLaunch);

public sealed class BallRVK_ButtonRelive() : PaidReviveButton(Revivals.BallLaunch);

public sealed class Snake_ButtonFreeRevive() : FreeReviveButton(Revivals.Snake);

public sealed class Snake_ButtonRelive() : PaidReviveButton(Revivals.Snake);

public sealed class Tower_ButtonFreeRevive() : FreeReviveButton(Revivals.Tower);

public sealed class Tower_ButtonRelive() : PaidReviveButton(Revivals.Tower);

public sealed class Game2048_ButtonFreeRevive() : FreeReviveButton(Revivals.Cube2048)
{
    // The only offer that comes without an interstitial.
    protected override void OnEnable() { }

    /// <summary>
    /// FreeReviveButton asks this after the video, just before it revives.
    /// </summary>
    protected override bool CanRevive() => Revivals.CanReloadScene();
}

public sealed class Game2048_ButtonRelive() : PaidReviveButton(Revivals.Cube2048)
{
    /// <summary>
    /// A public way to the same handler as a click on the button.
    /// </summary>
    public void OnLoadLevel() => ButtonRelive_OnClick();

    protected override bool CanRevive() => Revivals.CanReloadScene();
}

public sealed class JumpNew_ButtonFreeRevive() : FreeReviveButton(Revivals.Hop)
{
    private const int ClicksToRevive = 5;

    private int clickAdsTimes;

    /// <summary>Counts taps on an advert; the fifth, and only that one, revives.</summary>
    public void ClickAdsToRevive()
    {
        // Taps 1 to 4 return here, the fifth goes on, and from the sixth on the count is past 5
        // and returns again. This path calls Revive directly, without the video or CanRevive.
        if (++clickAdsTimes != ClicksToRevive)
            return;
        // Set before Revive, so the flag is already up while the revive runs.
        ReliveData.isRelive = true;
        Revive();
    }

    protected override void OnEnable()
    {
        Button.Interactable = true;
        base.OnEnable();
    }
}

public sealed class JumpNew_ButtonRelive() : PaidReviveButton(Revivals.Hop)
{
    protected override void CheckCoin()
    {
        base.CheckCoin();
        // Follows CanPay at each check, so the button can be pressed again once the player has
        // enough.
        Button.Interactable = CanPay;
    }
}
