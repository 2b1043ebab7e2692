namespace Pastime.Desktop.Tests;

public sealed class CopyPartsTests
{
    private static readonly PixelBox Window = new(0, 0, 540, 960);

    /// <summary>How far beyond a quad the smoothing reads.</summary>
    private const int Reach = 7;

    [Fact]
    public void The_copy_holds_every_pixel_that_a_quad_reads_in_a_few_parts_and_leaves_out_most_of_what_none_reads()
    {
        // A tower's box, the thin outline of a pole that runs from it to the top of the window, and a die off to one side.
        List<Vector2> corners = [];
        List<PixelBox> quads = [new(70, 0, 470, 500), new(200, 500, 205, 960), new(335, 500, 340, 960), new(500, 880, 520, 900)];
        foreach (var quad in quads)
            corners.AddRange([new(quad.Left, quad.Bottom), new(quad.Left, quad.Top), new(quad.Right, quad.Top), new(quad.Right, quad.Bottom)]);
        var copy = new CopyParts();
        copy.Plan(corners, Window, Reach);
        var parts = copy.Boxes;

        foreach (var read in quads.Select(quad => quad.Grown(Reach).Within(Window)))
        {
            for (var x = read.Left; x < read.Right; x++)
            {
                for (var y = read.Bottom; y < read.Top; y++)
                    Assert.Contains(parts, part => x >= part.Left && x < part.Right && y >= part.Bottom && y < part.Top);
            }
        }

        var needed = quads.Sum(quad => quad.Grown(Reach).Within(Window) is var read ? read.Width * read.Height : 0);
        // Out to whole cells of the window.
        var copied = parts.Sum(part => part.Width * part.Height);
        Assert.InRange(parts.Count, 3, 8);
        Assert.InRange(copied, needed, 1.25 * needed);

        corners.Clear();
        copy.Plan(corners, Window, Reach);
        Assert.Empty(copy.Boxes);
    }
}
