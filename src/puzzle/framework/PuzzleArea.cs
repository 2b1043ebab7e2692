using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>
/// The module of one area of the collection: the shell, the engagement features, or a puzzle type. The collection's module
/// brings in the shell and the engagement features, and the types' module brings in every type.
/// </summary>
public abstract class PuzzleArea : Module
{
    // Other games have views of the same names, and the collection's must also be found while a hall is running.
    private const string TemplateScope = "Puzzle/";

    public static Template? FindTemplate(string path) => Templates.Find(TemplateScope + path);

    public static Template GetTemplate(string path) => Templates.Get(TemplateScope + path);

    /// <summary>
    /// Goes through the launcher first, which is itself entered from the girl hall as a player enters it. A type's play scene opens
    /// on its first unsolved level, any other scene bare.
    /// </summary>
    public override IEnumerator<Wait> Open(SceneDefinition scene)
    {
        if (VantorSceneManager.IsLauncher(scene.Name))
        {
            yield return Wait.For(HallBoot.Open(scene));
            yield return Wait.While(() => Scenes.IsLoading);
            yield break;
        }

        VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_LAUNCHER);

        yield return Wait.Until(() => ContextManager.Instance.PeekOrNull() != null);
        if (LevelManager.Games.FirstOrDefault(game => game.Scene == scene.Name) is { } played)
        {
            var (section, level) = LevelManager.FirstUnsolved(played.Type);
            LevelManager.gameName = GameConfig.GetGameInfo(played.Type)!.Name;
            LevelManager.playGame(played.Type, section, level);
        }
        else if (!VantorSceneManager.IsHome(scene.Name))
        {
            ContextManager.Instance.PopAll();
            Scenes.Load(scene.FullName);
        }

        yield return Wait.While(() => Scenes.IsLoading);
    }

    /// <summary>The template's root carries the view's component; the interface manager gives it its canvas.</summary>
    protected void AddView(UIType type, Func<Node> build) => AddPuzzleTemplate(type.Path, build);

    protected void AddPuzzleTemplate(string path, Func<Node> build) => AddTemplate(TemplateScope + path, build);

    /// <summary>Enters a puzzle type in the level registry, with the scene that it is played in.</summary>
    protected void AddGame(PuzzleGame game, Action<Scene> buildScene)
    {
        LevelManager.Register(game);
        AddScene(game.Scene, buildScene);
    }

    /// <summary>A level tool's scene. It gets hovering and all mouse buttons, and its Chinese texts stand in every language.</summary>
    protected void AddTool(string name, Action<Scene> build) => AddScene(name, hover: true, build: scene =>
    {
        ToolScreen.UseChinese();
        build(scene);
    });
}
