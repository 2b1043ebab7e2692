/*
 * Runs the ball puzzle from level select through winning, unlocking, hints, later worlds and the
 * level editor. Prepare writes the coins and progress that these steps start from. Levels are
 * solved by BallPuzzlePlayer from each level's stored solution, while Visit jumps straight to a
 * level by setting Progress and loading the board scene.
 */
using Pastime.Arcade.PuzzleBall;
using Progress = Pastime.Arcade.PuzzleBall.Prefs;

namespace Pastime.Pilot.Games;

public sealed class BallPuzzleScript : GameScript
{
    public override string Scene => "PuzzleBall_SelectLevel";

    public override void Prepare()
    {
        Engine.Prefs.SetInt("Coin", 50);
        Progress.currentMode = "Star";
        Progress.SetUnlockedLevel("Star", 0, 10);
        // Stars go 3, 2, 1, 3 and repeat: level 2 gets 3 - 2 = 1, level 3 gets 3 - 3 % 3 = 3, and
        // none gets zero.
        for (var level = 0; level < 10; level++)
            Progress.SetNumStar(0, level, 3 - level % 4 % 3);
    }

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("levels").Tap("ButtonGift").Wait(0.5f).Shot("gift").Wait(2.5f);
        game.Tap("Level 1").ExpectBallBoard().Shot("first").WinBallLevel().Wait(1.7f).Shot("win").Tap("ButtonLevels");
        game.Tap("Level 11").Wait(0.5f).Shot("unlock").Tap("ButtonCoinUnlock").Tap("ButtonConfirm").ExpectBallBoard();
        game.Tap("ButtonHint").Wait(0.5f).Shot("hint-offer").Tap("ButtonGetHint").Wait(1.5f).Shot("hint");
        game.Tap("ButtonSkip").Wait(0.5f).Shot("skip").Tap("ButtonNo");
        game.Tap("ButtonReplay").Wait(0.5f).Shot("replay").Tap("ButtonNo").Wait(0.3f);
        // WinBallLevel joins the track again, but its slides start from currentMove, so moves
        // already counted are not repeated and it goes on to wait for ButtonNext.
        game.JoinBallTrack().Wait(0.9f).Shot("rolling").WinBallLevel();
        Visit(game, "Star", world: 1, level: 30).Shot("world-2");
        Visit(game, "Classic", world: 2, level: 30).Shot("classic");
        Visit(game, "Star", world: 3, level: 59).Shot("last");
        Scenes.Load("PuzzleBall_SelectWorld");
        game.Wait(1).Shot("worlds");
        Scenes.Load("PuzzleBall_Home");
        game.Step(3).Shot("home").ExpectScene(Scene).Wait(1);
        Scenes.Load("PuzzleBall_LevelEditor");
        game.Tap("ButtonLoad").Wait(0.3f).Shot("editor").Tap("ButtonTile").Wait(0.5f).Shot("editor-tiles").Tap("ButtonClose");
        game.Tap("ButtonHints").Wait(0.5f).Shot("editor-hints");
    }

    public override void Exercise(Driver game) => game
        .Wait(1).Drag(new(540, 300), new(540, 1300)).Wait(1.5f).ScrollTo("Level 9").Tap("Level 9")
        .ExpectBallBoard().WinBallLevel().Wait(2).Tap("ButtonNext").ExpectBallBoard().WinBallLevel();

    private static Driver Visit(Driver game, string mode, int world, int level)
    {
        (Progress.currentMode, Progress.currentWorld, Progress.currentLevel) = (mode, world, level);
        Scenes.Load("PuzzleBall_Main");
        // An untouched board from the visit before would also pass as fresh, so two steps go by
        // before the check.
        return game.Step(2).ExpectBallBoard();
    }
}
