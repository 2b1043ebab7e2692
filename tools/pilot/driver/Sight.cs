namespace Pastime.Pilot;

/// <summary>Something on the screen: a text, or the path of what can be tapped.</summary>
public sealed record Sighting(Node Node, string Text, Vector2 Point);

/// <summary>What a player can see and reach right now.</summary>
public static class Sight
{
    public static List<Sighting> Tappables() =>
        [.. Pointer.Tappables().Select(found => new Sighting(found.Node, found.Node.Path, found.Point))];

    /// <summary>The texts that are drawn on the screen, also those under a dialog.</summary>
    public static List<Sighting> Texts() =>
    [
        .. from node in Scenes.AllNodes
           let text = node.Find<IText>()
           where text is Component { IsRunning: true } && text.Color.A > 0 && text.PlainText != "" && IsVisible(node)
           select new Sighting(node, text.PlainText, PointOf(node)),
    ];

    /// <summary>Where a tap reaches the target; null when it is missing, hidden, covered or disabled.</summary>
    public static Vector2? Locate(string target) => Named(target).Select(Reach).FirstOrDefault(point => point is not null);

    public static Vector2 PointOf(Node node) => IsOnCanvas(node)
        ? Ui.ScreenRect(node).Center
        : CameraOf(node)?.WorldToScreen(node.Position).XY() ?? node.Position.XY();

    public static string Describe()
    {
        static string Line(Sighting seen) => $"  {seen.Point.X,5:0} {seen.Point.Y,5:0}  {seen.Text.ReplaceLineEndings(" ")}";
        var texts = Texts().Select(seen => Line(seen) + (seen.Node.Get<IText>().Fits ? "" : "  (does not fit)"));
        return string.Join('\n',
            [$"Scene: {string.Join(" + ", Scenes.All)}", "Texts:", .. texts, "Tappable:", .. Tappables().Select(Line)]);
    }

    /// <summary>The active nodes with that name or end of path, then those that show that text.</summary>
    internal static IEnumerable<Node> Named(string target)
    {
        var active = Scenes.AllNodes.Where(node => node.IsActive).ToList();
        return active.Where(node => node.Name == target || (target.Contains('/') && $"/{node.Path}".EndsWith($"/{target}")))
            .Concat(active.Where(node => node.Find<IText>()?.PlainText == target));
    }

    internal static string WhyNot(string target) => Named(target).FirstOrDefault(IsVisible) switch
    {
        null => $"\"{target}\" is not on the screen.",
        { } node when node.FindInParents<Control>() is { IsUsable: false } => $"\"{target}\" is disabled.",
        { } node => $"\"{target}\" is covered by {Pointer.Hit(PointOf(node))}.",
    };

    private static Vector2? Reach(Node node)
    {
        if (!IsVisible(node) || node.FindInParents<Control>() is { IsUsable: false })
            return null;
        if (IsOnCanvas(node) && Pointer.PointOn(node) is { } point)
            return point;

        // What catches nothing itself, such as "Tap to start" or a thing in the world, is tapped where nothing else would be.
        var centre = PointOf(node);
        return Screen.Bounds.Contains(centre) && Pointer.HitInterface(centre) is null ? centre : null;
    }

    private static bool IsVisible(Node node) =>
        IsOnCanvas(node) ? Ui.VisibleRect(node) is not null : CameraOf(node) is not null && Screen.Bounds.Contains(PointOf(node));

    private static bool IsOnCanvas(Node node) => node.HasRect && node.FindInParents<Canvas>() is not null;

    private static Camera? CameraOf(Node node) =>
        Camera.Main is { } main && main.Layers.Contains(node.Layer) ? main
            : Camera.All.LastOrDefault(camera => camera.Layers.Contains(node.Layer));
}
