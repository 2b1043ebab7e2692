namespace Pastime.Engine;

/// <summary>Registers what a project or a game holds. Scene names and template paths are scoped by module.</summary>
public abstract class Module
{
    public virtual string Name => GetType().Name.Replace("Module", "");

    /// <summary>The module that included this one.</summary>
    public Module? Parent { get; private set; }

    internal OrderedDictionary<string, SceneDefinition> SceneTable { get; } = new(StringComparer.OrdinalIgnoreCase);
    internal OrderedDictionary<string, Template> TemplateTable { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Opens one of the module's scenes in a program that has just started, booting first whatever it needs.</summary>
    public virtual IEnumerator<Wait> Open(SceneDefinition scene) => Parent?.Open(scene) ?? LoadAlone(scene);

    /// <summary>Runs once at every start of the program, so it should only note things, not build them.</summary>
    protected internal virtual void Register() { }

    /// <summary>
    /// Runs at every start of the program once storage is open, before the first scene: the place to move what an earlier
    /// version stored where no game has read it yet.
    /// </summary>
    protected internal virtual void Started() { }

    /// <param name="build">Adds the scene's trees to it; they wake together afterwards.</param>
    /// <param name="hover">Whether the pointer's position follows the mouse while no button is held, as editors need.</param>
    protected void AddScene(string name, Action<Scene> build, bool hover = false) =>
        SceneTable.Add(name, new SceneDefinition(name, this, build, hover));

    protected void AddTemplate(string path, Func<Node> build) => TemplateTable.Add(path, new Template(build));

    protected void AddTemplate(string path, Template template) => TemplateTable.Add(path, template);

    protected void Include(Module game)
    {
        game.Parent = this;
        Modules.Add(game);
    }

    private static IEnumerator<Wait> LoadAlone(SceneDefinition scene)
    {
        yield return Wait.For(Scenes.Load(scene.FullName));
    }
}

public sealed record SceneDefinition(string Name, Module Module, Action<Scene> Build, bool Hover)
{
    /// <summary>"Module:Scene", which picks this scene even where another module has one of the same name.</summary>
    public string FullName => $"{Module.Name}:{Name}";
}

public static class Modules
{
    private static readonly List<Module> all = [];

    public static IReadOnlyList<Module> All => all;

    /// <summary>The module of the scene loaded last.</summary>
    public static Module? Running { get; internal set; }

    public static IEnumerable<SceneDefinition> AllScenes => all.SelectMany(module => module.SceneTable.Values);

    public static void Add(Module module)
    {
        all.Add(module);
        module.Register();
    }

    /// <summary>Tells every module that storage is open and no scene has started.</summary>
    public static void Start()
    {
        foreach (var module in all)
            module.Started();
    }

    public static SceneDefinition? FindScene(string name) =>
        Search(module => module.SceneTable.GetValueOrDefault(name))
        ?? AllScenes.FirstOrDefault(scene => scene.FullName.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Asks the running module first, then all in order.</summary>
    public static T? Search<T>(Func<Module, T?> ask) where T : class =>
        (Running is null ? null : ask(Running)) ?? all.Select(ask).FirstOrDefault(answer => answer is not null);

    internal static void Reset()
    {
        all.Clear();
        Running = null;
    }
}
