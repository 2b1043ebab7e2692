namespace Pastime.Engine;

/// <summary>Named pages, each a set of nodes, of which one shows: <c>new PageController().Add("open", on).Add("close", off)</c>.</summary>
public sealed class PageController(string name = "c1") : Component
{
    private readonly Dictionary<string, Node[]> pages = [];
    private string page = "";

    public string Name { get; } = name;

    /// <summary>The page that shows; at first the one added first.</summary>
    public string Page
    {
        get => page;
        set
        {
            var shown = pages.GetValueOrDefault(value) ?? throw new ArgumentException($"{Name} has no page {value}.", nameof(value));
            page = value;
            foreach (var node in pages.Values.SelectMany(nodes => nodes))
                node.Active = shown.Contains(node);
        }
    }

    /// <summary>The controller of that name on the node itself.</summary>
    public static PageController Of(Node node, string name = "c1") =>
        node.Components.OfType<PageController>().FirstOrDefault(controller => controller.Name == name)
        ?? throw new InvalidOperationException($"{node.Path} has no controller {name}.");

    /// <summary>A node may be on several pages.</summary>
    public PageController Add(string pageName, params Node[] nodes)
    {
        pages.Add(pageName, nodes);
        Page = pages.Count == 1 ? pageName : page;
        return this;
    }
}
