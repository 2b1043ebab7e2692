namespace Pastime.TemplatePack;

/// <summary>The names of the pack's scenes, and of the objects by which its parts find one another.</summary>
public static class PackScenes
{
    public const string PathRunner = "Gameplay";

    /// <summary>The runner's restart names its scene so; scene names have no case, so it is the same scene.</summary>
    public const string PathRunnerRestart = SceneName.GamePlay;

    public const string Characters = "Character";
    public const string Hall = "Mainmenu";
    public const string OtherHall = "Mainmenu1";
    public const string Loading = "PackLoading";
    public const string CheeseBounce = "Main";
    public const string Snake = "Snake";
    public const string Balls = "Ball";
    public const string TileHopper = "game2";
    public const string CircleHopping = "game3";

    /// <summary>Every pack scene has its bridge on the object of this name.</summary>
    public const string Camera = "Main Camera";

    public const string Canvas = "Canvas";

    private const string ModuleName = "TemplatePack";

    /// <summary>The full name of a pack scene, which no other game's scene of the same name can take.</summary>
    public static string Own(string scene) => $"{ModuleName}:{scene}";

    /// <summary>The first node of a name in the scene that holds <paramref name="near"/>, so that a hall loaded beside it is never asked.</summary>
    public static Node? FindInScene(Node near, string name) =>
        near.Scene?.Roots.ToArray().Select(root => root.Name == name ? root : root.FindDeep(name)).FirstOrDefault(found => found is not null);

    public static Node? FindTaggedInScene(Node near, string tag) =>
        near.Scene?.Roots.ToArray().SelectMany(root => root.Descendants(includeInactive: false)).FirstOrDefault(node => node.Tag == tag);

    /// <summary>A direct child by its exact name.</summary>
    public static Node? Child(Node? parent, string name) => parent?.Children.ToArray().FirstOrDefault(child => child.Name == name);

    /// <summary>The bridge of the scene that holds <paramref name="near"/>.</summary>
    public static Service? BridgeOf(Node near) => FindInScene(near, Camera)?.Find<Service>();
}
