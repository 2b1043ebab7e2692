/*
 * Checks that large fields of sprites or mesh copies reach the draw list as a single command, and
 * that a mesh field reuses its joined arrays between frames. Each test spawns its field before the
 * camera set up by the constructor, composes a draw list and inspects the commands. Drawn fetches
 * the one joined mesh, and HasArea tells from its triangle indices whether a given copy is still
 * visible.
 */
namespace Pastime.Engine.Tests;

public class FieldTests
{
    public FieldTests()
    {
        GameLoop.Reset();
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
    }

    [Fact]
    public void A_field_of_sprites_of_one_picture_is_drawn_in_one_batch_whatever_their_order()
    {
        // Sorting orders cycle through 0 to 6, so neighbours in build order differ in order, yet
        // one command must hold all 1500 quads of 6 indices.
        for (var i = 0; i < 1500; i++)
            new Node($"Sequin{i}", new SpriteRenderer(Sprite.White) { Size = new(0.1f, 0.1f), SortingOrder = i % 7 }).At(i % 40 * 0.2f - 4, i / 40 * 0.2f - 4).Spawn();
        var list = new DrawList();
        list.Compose(1);
        Assert.Equal(1500 * 6, Assert.Single(list.Commands.ToArray()).IndexCount);
    }

    [Fact]
    public void A_mesh_field_draws_its_shown_copies_as_one_mesh_and_rejoins_them_only_when_one_changes()
    {
        var blade = Shapes.Box(0.1f, 1, 0.1f);
        var field = new MeshField(blade);
        for (var i = 0; i < 3000; i++)
            field.Add(new Vector3(i % 60 * 0.2f, 0, i / 60 * 0.2f), color: i == 1 ? Color.Rgb(0xFF0000) : Color.White);
        new Node("Lawn", field).At(1, 0, 0).Spawn();

        var first = Drawn();
        Assert.Equal(3000 * blade.Triangles.Length, first.Triangles.Length);
        // Copy 1 starts right after copy 0's vertices and is offset by its own 0.2 only: the
        // node's shift of 1 is not baked into the joined mesh.
        Assert.Equal(blade.Vertices[0] + new Vector3(0.2f, 0, 0), first.Vertices[blade.Vertices.Length]);
        Assert.Equal(Color.Rgb(0xFF0000), first.Colors![blade.Vertices.Length]);
        // Nothing changed in between, so the very same array comes back.
        Assert.Same(first.Vertices, Drawn().Vertices);

        // Hiding a copy leaves its corners where they were and folds its triangles into a point, in place: nothing is joined anew.
        field.Show(0, false);
        field.Show(2999, false);
        var cut = Drawn();
        // The array is edited in place, so first now shows the cut as well.
        Assert.Same(first.Triangles, cut.Triangles);
        Assert.Same(first.Vertices, cut.Vertices);
        Assert.Equal(2998, Enumerable.Range(0, 3000).Count(copy => HasArea(cut, copy, blade.Triangles.Length)));
        Assert.False(HasArea(cut, 0, blade.Triangles.Length) || HasArea(cut, 2999, blade.Triangles.Length));
        Assert.Equal(Color.Rgb(0xFF0000), cut.Colors![blade.Vertices.Length]);

        field.Show(2999);
        Assert.True(HasArea(Drawn(), 2999, blade.Triangles.Length));

        // With every copy hidden the field draws nothing at all.
        for (var copy = 0; copy < 3000; copy++)
            field.Show(copy, false);
        var list = new DrawList();
        list.Compose(1);
        Assert.DoesNotContain(list.Commands.ToArray(), command => command.Mesh is not null);
    }

    /// <summary>
    /// Each copy owns a fixed run of indices, corners long, starting at copy * corners. A hidden
    /// copy has one index repeated throughout its run, so a second distinct value means it is
    /// shown.
    /// </summary>
    private static bool HasArea(Mesh mesh, int copy, int corners) =>
        Enumerable.Range(copy * corners, corners).Select(i => mesh.Triangles[i]).Distinct().Count() > 1;

    private static Mesh Drawn()
    {
        // A new list each time, so arrays that stay the same between calls are kept by the field
        // and not by the list.
        var list = new DrawList();
        list.Compose(1);
        return Assert.Single(list.Commands.ToArray(), command => command.Mesh is not null).Mesh!;
    }

    private sealed class Close : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
