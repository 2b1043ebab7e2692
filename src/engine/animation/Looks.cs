namespace Pastime.Engine;

/// <summary>Reaches what a node shows, whether it is in the world or in the interface.</summary>
internal static class Looks
{
    /// <summary>The node's group, or else its picture or text. A bare container in the interface is given a group.</summary>
    public static IFadeable FadeableOf(Node node) =>
        node.Find<Group>() ?? node.Find<IFadeable>() ?? (node.HasRect ? node.Add<Group>() : node.Get<IFadeable>());

    public static void Show(Node node, Sprite? sprite)
    {
        if (node.Find<Image>() is { } image)
            image.Sprite = sprite;
        else
            node.Get<SpriteRenderer>().Sprite = sprite;
    }
}
