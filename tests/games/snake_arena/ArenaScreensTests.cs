/*
 * Measures the screens as they are laid out. AssertOnSolidGround takes the visible texts of a
 * screen and asks GroundCover how much the images behind each one hide, and anything below Solid
 * fails. AssertClearOfOtherControls looks for texts that lie across a control. The remaining tests
 * follow the offer of coins for a video and the backing of the side column. Windows fade and move,
 * so a test waits after each tap before it measures.
 */
using Pastime.Pilot.Games;

namespace Pastime.SnakeArena.Tests;

/// <summary>The arena runs beneath its screens, so whatever they write must stand on a ground that its snakes cannot show through.</summary>
public sealed class ArenaScreensTests
{
    /// <summary>What lets less than a fifth of the snakes through.</summary>
    private const float Solid = 0.8f;

    [Fact]
    public void Every_word_of_the_menu_stands_on_solid_ground_also_while_the_free_coins_wait() =>
        Play.From("SnakeMain").Run(game =>
        {
            var menu = game.ExpectArenaMenu().Find<GUiManager>().menu.mainMenu;
            var ads = game.Find<MyAdsManager>();
            // Makes sure that the countdown is really showing, since the menu is measured once
            // with it and once without.
            Assert.True(ads.freeCashTime_Text.Node.IsActive);
            AssertOnSolidGround(menu, "the free coins wait");

            game.AwaitFreeCoin().Step(2);
            Assert.False(ads.freeCashTime_Text.Node.IsActive);
            AssertOnSolidGround(menu, "the free coins are there");
        });

    [Fact]
    public void In_the_game_and_after_it_the_lengths_board_boosters_and_earned_experience_stand_on_solid_ground_clear_of_the_buttons_and_names_over_every_snake() =>
        // At a high level the earned experience runs to four figures, the widest that it shows.
        Play.From("SnakeMain").With(() => Prefs.SetInt("currentXpLevel", 40)).Run(game =>
        {
            var gui = game.ExpectArenaMenu().Find<GUiManager>();
            game.Tap("Play").Wait(2);
            // A hundred kills, at this level, push the earned experience to the four digits that
            // the pattern below asks for.
            for (var i = 0; i < 100; i++)
                XpManager.instance!.AddKill();
            // The length's label must be among the visible texts, or the check of the ground would
            // pass without having measured it.
            Assert.Contains(Sight.Texts(), seen => seen.Node.IsWithin(gui.game.panel) && seen.Node.Get<Label>() == gui.game.score);
            AssertOnSolidGround(gui.game.panel, "the game runs");
            AssertClearOfOtherControls(gui.game.panel);
            var arena = GameManager.instance;
            // A part without a renderer counts as order 0. The names have to be drawn above the
            // highest order of any body part.
            var deepest = arena.allPlayers.SelectMany(snake => snake.bodyParts).Max(part => part.renderer?.SortingOrder ?? 0);
            Assert.True(arena.nameCanvas.Get<Canvas>().SortingOrder > deepest, "A snake's body would cover the names.");

            game.Die().Wait(1.7f).Tap("CloseResurrection").Wait(1.5f).Tap("CloseDoubleXp").Wait(0.6f);
            Assert.Contains(Sight.Texts(), seen => seen.Node == gui.windows.earnedXpText.Node);
            AssertOnSolidGround(gui.windows.earnedXp, "the earned experience shows");
            game.Tap("Statistics/Card/Close").Wait(0.3f);
            Assert.Matches(@"^\+ \d{4} ", gui.windows.earnedXpText.Text);
            // Measured after the statistics window has closed, when the buttons of the menu can be
            // tapped again and could lie under the text.
            var earned = Ui.ScreenRect(gui.windows.earnedXp);
            Assert.DoesNotContain(Sight.Tappables(), seen => Ui.ScreenRect(seen.Node).Overlaps(earned));
            Assert.True(earned.XMax <= Screen.Width - Theme.Space.Margin, "The earned experience runs off the screen.");
        });

    [Fact]
    public void A_purchase_short_of_coins_offers_coins_for_a_video_over_the_window_or_panel_that_it_was_made_in() =>
        Play.From("SnakeMain").With(() => Prefs.SetInt("SnakeCoinCountPlayerHas", 0)).Run(game =>
        {
            game.ExpectArenaMenu().Tap("BoosterButton").Tap("BoosterWindow/Card/Ghost/Buy").Wait(0.3f);
            // SureFree takes the video, and being tappable shows that the offer lies above the
            // booster window and not beneath it.
            Assert.True(game.CanTap("SureFree"));
            game.Tap("CloseMoreVideo").Tap("BoosterWindow/Card/Close");

            game.Tap("SkinButton").Wait(0.6f).Tap("BuyButton").Wait(0.3f).Tap("SureFree").Wait(0.3f);
            Assert.Equal(25, Items.coinCount);
            game.Tap("ConfirmCoins").Wait(1);
            // Taking the coins closes the offer but leaves the skin panel open, so the player can
            // go on with the purchase.
            Assert.True(game.CanTap("CloseSkins"));
        });

    [Fact]
    public void The_side_column_hides_its_backing_when_it_has_nothing_left_to_show() =>
        Play.From("SnakeMain").With(() => MyAdsManager.Strategy = () => 0).Run(game =>
        {
            game.ExpectArenaMenu();
            var side = game.Find<MyAdsManager>().vivobtn.Parent!;
            // Without videos the game centre is what the column still has to show, so the backing
            // stays. Using it empties the column, and the backing must go too.
            Assert.True(side.Get<Image>().Enabled);
            game.Tap("GameCenter").Tap("Enter").Wait(0.5f);
            Assert.False(side.Get<Image>().Enabled);
        });

    /// <summary>No text of the screen lies over a control that it does not belong to.</summary>
    private static void AssertClearOfOtherControls(Node screen)
    {
        var controls = Sight.Tappables().Select(seen => seen.Node).Where(node => node.IsWithin(screen)).ToList();
        // A text inside the control, such as a button's own label, is no crossing. Any overlap
        // with another control of the screen counts, however small.
        var crossed = from seen in Sight.Texts().Where(seen => seen.Node.IsWithin(screen))
                      from control in controls
                      where !seen.Node.IsWithin(control) && Ui.ScreenRect(seen.Node).Overlaps(Ui.ScreenRect(control))
                      select $"\"{seen.Text}\" over {control.Name}";
        Assert.True(!crossed.Any(), string.Join(", ", crossed));
    }

    private static void AssertOnSolidGround(Node screen, string when)
    {
        var texts = Sight.Texts().Where(seen => seen.Node.IsWithin(screen)).ToList();
        // A screen with no visible text would otherwise pass without anything being measured.
        Assert.NotEmpty(texts);
        var thin = texts.Select(seen => (seen.Text, Cover: GroundCover(seen.Node))).Where(seen => seen.Cover < Solid)
            .Select(seen => $"\"{seen.Text.ReplaceLineEndings(" ")}\" ({seen.Cover:0.00})");
        Assert.True(!thin.Any(), $"While {when}, these let the arena through: {string.Join(", ", thin)}");
    }

    /// <summary>How much of the arena the images drawn before a text, and wholly behind it, hide: one over another hides more.</summary>
    private static float GroundCover(Node text)
    {
        // The search stays within the text's own canvas, so images on another canvas add nothing
        // to the cover.
        var canvas = text.FindInParents<Canvas>()!.Node;
        var area = Ui.ScreenRect(text);
        // The share of the arena that still shows. Two images of opacity 0.6 leave 0.4 × 0.4 =
        // 0.16, so the cover is 0.84 and passes, though neither image would alone.
        var through = 1f;
        // Nodes come in drawing order, so the walk ends at the text: what follows is drawn over it
        // and gives it no ground.
        foreach (var node in canvas.Descendants(includeInactive: false).TakeWhile(node => node != text))
        {
            // An image that covers just a part of the text is left out altogether, because the
            // rest would stand on open ground.
            if (node.Find<Image>() is not { IsRunning: true } image || !Contains(Ui.ScreenRect(node), area))
                continue;
            // The opacity seen is the image's own times the tint that its canvas groups put on it,
            // so a window that is still fading in counts for less.
            through *= 1 - (image.Color.A * CanvasStyle.Of(node).Tint.A);
        }

        return 1 - through;
    }

    /// <summary>
    /// Each side may fall short by up to one unit, so that rounding in the layout does not fail a
    /// text that fills its image.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.XMax <= outer.XMax + 1 && inner.YMax <= outer.YMax + 1;
}
