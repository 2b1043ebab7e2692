namespace Pastime.Engine.Tests;

public class DrawOrderTests
{
    private readonly List<SpriteRenderer> sprites = [];
    private readonly DrawList list = new();
    private readonly Random rng = new(3);
    private readonly Camera camera;

    public DrawOrderTests()
    {
        GameLoop.Reset();
        camera = new Camera();
        new Node("Camera", camera).At(0, 0, -10).Spawn();
    }

    /// <summary>
    /// Each frame starts from the last frame's order: whatever moved, came, went or was drawn by another camera in between, the order
    /// is that of a full sort by sorting order and then build order.
    /// </summary>
    [Fact]
    public void The_drawing_order_follows_sorting_orders_from_frame_to_frame()
    {
        Add(300);
        AssertOrder();

        // A few step past their neighbours, as sprites sorted by height do.
        for (var frame = 0; frame < 5; frame++)
        {
            foreach (var sprite in sprites.Where(_ => rng.Next(10) == 0))
                sprite.SortingOrder += rng.Next(-3, 4);
            AssertOrder();
        }

        // Everything turned round is beyond what the insertion sort takes on.
        foreach (var sprite in sprites)
            sprite.SortingOrder = -sprite.SortingOrder;
        AssertOrder();

        Add(40);
        foreach (var sprite in sprites.Where((_, i) => i % 9 == 0))
            sprite.Enabled = false;
        AssertOrder();

        // A camera drawn alone in between, as for a picture of its view, leaves the next frame's order right.
        var view = new DrawList();
        view.Compose(camera);
        sprites[5].SortingOrder = int.MinValue;
        sprites[^1].Enabled = true;
        sprites[0].Enabled = true;
        AssertOrder();
    }

    private void Add(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var sprite = new SpriteRenderer(Sprite.White) { Size = new(0.01f, 0.01f), SortingOrder = rng.Next(-50, 50) };
            sprites.Add(sprite);
            new Node($"Sprite{sprites.Count}", sprite).At(sprites.Count, 0).Spawn();
        }
    }

    private void AssertOrder()
    {
        list.Compose(1);
        var expected = sprites.Where(sprite => sprite.Enabled).OrderBy(sprite => sprite.SortingOrder).ThenBy(sprite => sprite.Id)
            .Select(sprite => (int)sprite.Node.Position.X);
        var drawn = Enumerable.Range(0, list.Vertices.Length / 4).Select(quad => (int)MathF.Round(list.Vertices[quad * 4].Position.X));
        Assert.Equal(expected, drawn);
    }
}
