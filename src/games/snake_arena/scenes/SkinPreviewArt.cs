namespace Pastime.SnakeArena;

/// <summary>A skin shown as a little snake curling upwards: a tail, four body parts and a head with its two horns.</summary>
internal static class SkinPreviewArt
{
    private const float Step = 78;

    public static Node Build(string name, float scale, out SkinPreview preview)
    {
        Node Part(string partName, float x, float y, float size, out Image image)
        {
            image = new Image { KeepAspect = true };
            return new Node(partName, image).Size(size).At(Anchor.Center, x * scale, y * scale);
        }

        var box = Ui.Box(name).Size(400 * scale, 560 * scale);
        var bodies = new Image[4];
        box.With(
            Part("Tail", 70, -2.4f * Step, 92, out var tail),
            Part("Body4", 10, -1.9f * Step, 104, out bodies[3]),
            Part("Body3", -50, -1.2f * Step, 110, out bodies[2]),
            Part("Body2", -40, -0.2f * Step, 116, out bodies[1]),
            Part("Body1", 0, 0.8f * Step, 120, out bodies[0]),
            Part("HornLeft", -34, 2.45f * Step, 54, out var left),
            Part("HornRight", 34, 2.45f * Step, 54, out var right),
            Part("Head", 0, 1.8f * Step, 140, out var head));
        left.Node.Angles = new Vector3(0, 0, 24);
        right.Node.Angles = new Vector3(0, 0, -24);
        preview = new SkinPreview { kafa = head, boynuz1 = left, boynuz2 = right, govde = bodies, kuyruk = tail };
        return box;
    }
}
