using Pastime.Theme;

namespace Pastime.Puzzle.Tests;

/// <summary>A puzzle that one button solves, in place of the two types of the small catalogue. It notes what the HUD asks of it.</summary>
internal sealed class StandInPuzzle : PuzzleArea
{
    public const string SceneName = "StandInPuzzle";

    public static List<string> Requests { get; } = [];

    public static void Prepare()
    {
        Launch.Prepare();
        Modules.Add(new StandInPuzzle());
    }

    /// <summary>Waits for the home view. The real types have registered by then, so these take their place.</summary>
    public static Driver TakeOver(Driver game)
    {
        foreach (var maker in Launch.Makers)
            LevelManager.Register(new PuzzleGame(maker.Type, SceneName, () => new Manager()));
        return game.AwaitHome();
    }

    protected override void Register() => AddScene(SceneName, scene => scene.Add(
        PuzzleStage.Camera(out var camera),
        PuzzleStage.Canvas(camera, Widgets.Button("Solve", "Solve", Tone.Go, Controller.Solve)),
        new Node("Game", new Controller())));

    private sealed class Manager : ILevelManager
    {
        public void playGame(int section, int level)
        {
            if (!BaseGameController.RefreshLevelData())
                VantorSceneManager.LoadSceneAsync(SceneName);
        }
    }

    private sealed class Controller : BaseGameController
    {
        public static void Solve()
        {
            VUIEventHelper.DisableGameViewButtons();
            Timer.After(0.5f, LevelManager.levelComplete);
        }

        public override void ResetLevel(VUIEvent ev) => Requests.Add("reset");

        public override void LevelHint(VUIEvent ev) => Requests.Add("hint");

        public override void SkipGuide(VUIEvent ev) => Requests.Add("skip");

        public override void Undo(VUIEvent ev) => Requests.Add("undo");

        public override void InitLevel() => VUIEventHelper.ShowGameUndoButton(0.1f);
    }
}
