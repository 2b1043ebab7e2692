using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>The tour and benchmark of a puzzle type. A subclass names the type and says how a level is solved.</summary>
public abstract class PuzzleTypeScript : GameScript
{
    private const int ExercisedLevels = 3;

    // Tours of several games ask at once, from different threads.
    private static readonly Lazy<List<PuzzleGame>> games = new(() =>
    {
        App.Launcher.RegisterModules();
        return [.. LevelManager.Games];
    });

    public abstract GameType Type { get; }

    public override string Scene => games.Value.Single(game => game.Type == Type).Scene;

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

    /// <summary>From the home list through the guide, a plain level, and a level with a hint and a reset, into the next one.</summary>
    public virtual void PlayThrough(Driver game)
    {
        PassGuideLevels(game.EnterPuzzle(Type));
        SolveAndGoNext(game);
        CloseGuides(game);
        SolveAndGoNext(game.BuyHint().Wait(1.5f).ResetLevel().Wait(1));
    }

    public override void Tour(Driver game)
    {
        PassGuideLevels(game.ExpectLevel().Wait(1).Shot("guide"));

        CloseGuides(game.Shot("level"));
        TourHint(game);
        game.ExpectSolved().Wait(1.5f).Shot("settlement").Tap("closeBtn").Wait(2).Shot("solved").Tap("buttonAdd").GoNext();

        foreach (var (index, section) in GameConfig.GetSections(Type).Index().Skip(1))
        {
            CloseGuides(game.OpenLevel(Type, index, section.Count / 2));
            game.Shot($"section-{index + 1}");
        }

        CloseGuides(game.LeaveLevel().EnterPuzzle(Type));
        TourExtras(game);
    }

    public override void Exercise(Driver game)
    {
        game.ExpectLevel();
        for (var level = 0; level < ExercisedLevels; level++)
            SolveAndGoNext(game);
    }

    /// <summary>Pictures a hint, and wins the level.</summary>
    protected virtual void TourHint(Driver game) => Solve(game.BuyHint().Wait(1.5f).Shot("hint").ResetLevel().Wait(1));

    /// <summary>The end of the tour, from a level: the type's own dialogs, then its tools.</summary>
    protected virtual void TourExtras(Driver game)
    {
    }

    protected void PassGuideLevels(Driver game)
    {
        do
            SolveAndGoNext(game);
        while (LevelManager.isGuideLevel());
    }
}
