using Pastime.Relief.Toys.Zen;
using Pastime.Testing;

namespace Pastime.Relief.Toys.Tests;

public sealed class SandPictureTests : ServicesFixture
{
    private static readonly Color Furrowed = Color.Rgb(0xFF0000);

    private readonly DrawList list = new();
    private readonly SandPicture sand;
    private readonly Node garden;

    public SandPictureTests()
    {
        var view = new Camera { Layers = LayerMask.AllBut("Drawing", "Kept") };
        var shown = new SpriteRenderer(Sprite.White) { Size = new(10.8f, 17.4f) };
        var plain = new SpriteRenderer(Sprite.White) { Size = new(10.8f, 17.4f), Enabled = false };
        var camera = new Camera { Size = 8.7f, Layers = LayerMask.Of("Drawing"), Enabled = false };
        sand = new SandPicture { shown = shown, plain = plain, camera = camera, drawnLayer = "Drawing", keptLayer = "Kept" };
        garden = new Node("Garden",
            new Node("Eye", view).At(0, 0, -500),
            new Node("Sand", shown, sand, new Node("Plain", plain).OnLayer("Drawing"), new Node("SandEye", camera).At(0, 0, -501)).At(0, -0.9f, 1))
            .Spawn();
    }

    /// <summary>
    /// A furrow that is done is drawn once into the picture and by no camera after that; a frame that is not drawn puts that off, and
    /// a redraw lays the plain sand and every furrow kept into the picture again.
    /// </summary>
    [Fact]
    public void A_furrow_that_is_done_is_drawn_once_into_the_picture_and_the_picture_is_made_at_the_window_s_pixels()
    {
        Frame();
        Frame();
        Assert.Equal(new Vector2(540, 870), sand.PictureSize);
        Assert.Equal((1, 0), Drawn());

        var furrow = Furrow();
        Frame(drawn: false);
        Frame(drawn: false);
        Frame();
        Assert.Equal((0, 1), Drawn());

        // Only the furrow's frame drew it, and it is in no view now.
        Frame();
        Assert.Equal((0, 0), Drawn());
        Assert.False(sand.camera.Enabled);
        Assert.Equal((Layer)"Kept", furrow.Layer);

        sand.Redraw();
        Frame();
        Assert.Equal((1, 1), Drawn());
        Frame();
        Assert.Equal((0, 0), Drawn());
    }

    private Node Furrow()
    {
        var trail = new TrailRenderer(0.6f, float.PositiveInfinity) { Color = Furrowed };
        var furrow = new Node("Furrow", trail).At(-2, 0).Spawn(garden);
        GameLoop.Step();
        furrow.Position = new Vector3(2, 1, 0);
        GameLoop.Step();
        sand.Keep(furrow);
        return furrow;
    }

    private void Frame(bool drawn = true)
    {
        GameLoop.Step();
        if (drawn)
            list.Compose(0.5f);
    }

    /// <summary>What the last frame drew into the picture: whether it laid the plain sand, and whether a furrow.</summary>
    private (int Sand, int Furrows) Drawn()
    {
        var pass = list.Passes[0];
        if (pass.Target is null)
            return (0, 0);
        var colours = new HashSet<uint>();
        foreach (var command in list.Commands.Slice(pass.FirstCommand, pass.CommandCount))
        {
            foreach (var index in list.Indices.Slice(command.FirstIndex, command.IndexCount))
                colours.Add(list.Vertices[index].Color);
        }

        return (colours.Contains(Color.White.Pack()) ? 1 : 0, colours.Contains(Furrowed.Pack()) ? 1 : 0);
    }
}
