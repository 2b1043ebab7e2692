/*
 * Sets up and drives the collection for the tests. Prepare registers the test views and writes a
 * catalogue of two types into the game data cache, Start opens the launcher scene, and AwaitHome
 * waits until the home context is on top of the stack. Solve completes levels straight through
 * LevelManager, with no puzzle on screen. The test views add their hook names to one static list,
 * which TakeHooks reads and empties, so a test sees only what was noted since its last call.
 */
using Pastime.Levels.Puzzles;
using Pastime.Theme;

namespace Pastime.Puzzle.Tests;

/// <summary>Starts the collection on a small catalogue of its own, so that these tests do not depend on any puzzle type.</summary>
internal static class Launch
{
    public const int LevelsPerSection = 3;

    public static LevelMaker[] Makers => [new TinyMaker(GameType.FLOW), new TinyMaker(GameType.ONESTROKE)];

    /// <summary>Every run needs this as part of its set-up.</summary>
    public static void Prepare()
    {
        Modules.Add(new TestViews());
        DataFolder.WriteBytes(PathHelperNL.PB_CACHE_GAME_DATA_FILEPATH, ProtobufHelper.SerializeObject(Packer.Catalogue(Makers)));
    }

    public static Play Start() => Play.From(LocalGlobalSetting.SCENE_LAUNCHER);

    public static Driver AwaitHome(this Driver game) =>
        game.WaitUntil(() => ContextManager.Instance.PeekOrNull() is HomeContext).Wait(1);

    /// <summary>
    /// Levels count from 0, so a count of 3 completes levels 0, 1 and 2, a whole section of this
    /// catalogue. Section and level must be set before levelComplete, which takes no arguments.
    /// </summary>
    public static void Solve(int section, int levels)
    {
        (LevelManager.gameType, LevelManager.currentSection) = (GameType.FLOW, section);
        for (var level = 0; level < levels; level++)
        {
            LevelManager.currentLevel = level;
            LevelManager.levelComplete();
        }
    }

    private sealed class TinyMaker(GameType type) : LevelMaker
    {
        public override GameType Type => type;

        public override Translations Names => new(EnglishName, "de", "es", "fr", "id", "pt", "ru", "tr", "zh", "zf");

        /// <summary>
        /// The text depends on the Random handed in, so a section packs to the same bytes twice
        /// only if both runs are seeded alike.
        /// </summary>
        public override string Make(SectionPlan section, Random random) => $"关卡 {section.Id}: {random.Next()}";

        protected override int CountOf(Difficulty difficulty) => LevelsPerSection;
    }
}

/// <summary>Views that note their hooks.</summary>
internal sealed class TestViews : PuzzleArea
{
    public static readonly UIType Page = new("Test/Page");
    public static readonly UIType Popup = new("Test/Popup", CanvansConfig.DIALOG_CANVANS_CONFIG);

    public static List<string> Hooks { get; } = [];

    public static string TakeHooks()
    {
        var hooks = string.Join(' ', Hooks);
        Hooks.Clear();
        return hooks;
    }

    protected override void Register()
    {
        AddView(Page, () => Ui.Panel("", new Noting(),
            Widgets.Button("Go", "Go", Tone.Go, () => Hooks.Add("click")).With(new ClickEventBinding())));
        // The clips last 0.3 seconds, so this view's end hooks come late enough for a test to step
        // in before them. The page has no animator and needs no such wait.
        AddView(Popup, () => Ui.Panel("", new Noting(), new Animator(new Clip("OnEnter", 0.3f), new Clip("OnExit", 0.3f))));
    }

    public sealed class PageContext() : BaseContext(Page);

    public sealed class PopupContext() : BaseContext(Popup);

    private sealed class Noting : AnimateView
    {
        public override void OnEnterAnimateEnd(BaseContext context) => Hooks.Add(Node.Name + ".entered");

        public override void OnPauseAnimateEnd(BaseContext context) => Hooks.Add(Node.Name + ".paused");

        public override void OnResumeAnimateEnd(BaseContext context) => Hooks.Add(Node.Name + ".resumed");

        public override void OnExitAnimateEnd(BaseContext context) => Hooks.Add(Node.Name + ".left");
    }
}
