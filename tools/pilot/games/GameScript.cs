namespace Pastime.Pilot.Games;

/// <summary>What the pilot knows of one game. Every subclass in this assembly is found by itself.</summary>
public abstract class GameScript
{
    public static IEnumerable<GameScript> All => typeof(GameScript).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GameScript)) && !type.IsAbstract)
        .Select(type => (GameScript)Activator.CreateInstance(type)!)
        .OrderBy(script => script.Name);

    /// <summary>Names the game's pictures: "Tower" for TowerScript.</summary>
    public string Name => GetType().Name.Replace("Script", "");

    /// <summary>Where the tour begins, and the scene whose benchmark <see cref="Exercise"/> plays. Null is the hall.</summary>
    public abstract string? Scene { get; }

    public virtual App.Hall? Hall => null;

    public static GameScript Named(string name) =>
        All.FirstOrDefault(script => script.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new PilotException($"There is no game \"{name}\"; there are {string.Join(", ", All.Select(script => script.Name))}.");

    /// <summary>Sets preferences or settings before the first scene, such as coins to spend.</summary>
    public virtual void Prepare() { }

    /// <summary>Visits every screen by pointer, calling <see cref="Driver.Shot"/> on each.</summary>
    public abstract void Tour(Driver game);

    /// <summary>Some ten to twenty seconds of typical play from the scene's start, for the benchmark.</summary>
    public virtual void Exercise(Driver game) => Monkey.Play(game, seconds: 10, stayInScene: true);

    /// <summary>The names of the parts of <see cref="Exercise"/> that can be played alone, where it has such parts.</summary>
    public virtual IEnumerable<string> Parts => [];

    /// <summary>Plays only the named parts of <see cref="Exercise"/>, in its order, for a benchmark of those alone.</summary>
    public virtual void Exercise(Driver game, IReadOnlyCollection<string> parts) => Exercise(game);
}
