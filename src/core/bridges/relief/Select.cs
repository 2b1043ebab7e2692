/*
 * Sets up the chooser once, at the start: the edition's mode decides which play buttons are
 * visible, and three yes-or-no questions to ADHelper decide the side buttons. Play clicks go to
 * ReliefRoutes, which shows a toast and stays here when the scene does not exist.
 */
namespace Pastime.Core;

/// <summary>The mode chooser: it offers the toy menu and the relax game, as far as the edition has them.</summary>
public sealed class Select : Component
{
    public required Node UIStartGame { get; init; }

    public required Button CalmoraButton { get; init; }

    public required Button LullvaneButton { get; init; }

    /// <summary>Stands in for both buttons in the edition without toys.</summary>
    public required Button LullvaneBigButton { get; init; }

    public required Button FeedBackButton { get; init; }

    public required Button PrivateButton { get; init; }

    public required Button MoreGameButton { get; init; }

    public void ClickPlayCalmora() => ReliefRoutes.Enter(ReliefRoutes.ToyMenu);

    public void ClickPlayLullvane() => ReliefRoutes.Enter(ReliefRoutes.RelaxGame);

    protected override void OnStart()
    {
        UIStartGame.Active = true;
        // Mode "1" shows the two normal buttons, "2" only the toy button and "3" only the big one.
        // Any other code skips the block, so the buttons keep the state they were built with.
        if (ADHelper.IsShowMode() is (APKMode.ALL or APKMode.CALMORA or APKMode.RELAX) and var mode)
        {
            CalmoraButton.Node.Active = mode != APKMode.RELAX;
            LullvaneButton.Node.Active = mode == APKMode.ALL;
            LullvaneBigButton.Node.Active = mode == APKMode.RELAX;
        }

        CalmoraButton.Clicked.Add(ClickPlayCalmora);
        LullvaneButton.Clicked.Add(ClickPlayLullvane);
        LullvaneBigButton.Clicked.Add(ClickPlayLullvane);
        Offer(FeedBackButton, ADHelper.IsShowFeedback(), ADHelper.ShowFeedback);
        Offer(MoreGameButton, ADHelper.IsShowMoreGame(), ADHelper.ShowMoreGame);
        Offer(PrivateButton, ADHelper.IsShowPrivacyPolicy(), ADHelper.ShowPrivacyPolicy);
        ADHelper.ShowBanner();
    }

    /// <summary>
    /// The click is bound even when the button is hidden, so activating its node later is enough to
    /// make it work.
    /// </summary>
    private static void Offer(Button button, bool shown, Action open)
    {
        button.Node.Active = shown;
        button.Clicked.Add(open);
    }
}
