/*
 * Tours the puzzle collection's shell from the hall, with one type played as an open game and
 * another as a locked one. Levels, Lists and Locks must run in this order, as each starts on the
 * screen where the one before it stops: Levels ends on the way to the section list, and Lists and
 * Locks end on the home list.
 */
using Pastime.Core;
using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>The puzzle collection's own screens, from the hall and back, with one open game and one locked game as the puzzles.</summary>
public sealed class PuzzleShellScript : GameScript
{
    private const GameType Played = GameType.FLOW;
    private const GameType Locked = GameType.TANGRAM;

    /// <summary>
    /// With no scene of its own, the tour starts from the hall named below and enters the
    /// collection by itself.
    /// </summary>
    public override string? Scene => null;

    public override App.Hall? Hall => App.Hall.Girl;

    public override void Tour(Driver game)
    {
        game.EnterGame(HallGames.Puzzles).ExpectView<HomeContext>().Wait(2).Shot("home");
        game.Tap("btnPlayerExp").Wait(0.5f).Shot("player-level").Tap("btnOk");
        Levels(game);
        Lists(game);
        Locks(game);
        // The popups are pushed straight onto the context stack, so none needs a button or
        // condition to bring it up. Each is closed before the next is pushed.
        foreach (var popup in new BaseContext[] { new RateusContext(), new NewFeaturesContext(), new TestInfoContext() })
        {
            ContextManager.Instance.Push(popup);
            game.Wait(0.5f).Shot(popup.ViewType.Name).Tap("btnClose").Wait(0.5f);
        }

        game.Tap("HomeButton").EnterGame(HallGames.Puzzles).ScrollTo("contComming").Wait(0.5f).Shot("second-visit");
    }

    private static void Levels(Driver game)
    {
        var player = PuzzleTypeScript.Of(Played);
        // The argument is evaluated first, so the guide is pictured before SolveAndGoNext closes
        // it.
        player.SolveAndGoNext(game.EnterPuzzle(Played).Shot("guide"));
        GameData.AddHalfOverTime(LocalGlobalSetting.HALF_OFF_OVERTIME);
        // Here too the pause dialog is opened and closed again before Solve makes its first move.
        player.Solve(game.Tap("btnPause").Wait(0.5f).Shot("pause").Tap("btnResume").Wait(0.5f).Shot("hud"));
        game.ExpectSolved().Wait(1.5f).Shot("settlement").Tap("closeBtn").Wait(1).Shot("folded").Tap("buttonAdd").GoNext();

        game.Tap("btnPause").Tap("btnLevels").ExpectView<LevelSelectContext>().Wait(1).Shot("levels");
        // Levels count from 0, so Count - 1 is the last level of the first section, and solving it
        // completes that section.
        player.Solve(game.OpenLevel(Played, 0, GameConfig.GetFirstSection(Played)!.Count - 1));
        game.ExpectSolved().Wait(1.2f).Shot("section-complete").Wait(1.6f).Shot("level-up").Tap("btnOk").Wait(1).Shot("collect");
    }

    private static void Lists(Driver game)
    {
        game.ExpectView<SectionSelectContext>().Wait(0.9f).Shot("fireworks").Wait(2).Shot("sections");
        // The last section is taken, to bring up the unlock dialog.
        game.TapSection(GameConfig.GetSections(Played)[^1].Id).Wait(0.5f).Shot("unlock-section").Tap("btnClose");
        game.Tap("btnBack").ExpectView<HomeContext>().Wait(2);
    }

    private static void Locks(Driver game)
    {
        game.ScrollTo($"{Locked}").Wait(0.5f).Shot("home-locked").Tap($"{Locked}").Wait(0.5f).Shot("unlock-game");
        // Enters the locked type without buying it, so that the steps below can picture its trial
        // state before unlockObject is tapped at the end.
        PuzzleTypeScript.Of(Locked).SolveAndGoNext(game.Tap("btnEnter").ExpectLevel());
        game.Tap("btnPause").Tap("btnLevels").ExpectView<LevelSelectContext>().Wait(1).Shot("levels-trial");
        game.Tap("btnBack").ExpectView<SectionSelectContext>();
        // Index 1 is the second section, which is tapped to show the limit of the trial.
        game.TapSection(GameConfig.GetSections(Locked)[1].Id).Wait(0.5f).Shot("trial-limit").Tap("btnClose");
        game.Tap("btnBack").ExpectView<HomeContext>().Wait(2).Shot("home-trial");
        game.Tap($"{Locked}").Tap("unlockObject").Wait(0.5f).Shot("new-game").Tap("btnClose").Wait(0.5f).Shot("home-bought");
    }
}
