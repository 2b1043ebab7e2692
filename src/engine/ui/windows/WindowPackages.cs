using System.Xml.Linq;

namespace Pastime.Engine;

/// <summary>
/// A package is a folder of templates and sprites that modules have registered, such as "Star/UI/UI_Tip". Once added it is
/// known by its last name.
/// </summary>
public static class WindowPackages
{
    private static readonly Dictionary<string, string> folders = [];
    private static Dictionary<string, string> strings = [];

    static WindowPackages() => GameLoop.On(Phase.Reset, () =>
    {
        folders.Clear();
        strings.Clear();
    });

    public static void Add(string folder) => folders[Path.GetFileName(folder)] = folder;

    public static void Remove(string package) => folders.Remove(package);

    public static bool Has(string package) => folders.ContainsKey(package);

    /// <summary>Builds one of the package's templates, detached.</summary>
    public static Node Create(string package, string component)
    {
        var node = Templates.Get(PathOf(package, component)).Build();
        foreach (var label in node.AllInChildren<Label>(includeInactive: true))
        {
            if (strings.TryGetValue($"{package}/{label.Node.Name}", out var text))
                label.Text = text;
        }

        return node;
    }

    public static Sprite Sprite(string package, string image) => Resources.Load<Sprite>(PathOf(package, image));

    /// <summary>Texts for the labels built from now on, as elements <c>&lt;string name="Package/LabelNode"&gt;</c>.</summary>
    public static void UseStrings(XElement table)
    {
        strings = [];
        foreach (var entry in table.Elements("string"))
            strings[(string?)entry.Attribute("name") ?? ""] = entry.Value;
    }

    private static string PathOf(string package, string item) =>
        $"{folders.GetValueOrDefault(package) ?? throw new InvalidOperationException($"The package {package} was not added.")}/{item}";
}
