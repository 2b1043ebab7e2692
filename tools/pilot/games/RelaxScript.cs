/*
 * Walks the game from its main page through the settings, offers and shop, then through levels 1
 * to 6, taking pictures on the way. The steps form one chain in which each tap relies on the page
 * left by the step before, so windows are closed before the next button is tapped. Exercise is a
 * shorter run that merges three pairs with a pause in between and takes no pictures.
 */
using Pastime.Relief.Merge;

namespace Pastime.Pilot.Games;

public sealed class RelaxScript : GameScript
{
    public override string Scene => GameHelper.EntryScene;

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("main page").CloseRelaxOffer();
        // AudioButton is tapped a second time after the picture, to undo the first tap before the
        // window closes.
        game.Tap("SettingBtn").Wait(0.7f).Shot("settings").Tap("AudioButton").Wait(0.2f).Shot("sound off").Tap("AudioButton")
            .Tap("UISetting_QLMX/Window/CloseButton").Wait(0.5f);
        game.Tap("LifeAddBtn").Wait(0.7f).Shot("stamina offer").Tap("UIVitAd/Window/CloseButton").Wait(0.5f);
        game.Tap("PigButton").Wait(0.7f).Shot("piggy bank").Tap("UIPigBank/Window/AdsButton").Wait(0.3f).Shot("piggy bank empty tip")
            .Tap("UIPigBank/Window/CloseButton").Wait(0.5f);
        game.Tap("ShopButton").Wait(0.5f).Shot("shop");
        game.Tap("MasterBundle/AdsButton").Wait(0.5f).Tap("MasterBundle/AdsButton").Wait(1.5f).Shot("pack paid");
        game.ScrollTo("GoldButton").Tap("GoldButton").Wait(2.5f);
        game.Tap("RankButton").Wait(0.5f).Shot("rank list").Tap("HomeTab").Wait(0.3f);
        // The gift button may be absent or covered, so this detour is taken only if it can be
        // tapped; an unconditional tap would make the tour depend on it.
        if (game.CanTap("GiftButton"))
            game.Tap("GiftButton").Wait(0.7f).Shot("special offer").Tap("UIBundle/Window/CloseButtton").Wait(0.5f);

        game.Tap("MainCanvas/MainPage/LevelArea/PlayButton").Wait(0.8f).Shot("level start");
        game.Tap("Panels/UIPlay/Window/PlayButton").Wait(0.5f).Shot("loading cover").Wait(3).Shot("level 1");
        game.MergeOnePair();
        game.Shot("one pair merged");
        game.Tap("PauseButton").Wait(0.7f).Shot("pause").Tap("ResumeButton").Wait(0.2f);
        game.ClearRelaxLevel().Wait(1.2f).Shot("win piggy bank");
        game.WaitUntil(() => ReferenceGame.Find()!.uiwin.StarPanel.IsActive, what: "the stars").Wait(1.5f).Shot("win stars");
        game.BankRelaxStars().Wait(0.5f).Shot("level passed").NextRelaxLevel();
        // Level 1 was won step by step above for its pictures. This wins levels 2, 3 and 4, which
        // leaves level 5 open for the props.
        for (var level = 2; level <= 4; level++)
            game.WinRelaxLevel();

        game.Shot("level 5");
        game.Tap("PropCom1").Wait(0.3f).Shot("light placing a pair").Wait(2);
        game.Tap("PropCom2").Wait(1.2f).Shot("freeze");
        game.ClearRelaxLevel().BankRelaxStars().Wait(3).Shot("unlock bar full").LeaveRelaxShowcase().Wait(0.6f).Shot("after the showcase");
        // ReferenceGame.Find() returning null is the sign that the level has gone, so the chest is
        // not tapped before then.
        game.Tap("PassLevelHomeButton").WaitUntil(() => ReferenceGame.Find() is null, what: "the main page").Wait(0.5f).Shot("level chest due");
        game.Tap("LevelChestButton").Wait(0.7f).Shot("level chest").Tap("UIChestReward/Window/OpenButton").Wait(1).Shot("level chest open")
            .Tap("UIChestReward/Window/AdsCheckToggle").Tap("UIChestReward/Window/OpenButton").Wait(1.5f).Shot("chest paid").Wait(2);

        game.StartRelaxLevel().Shot("level 6");
        // Uses up the lights until a tap opens the buying window instead. The stock is not read,
        // so eight taps is the upper limit.
        for (var light = 0; light < 8 && !ReferenceEntry.Find()!.uibuyprop.Node.Active; light++)
            game.Tap("PropCom1").Wait(2.5f);
        game.Shot("buy a light");
        game.Tap("UIBuyProp/Window/CloseButton").Wait(0.5f);
        game.RunOutOfTime().Shot("time out").Tap("ClockButton").Wait(1);
        // The first time-out was answered with ClockButton, which lets play go on; this one is
        // declined to reach the last panel and its HomeButton.
        game.RunOutOfTime().Shot("second time out").Tap("UIFail_QLMX/Window/CloseButton").Wait(1).Shot("no more time");
        game.Tap("UIFail_QLMX/Window/Face/Panel3/Row/HomeButton").WaitUntil(() => ReferenceGame.Find() is null, what: "the main page");
        game.Tap("QuitToHomeBtn").ExpectScene("Main").Wait(1).Shot("back in the toy menu");
    }

    public override void Exercise(Driver game)
    {
        game.CloseRelaxOffer().StartRelaxLevel();
        game.MergeOnePair();
        game.MergeOnePair();
        game.Tap("PauseButton").Wait(0.5f).Tap("ResumeButton");
        game.MergeOnePair();
    }
}
