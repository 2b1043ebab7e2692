/*
 * Exercises the revive, level unlock and result panels that games borrow, by tapping their buttons
 * and reading the stored Coin value. WithCoins sets that balance for the run, and Show puts a
 * panel on a canvas just under the dialogs, so that a tip it opens lies above it. The revive test
 * shares one price between two games, and its callbacks note the balance at the moment they run,
 * which proves that payment comes first.
 */
using Pastime.Pilot.Games;
using static Pastime.Theme.Widgets;

namespace Pastime.Core.Tests;

/// <summary>What the halls lend to games, shown over the girl hall, where nothing has started the arcade wallet.</summary>
public sealed class OfferTests
{
    private static int Coins => Prefs.GetInt("Coin");

    [Fact]
    public void Paid_revives_double_in_price_across_games_and_a_free_one_needs_a_watched_video() => WithCoins(60).Run(game =>
    {
        var revived = new List<string>();
        HallGames.Tower.Revive = () => revived.Add($"tower {Coins}");
        HallGames.Hop.Revive = () => revived.Add($"hop {Coins}");
        game.ClearHall();

        var tower = GameOver(new Tower_ButtonFreeRevive(), new Tower_ButtonRelive());
        // The first question is declined and costs nothing; the second takes 20 of the 60 before
        // the tower's callback runs.
        game.Tap("ButtonRelive").ExpectText("20(60)").Tap("ButtonNegative").Tap("ButtonRelive").Tap("ButtonPositive");
        Assert.False(tower.Active);

        var hop = GameOver(new JumpNew_ButtonFreeRevive(), new JumpNew_ButtonRelive());
        // A revive earned by video leaves the price alone, so the paid one below asks 40, twice
        // the tower's 20.
        game.Tap("ButtonFreeRevive").Wait(3);
        hop.Active = true;
        game.Tap("ButtonRelive").ExpectText("40(40)").Tap("ButtonPositive");

        Settings.Set("ads.videoFails", true);
        tower.Active = true;
        // With no coins left the 80 is refused, and the failing video gives nothing either, so the
        // panel must still be open.
        game.Tap("ButtonRelive").Tap("ButtonPositive").ExpectText("Lack of gold").Tap("ButtonConfirm").Tap("ButtonFreeRevive").Wait(1);
        Assert.Equal(["tower 40", "hop 40", "hop 0"], revived);
        Assert.Equal((80, true), (ReliveData.Price, tower.Active));
    });

    [Fact]
    public void Escape_takes_the_tip_panels_way_out_and_does_not_ask_to_quit() => WithCoins(10).Run(game =>
    {
        HallGames.Tower.Revive = () => throw new InvalidOperationException("Escape must not pay.");
        game.ClearHall();
        GameOver(new Tower_ButtonFreeRevive(), new Tower_ButtonRelive());
        // The question appears before the balance is looked at, which lets 10 coins reach both
        // tips: this one, and the refusal after agreeing.
        game.Tap("ButtonRelive").Expect("ButtonNegative").PressKey(Key.Escape).Wait(0.5f);
        Assert.False(game.CanTap("ButtonNegative") || Pastime.App.SystemDialogs.IsAskingToQuit);
        game.Tap("ButtonRelive").Tap("ButtonPositive").Expect("ButtonConfirm").PressKey(Key.Escape).Wait(0.5f);
        Assert.False(game.CanTap("ButtonConfirm") || Pastime.App.SystemDialogs.IsAskingToQuit);
        Assert.Equal(10, Coins);
    });

    [Fact]
    public void A_level_unlock_is_saved_with_its_price_and_opens_the_level_only_when_confirmed() => WithCoins(60).Run(game =>
    {
        var (level, opened) = (40, 0);
        // The level is asked for through a delegate, so changing the local retargets the same
        // popup.
        var popup = Show(BallPuzzleOffers.UnlockPopup(() => level, () =>
        {
            opened = level;
            TipUI.Close();
        }));
        (int, int, int) State() => (Coins, Prefs.GetInt("PuzzleBallLevel"), opened);

        game.Tap("ButtonCoinUnlock").ExpectText("Lack of gold").Tap("ButtonConfirm");
        Assert.Equal((60, 0, 0), State());
        (level, popup.Active) = (30, true);
        // Level 30 takes exactly the 60 coins. Price and level are saved at once, yet opened stays
        // 0 until the tip is confirmed.
        game.Tap("ButtonCoinUnlock");
        Assert.Equal((0, 30, 0), State());
        game.Tap("ButtonConfirm");
        (level, popup.Active) = (40, true);
        game.Tap("ButtonVideoUnlock").Tap("ButtonConfirm");
        Assert.Equal((0, 40, 40), State());
    });

    [Fact]
    public void The_result_panel_offers_what_it_is_told_takes_no_coins_and_always_has_a_way_home() => WithCoins(60).Run(game =>
    {
        var calls = new List<string>();
        var panel = Show(Templates.Get("common/GameAccontUIPrefab_1280").Spawn()).Get<GameAccountUIPrefab>();
        string Offered() =>
            string.Join(' ', Sight.Tappables().Select(seen => seen.Node.Name).Where(name => name.StartsWith("btn_")).Order());
        void Expect(string buttons)
        {
            panel.Node.Active = true;
            game.Wait(1);
            Assert.Equal(buttons, Offered());
        }

        panel.onInitGameAccount(0, 0, () => calls.Add("replay"), () => calls.Add("revive"), 0);
        Expect("btn_backmain btn_continegame");
        // Null callbacks keep those of the first call, which is how the taps below still record
        // revive and replay.
        panel.onInitGameAccount(120, 3, null, null, 0, t_GoldReceive: 20);
        Expect("btn_goldrevive btn_home btn_replay");
        game.ExpectText("120 pts").ExpectText("x3").Tap("btn_goldrevive");
        panel.onInitGameAccount(-75, 0, null, null, 0);
        panel.onReceiverBtnState(true);
        Expect("btn_home btn_replay btn_revive");
        game.ExpectText("75%").Tap("btn_revive").Tap("btn_replay");
        panel.onInitGameAccount(5, 0, null, null, 0, () => calls.Add("home"), t_isHaveBackMainBtn: false, ishaveReplaybtn: false);
        Expect("btn_back btn_continegame");
        game.Tap("btn_back");
        Assert.Equal(["revive", "revive", "replay", "home"], calls);
        Assert.Equal((60, false), (Coins, panel.Node.Active));

        string Score(int score)
        {
            panel.onInitGameAccount(score, 0, null, null, 0);
            return panel.m_scoreObj.Get<Label>("scores").Text;
        }

        // A positive score reads as points, with a singular at 1; a negative one reads as a
        // percentage without its sign.
        Assert.Equal(("1 pt", "2 pts", "1%"), (Score(1), Score(2), Score(-1)));
        Localization.Language = Localization.Chinese;
        Assert.Equal(("1分", "2分"), (Score(1), Score(2)));
    });

    private static Play WithCoins(int coins) => Play.FromHall().With(() => Prefs.SetInt("Coin", coins));

    private static Node Show(Node panel)
    {
        panel.SetParent(Ui.Canvas("Game", CanvasOrder.Dialogs - 1).Spawn());
        panel.Active = true;
        return panel;
    }

    /// <summary>
    /// The right side runs first: the dialog is built from both buttons, and then they are told
    /// which panel they belong to.
    /// </summary>
    private static Node GameOver(FreeReviveButton free, PaidReviveButton paid) =>
        free.uiPlayAgainPanel = paid.uiPlayAgainPanel = Show(Dialog("GameOver", "Panel/复活", ReviveOffers.Both(free, paid)));
}
