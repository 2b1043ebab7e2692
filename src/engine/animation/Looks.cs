namespace Pastime.Engine;

/// <summary>Reaches what a node shows, whether it is in the world or in the interface.</summary>
internal static class Looks
{
    public static IFadeable FadeableOf(Node node) => node.Get<IFadeable>();

    public static void Show(Node node, Sprite? sprite) => node.Get<SpriteRenderer>().Sprite = sprite;
}
