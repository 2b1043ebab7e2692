/*
 * Keeps the gift button in step with `SelectLevelControler`, asking it once a second whether the
 * gift is ready and how much time is left. The controller's replies to a press are shown by `Open`
 * and `Refuse`.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Shows whether the gift is ready, or how long it will be.</summary>
public sealed class GiftView : Component
{
    public required Node box { get; init; }
    public required Node readyMark { get; init; }
    public required Node balance { get; init; }
    public required Label clock { get; init; }

    public void Open(int gems)
    {
        Effects.FlyCoins(box, balance, gems, sprite: Pictures.Gem);
        Effects.Sparkle(box);
        Refresh();
    }

    public void Refuse() => clock.Node.Refuse();

    protected override void OnStart()
    {
        // Refreshing at once fills the clock before the first timed call.
        Refresh();
        Every(1, Refresh);
    }

    private void Refresh()
    {
        var ready = SelectLevelControler.GiftAvalible;
        readyMark.Active = ready;
        box.Get<Image>().Grey = !ready;
        clock.Text = ready ? "" : CExtension.LongTime((int)SelectLevelControler.RemendingTimeSpanForGift.TotalSeconds);
    }
}
