namespace Pastime.SnakeArena;

/// <summary>A skin shown as a little snake curling upwards: a tail, four body parts and a head with its two horns.</summary>
internal static class SkinPreviewArt
{
    /// <summary>From the tail's lowest point to the horns' tips, at scale 1.</summary>
    private const float Height = 340;

    private const float Step = 55;

    /// <summary>Centres the snake in its box: it reaches further below its first body part than above.</summary>
    private const float Lift = 8;

    /// <summary>At scale 1 the snake is as large as on a card of the skin panel; parts and spacing shrink together.</summary>
    public static Node Build(string name, float scale, out SkinPreview preview)
    {
        Node Part(string partName, float x, float y, float size, out Image image)
        {
            image = new Image { KeepAspect = true };
            return new Node(partName, image).Size(size * scale).At(Anchor.Center, x * scale, y * scale);
        }

        var box = Ui.Box(name).Size(280 * scale, Height * scale);
        var bodies = new Image[4];
        box.With(
            Part("Tail", 49, -2.4f * Step + Lift, 92, out var tail),
            Part("Body4", 7, -1.9f * Step + Lift, 104, out bodies[3]),
            Part("Body3", -35, -1.2f * Step + Lift, 110, out bodies[2]),
            Part("Body2", -28, -0.2f * Step + Lift, 116, out bodies[1]),
            Part("Body1", 0, 0.8f * Step + Lift, 120, out bodies[0]),
            Part("HornLeft", -24, 2.45f * Step + Lift, 54, out var left),
            Part("HornRight", 24, 2.45f * Step + Lift, 54, out var right),
            Part("Head", 0, 1.8f * Step + Lift, 140, out var head));
        left.Node.Angles = new Vector3(0, 0, 24);
        right.Node.Angles = new Vector3(0, 0, -24);
        preview = new SkinPreview(kafa: head, boynuz1: left, boynuz2: right, govde: bodies, kuyruk: tail);
        return box;
    }
}
