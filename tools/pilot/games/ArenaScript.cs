using Pastime.SnakeArena;

namespace Pastime.Pilot.Games;

public sealed class ArenaScript : GameScript
{
    public static readonly string[] LanguageNames = ["zh", "en", "ru", "fr", "de", "ar", "id", "es"];

    public override string Scene => "SnakeMain";

    public override App.Hall? Hall => App.Hall.Girl;

    /// <summary>Enough coins for a skin, and experience a little short of the first level.</summary>
    public override void Prepare()
    {
        Prefs.SetInt("SnakeCoinCountPlayerHas", 400);
        Prefs.SetInt("SnakeCurrentInterXp", 140);
    }

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("loading");
        game.ExpectArenaMenu().Shot("menu");
        game.Tap("SkinButton").Wait(0.6f).Shot("skins-premium");
        game.Tap("BuyButton").Wait(0.3f).Shot("skin-bought");

        // The next skin leaves too few coins for the one after it, which offers coins for a video over the panel.
        game.ScrollTo("BuyButton").Tap("BuyButton").Wait(0.3f).ScrollTo("BuyButton").Tap("BuyButton").Wait(0.4f).Shot("more-videos");
        game.Tap("CloseMoreVideo").Wait(0.3f);
        game.Tap("VeteranTab").Wait(0.4f).Shot("skins-veteran").Tap("CloseSkins").Wait(0.4f);
        game.Tap("BoosterButton").Wait(0.6f).Shot("boosters");
        game.Tap("BoosterWindow/Card/Close").Tap("CoinPanelButton").Wait(0.6f).Shot("coins");
        game.Tap("CoinWindow/Card/Close").Tap("GameCenter").Wait(0.6f).Shot("game-centre");
        game.Tap("Enter").Wait(0.5f).Shot("free-coin-waits").Wait(1.2f);

        game.Tap("Play").RoamArena(4).Shot("play");
        game.CutASnake().Shot("cut").EatRemains().Die().Wait(1.7f).Shot("resurrection");
        game.Resurrect().RoamArena(40).Die().Wait(1.5f).Shot("statistics");
        game.Tap("DoubleXpAccept").Wait(1.5f).Shot("level");
        game.Tap("CloseLevel").Tap("Statistics/Card/Close").Wait(0.5f);
        foreach (var (name, number) in LanguageNames.Select((name, i) => (name, i)).Skip(1))
            game.Language(number).Wait(0.3f).Shot($"menu-{name}");
        game.Tap("Play").Wait(2);
        foreach (var (name, number) in LanguageNames.Select((name, i) => (name, i)))
            game.Language(number).Wait(0.3f).Shot($"play-{name}");
        game.Die().Wait(1.7f).Tap("CloseResurrection").Wait(1.5f).Tap("CloseDoubleXp").Wait(1).Shot("back-to-menu").Tap("Statistics/Card/Close");

        // The free coins wait out their first countdown, which has run through the games above.
        game.AwaitFreeCoin().Tap("FreeCoin").Wait(0.6f).Shot("coins-earned").Tap("ConfirmCoins").Wait(0.5f);
        game.Tap("Home").ExpectHall();
    }

    public override void Exercise(Driver game) => game.ExpectArenaMenu().Tap("Play").RoamArena(15);
}

public static class ArenaSteps
{
    extension(Driver game)
    {
        /// <summary>Tells the arena its language, as the host does.</summary>
        public Driver Language(int number)
        {
            Messages.Send(MyAdsManager.NodeName, "GetJudgeLanguageType", number.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return game.Step(2);
        }
    }
}
