/*
 * Checks how materials are shared, copied and drawn. The constructor resets the game loop and
 * spawns a camera before each test; a test then spawns renderers, changes their materials and
 * reads the result either from the material itself or from the commands that Drawn composes.
 * Commands are compared in order, so the order in which nodes are spawned, or their SortingOrder,
 * decides which expected value belongs to which renderer.
 */
namespace Pastime.Engine.Tests;

public class MaterialTests
{
    public MaterialTests()
    {
        GameLoop.Reset();
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
    }

    [Fact]
    public void A_shared_material_changes_everywhere_and_an_own_one_only_on_its_renderer()
    {
        var plastic = new Material(Color.White);
        var (first, second) = (new MeshRenderer(Shapes.Box(1, 1, 1), plastic), new MeshRenderer(Shapes.Box(1, 1, 1), plastic));
        new Node("First", first).Spawn();
        new Node("Second", second).Spawn();

        plastic.Color = Color.Rgb(0xFF0000);
        // Asking for OwnMaterial swaps the renderer's material for its own copy, and asking again
        // returns that same copy, so the colour and the dissolve both land on it.
        first.OwnMaterial.Color = Color.Rgb(0x00FF00);
        first.OwnMaterial.Dissolve = 0.5f;

        Assert.Same(first.OwnMaterial, first.Material);
        Assert.Equal([Color.Rgb(0x00FF00), Color.Rgb(0xFF0000)], Drawn().Select(command => command.Color));
        Assert.Equal(0, plastic.Dissolve);

        // A renderer given a shared material again stops owning one.
        first.Material = plastic;
        Assert.NotSame(plastic, first.OwnMaterial);
    }

    [Fact]
    public void Named_values_reach_what_is_drawn_and_the_rest_are_kept_with_each_copy()
    {
        var paste = new Material(Color.White);
        // The name leads to the Cutoff property, which clamps 2 to 1. "Rim" and "Speed" match no
        // property and are only stored under their names.
        paste.SetNumber("Cutoff", 2);
        paste.SetColor("Color", Color.Black);
        paste.SetColor("Rim", Color.Rgb(0x0000FF));
        paste.SetNumber("Speed", 3);
        var copy = paste with { };
        copy.SetNumber("Speed", 4);

        Assert.Equal((1f, Color.Black), (paste.Cutoff, paste.Color));
        Assert.Equal((Color.Rgb(0x0000FF), 3f, 4f), (copy.GetColor("Rim"), paste.GetNumber("Speed"), copy.GetNumber("Speed")));
        Assert.Equal((0f, (Sprite?)null), (paste.GetNumber("Unset"), paste.GetTexture("Unset")));

        // A surface that calls its cut-off otherwise is reached by that name, and only it; copies keep the name.
        var shadow = new Material(Color.White) { CutoffCalled = "_Cutoff" } with { };
        shadow.SetNumber("_Cutoff", 0.4f);
        // On this material the name is just another stored value, so Cutoff keeps the 1 it was
        // clamped to.
        paste.SetNumber("_Cutoff", 0.4f);
        Assert.Equal((0.4f, 0.4f, 1f), (shadow.Cutoff, shadow.GetNumber("_Cutoff"), paste.Cutoff));
    }

    [Fact]
    public void The_plain_material_that_every_renderer_starts_with_cannot_be_changed()
    {
        var renderer = new MeshRenderer(Shapes.Box(1, 1, 1));
        Assert.Throws<InvalidOperationException>(() => renderer.Material.Color = Color.Black);
        renderer.OwnMaterial.Color = Color.Black;
        Assert.Equal(Color.White, Material.Plain.Color);
        // A copy made with "with" may be changed even though its source may not.
        Assert.Equal(Color.White, (Material.Plain with { Gloss = 1 }).Color);
    }

    [Fact]
    public void A_dissolving_sprite_is_drawn_apart_from_whole_ones()
    {
        new Node("Whole", new SpriteRenderer(Sprite.White)).Spawn();
        new Node("Popping", new SpriteRenderer(Sprite.White) { Dissolve = 0.4f, SortingOrder = 1 }).Spawn();
        new Node("Also whole", new SpriteRenderer(Sprite.White) { SortingOrder = 2 }).Spawn();
        // Dissolve belongs to a whole command, so the middle sprite splits what could be one batch
        // into three, and the sorting order must survive that.
        Assert.Equal([0, 0.4f, 0], Drawn(meshes: false).Select(command => command.Dissolve));
    }

    private static DrawCommand[] Drawn(bool meshes = true)
    {
        var list = new DrawList();
        list.Compose(1);
        return [.. list.Commands.ToArray().Where(command => (command.Mesh is not null) == meshes)];
    }
}
