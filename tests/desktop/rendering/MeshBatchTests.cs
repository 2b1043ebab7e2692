namespace Pastime.Desktop.Tests;

public sealed class MeshBatchTests
{
    [Fact]
    public void Each_part_of_a_mesh_brings_only_the_vertices_that_its_triangles_use()
    {
        var (box, disc) = (Shapes.Box(Vector3.One), Shapes.Flat(Outlines.Regular(12, 1)));
        var whole = Shapes.Combine(box, disc);
        Assert.Equal((0, whole.Vertices.Length), MeshBatch.UsedVertices(whole, whole.Part(0)));

        // A part's indices, moved by what the batch gives back, must land inside the vertices that it added.
        var parts = Shapes.InParts(box, disc, Shapes.Combine(disc, box));
        foreach (var (index, expected) in new[] { (0, (0, box.Vertices.Length)), (1, (box.Vertices.Length, disc.Vertices.Length)) })
            Assert.Equal(expected, MeshBatch.UsedVertices(parts, parts.Part(index)));
        var (start, count) = MeshBatch.UsedVertices(parts, parts.Part(2));
        Assert.Equal(parts.Vertices.Length, start + count);
        Assert.All(parts.Triangles.AsSpan(parts.Part(2).Start, parts.Part(2).Count).ToArray(), i => Assert.InRange(i, start, start + count - 1));

        parts.Parts = [.. parts.Parts, new MeshPart(parts.Triangles.Length, 0)];
        Assert.Equal(0, MeshBatch.UsedVertices(parts, parts.Part(3)).Count);
    }
}
