using Pastime.Core;
using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>The puzzle collection's own screens, from the hall and back, with the first game of the list as the puzzle.</summary>
public sealed class PuzzleShellScript : GameScript
{
    private const GameType Played = GameType.FLOW;

    public override string? Scene => null;

    public override App.Hall? Hall => App.Hall.Girl;

    public override void Tour(Driver game)
    {
        game.EnterGame(HallGames.Puzzles).ExpectView<HomeContext>().Wait(2).Shot("home");
        game.Tap("btnPlayerExp").Wait(0.5f).Shot("player-level").Tap("btnOk");
        Levels(game);
        Lists(game);
        Locks(game);
        foreach (var popup in new BaseContext[] { new RateusContext(), new NewFeaturesContext(), new TestInfoContext() })
        {
            ContextManager.Instance.Push(popup);
            game.Wait(0.5f).Shot(popup.ViewType.Name).Tap("btnClose").Wait(0.5f);
        }

        game.Tap("HomeButton").EnterGame(HallGames.Puzzles).ScrollTo("Coming soon").Shot("second-visit");
    }

    private static void Levels(Driver game)
    {
        var player = PuzzleTypeScript.Of(Played);
        player.SolveAndGoNext(game.EnterPuzzle(Played).Shot("guide"));
        GameData.AddHalfOverTime(LocalGlobalSetting.HALF_OFF_OVERTIME);
        player.Solve(game.Tap("btnPause").Wait(0.5f).Shot("pause").Tap("btnResume").Wait(0.5f).Shot("hud"));
        game.ExpectSolved().Wait(1.5f).Shot("settlement").Tap("closeBtn").Wait(1).Shot("folded").Tap("buttonAdd").GoNext();

        game.Tap("btnPause").Tap("btnLevels").ExpectView<LevelSelectContext>().Wait(1).Shot("levels");
        player.Solve(game.OpenLevel(Played, 0, GameConfig.GetFirstSection(Played)!.Count - 1));
        game.ExpectSolved().Wait(1.2f).Shot("section-complete").Wait(1.6f).Shot("level-up").Tap("btnOk").Wait(1).Shot("collect");
    }

    private static void Lists(Driver game)
    {
        game.ExpectView<SectionSelectContext>().Wait(0.9f).Shot("fireworks").Wait(2).Shot("sections");
        game.TapSection(GameConfig.GetSections(Played)[^1].Id).Wait(0.5f).Shot("unlock-section").Tap("btnClose");
        game.Tap("btnBack").ExpectView<HomeContext>().Wait(2);
    }

    private static void Locks(Driver game)
    {
        GameData.GetGameUnLockData().RemoveUnlockGame($"{Played}");
        game.Tap($"{Played}").Wait(0.5f).Shot("unlock-game").Tap("btnEnter").ExpectView<SectionSelectContext>();
        game.TapSection(GameConfig.GetSections(Played)[1].Id).Wait(0.5f).Shot("trial-limit").Tap("btnClose");
        game.Tap("btnBack").ExpectView<HomeContext>().Wait(2).Shot("home-trial");
        game.Tap($"{Played}").Tap("unlockObject").Wait(0.5f).Shot("new-game").Tap("btnClose").Wait(0.5f);
    }
}
