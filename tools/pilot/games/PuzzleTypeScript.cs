using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>The tour and benchmark of a puzzle type. A subclass names the type and says how a level is solved.</summary>
public abstract class PuzzleTypeScript : GameScript
{
    private const int ExercisedLevels = 3;

    public abstract GameType Type { get; }

    public override string Scene
    {
        get
        {
            App.Launcher.RegisterModules();
            return LevelManager.Games.Single(game => game.Type == Type).Scene;
        }
    }

    public static PuzzleTypeScript Of(GameType type) => All.OfType<PuzzleTypeScript>().Single(script => script.Type == type);

    /// <summary>Solves the level on the screen by pointer, from its starting position. It need not wait for the settlement.</summary>
    public abstract void Solve(Driver game);

    /// <summary>Closes whatever dialog the type may have opened over a new level.</summary>
    public virtual void CloseGuides(Driver game)
    {
    }

    public Driver SolveAndGoNext(Driver game)
    {
        CloseGuides(game);
        Solve(game);
        return game.GoNext();
    }

    public override void Tour(Driver game)
    {
        game.ExpectLevel().Wait(1).Shot("guide");
        do
            SolveAndGoNext(game);
        while (LevelManager.isGuideLevel());

        CloseGuides(game.Shot("level"));
        game.BuyHint().Wait(1.5f).Shot("hint").ResetLevel().Wait(1);
        Solve(game);
        game.ExpectSolved().Wait(1).Shot("settlement").Tap("closeBtn").Wait(2).Shot("solved").Tap("buttonAdd").GoNext();

        foreach (var (index, section) in GameConfig.GetSections(Type).Index().Skip(1))
        {
            CloseGuides(game.OpenLevel(Type, index, section.Count / 2));
            game.Shot($"section-{index + 1}");
        }

        CloseGuides(game.LeaveLevel().EnterPuzzle(Type));
    }

    public override void Exercise(Driver game)
    {
        game.ExpectLevel();
        for (var level = 0; level < ExercisedLevels; level++)
            SolveAndGoNext(game);
    }
}
