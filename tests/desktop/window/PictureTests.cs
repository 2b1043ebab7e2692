using SkiaSharp;

namespace Pastime.Desktop.Tests;

/// <summary>Draws in the real window, at half the game's size, and looks at the pixels.</summary>
public sealed class PictureTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);
    private static readonly Sprite Disc = Svg("disc", "<circle cx='100' cy='100' r='98' fill='#fff'/>");
    private static readonly Sprite Flag = Svg("flag", "<path d='M0 0H200V200H0' fill='#0f0'/><path d='M0 0H100V100H0' fill='#f00'/>");

    private static readonly Sprite Dot = Svg("dot", "<circle cx='100' cy='100' r='30' fill='#ff0'/>");

    private readonly Window window;
    private SKBitmap? picture;

    public PictureTests()
    {
        GameLoop.Reset();
        window = Window.Open(540, 960);
    }

    public void Dispose()
    {
        window.Dispose();
        Assert.Equal(0, Faults.Count);
        GameLoop.Reset();
    }

    [ScreenFact]
    public void Sprites_a_lit_mesh_a_masked_image_and_text_come_in_the_right_order()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Front", new SpriteRenderer(Sprite.White) { Color = Yellow }).At(0, 6, -5).Spawn();
        new Node("Ball", new MeshRenderer(Shapes.Sphere(2), Color.White)).At(0, 6, 0).Spawn();
        new Node("Behind", new SpriteRenderer(Flag)).At(0, 6, 5).Scaled(3).Spawn();
        Ui.Canvas("Hud", 0,
            Ui.Image("Mask", Disc, Ui.Image("Inside", Red).Size(600)).Size(400).Masked(),
            Ui.Box("Latin", new Label("Play", 120, Green)).Size(400, 150).At(0, 80),
            Ui.Box("Chinese", new Label("游戏", 120, Color.White)).Size(400, 150).At(0, -80),
            Ui.Box("Clip", Ui.Image("Inside", Yellow).Size(600)).Size(200).At(0, -600).Clipped()).Spawn();
        Shoot();

        AssertAt(0, 600, Yellow);
        AssertAt(-270, 870, Red);
        AssertAt(270, 330, Green);
        Assert.InRange(At(-100, 720).R - At(100, 480).R, 0.2f, 0.7f);

        AssertAt(-185, 0, Red);
        AssertAt(-185, 185, Blue);
        AssertAt(-250, 0, Blue);
        Assert.InRange(Count(new Rect(-110, 20, 220, 120), Green), 600, 4000);
        Assert.InRange(Count(new Rect(-110, -140, 220, 120), Color.White), 600, 4000);

        AssertAt(90, -690, Yellow);
        AssertAt(110, -690, Blue);
    }

    [ScreenFact]
    public void Small_turned_and_mirrored_sprites_drawn_as_points_show_what_their_triangles_would()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        for (var i = 0; i < 12; i++)
        {
            new Node($"Flag{i}", new SpriteRenderer(i % 2 == 0 ? Flag : Disc) { FlipX = i % 3 == 0, Color = i % 4 == 1 ? Yellow : Color.White })
                .At(-4.4f + (i * 0.8f), (i % 4 * 4) - 6).Turned(0, 0, i * 17).Scaled(0.3f).Spawn();
        }

        // One across the left edge of the screen, one wholly past it, and one across each side of a clipped box.
        new Node("Edge", new SpriteRenderer(Flag)).At(-5.4f, 0).Turned(0, 0, 30).Scaled(0.3f).Spawn();
        new Node("Gone", new SpriteRenderer(Flag)).At(-7, 0).Scaled(0.3f).Spawn();
        Ui.Canvas("Hud", 0, Ui.Box("Clip",
            Ui.Image("Below", Red).Size(20).At(0, -100), Ui.Image("Above", Red).Size(20).At(0, 100),
            Ui.Image("Left", Red).Size(20).At(-100, 0), Ui.Image("Right", Red).Size(20).At(100, 0)).Size(200).Clipped()).Spawn();
        Shoot();
        Assert.Equal(17, window.Renderer.PointCount);
        // Half of each of those shows, and nothing past the box.
        Assert.Equal(4 * 50, Count(new Rect(-100, -100, 200, 200), Red));
        Assert.Equal(4 * 50, Count(new Rect(-130, -130, 260, 260), Red));
        var asPoints = picture!.Copy();
        window.Renderer.UsesPoints = false;
        Shoot();
        Assert.Equal(0, window.Renderer.PointCount);

        // Only pixels on the very edge of a sprite, which the two ways of drawing may take or leave, can differ.
        var differing = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (a, b) = (asPoints.GetPixel(x, y), picture.GetPixel(x, y));
                differing += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 25 ? 1 : 0;
            }
        }

        Assert.InRange(differing, 0, 20);
    }

    [ScreenFact]
    public void Turned_round_pictures_drawn_in_squares_only_as_large_as_their_circles_show_the_same_to_the_pixel()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        for (var i = 0; i < 24; i++)
        {
            new Node($"Disc{i}", new SpriteRenderer(Disc) { FlipX = i % 3 == 0, Color = i % 4 == 1 ? Yellow : Color.White })
                .At(-4.4f + (i % 6 * 1.76f), (i / 6 * 3) - 5).Turned(0, 0, i * 11).Scaled(0.15f + (i % 5 * 0.06f)).Spawn();
        }

        Shoot();
        var (tight, pixels) = (picture!.Bytes, window.Renderer.PointPixels);
        window.Renderer.UsesReaches = false;
        Shoot();
        Assert.Equal(24, window.Renderer.PointCount);
        Assert.InRange(pixels, 0, window.Renderer.PointPixels * 0.85f);
        Assert.True(tight.AsSpan().SequenceEqual(picture.Bytes));
    }

    [ScreenFact]
    public void A_frame_drawn_after_the_programs_are_warmed_up_is_the_same_to_the_pixel()
    {
        // A smoothed edge, sprites before and after it and a picture over the corner of the window that the warm-up smooths.
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Behind", new SpriteRenderer(Disc) { Color = Yellow, IsBackdrop = true }).At(-3, -7, 5).Scaled(2).Spawn();
        new Node("Ball", new MeshRenderer(Shapes.Sphere(2), Color.White)).At(-5, -9.5f).Spawn();
        new Node("Flag", new SpriteRenderer(Flag)).At(-4, -8, -1).Scaled(2).Spawn();
        Ui.Canvas("Hud", 0, Ui.Image("Dot", Dot).Size(300).At(-400, -800)).Spawn();
        Shoot();
        var cold = picture!.Bytes;
        window.WarmUp();
        Shoot();
        Assert.True(cold.AsSpan().SequenceEqual(picture.Bytes));
    }

    [ScreenFact]
    public void The_programs_of_a_wholly_cut_off_mesh_and_of_one_out_of_sight_are_built_in_the_first_frame_not_when_they_show()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Ground", new MeshRenderer(Shapes.Ground(99, 99), Material.Plain with { ShadowOnly = true })).At(0, -3).Spawn();
        var paste = new Material(Yellow) { Lit = false, Cutoff = 1 };
        new Node("Paste", new MeshRenderer(Shapes.Box(4, 1, 1), paste)).At(0, 4).Spawn();
        var ball = new Node("Ball", new MeshRenderer(Shapes.Sphere(1), Color.White)).At(40, 0).Spawn();
        Shoot();
        var built = window.Renderer.MeshProgramCount;

        paste.Cutoff = 0.01f;
        ball.LocalPosition = Vector3.Zero;
        Shoot();
        AssertAt(0, 400, Yellow);
        Assert.InRange(At(0, 0).R, 0.5f, 1);
        paste.Cutoff = 0;
        Shoot();
        AssertAt(-150, 400, Yellow);
        Assert.Equal(built, window.Renderer.MeshProgramCount);
    }

    [ScreenFact]
    public void A_scene_of_sprites_alone_makes_no_shadow_map_and_its_first_mesh_does_even_out_of_sight()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Card", new SpriteRenderer(Sprite.White) { Color = Yellow }).Spawn();
        Shoot();
        Shoot();
        Assert.False(window.Renderer.HasShadowMap);

        new Node("Ball", new MeshRenderer(Shapes.Sphere(1), Color.White)).At(40, 0).Spawn();
        Shoot();
        Assert.True(window.Renderer.HasShadowMap);
        AssertAt(0, 0, Yellow);
    }

    [ScreenFact]
    public void A_matcap_shows_what_the_normal_points_at_as_the_camera_sees_it_and_lays_a_clear_one_over_the_surface()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        var flag = new Material(Color.White) { MatCap = Flag, Lit = false };
        new Node("Turned", new MeshRenderer(Shapes.Sphere(2, sides: 48), flag)).At(-2.5f, 4).Turned(20, 90, 30).Spawn();
        var face = new Material(new Color(1, 0, 1)) { MatCapCalled = "_MatCap", Lit = false };
        face.SetTexture("_MatCap", Dot);
        new Node("Face", new MeshRenderer(Shapes.Sphere(2, sides: 48), face)).At(2.5f, -4).Turned(0, 0, 70).Spawn();
        Shoot();

        // The flag's red corner is at the top left of the ball however the ball is turned.
        AssertAt(-350, 500, Red);
        AssertAt(-150, 300, Green);
        AssertAt(-350, 300, Green);
        AssertAt(250, -400, Yellow);
        AssertAt(400, -400, new Color(1, 0, 1));
        Assert.Same(Dot, face.GetTexture("_MatCap"));
    }

    [ScreenFact]
    public void Ways_of_blending_stay_apart_within_one_batch()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Half", new SpriteRenderer(Disc) { Color = Red.WithAlpha(0.5f) }).At(-3, 0).Spawn();
        new Node("Added", new SpriteRenderer(Sprite.White) { Color = Red, Blend = Blend.Additive }).Spawn();
        new Node("Grey", new SpriteRenderer(Flag) { Blend = Blend.Grey }).At(3, 0).Spawn();
        Shoot();

        AssertAt(-300, 0, new Color(0.5f, 0, 0.5f));
        AssertAt(0, 0, new Color(1, 0, 1));
        AssertAt(350, 0, new Color(0.59f, 0.59f, 0.59f));
    }

    [ScreenFact]
    public void Unlit_meshes_show_their_colour_as_it_stands_and_a_lit_one_drawn_with_them_keeps_its_light()
    {
        // Both see-through, so that they are drawn together, the unlit one first as it is further away.
        var (red, clearRed) = (Red.WithAlpha(0.99f), new Color(0.99f, 0, 0.01f));
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Flat", new MeshRenderer(Shapes.Sphere(1.5f), new Material(red) { Lit = false })).At(-2, 0, 1).Spawn();
        new Node("Shaded", new MeshRenderer(Shapes.Sphere(1.5f), new Material(red) { ReceivesShadow = false })).At(2, 0, 0).Spawn();
        Shoot();

        foreach (var (x, y) in ((float, float)[])[(-200, 0), (-250, 50), (-150, -50)])
            AssertAt(x, y, clearRed);
        Assert.True(At(160, 60).R > At(240, -60).R + 0.1f, $"The lit ball is flat: {At(160, 60).ToHex()}, {At(240, -60).ToHex()}.");
    }

    [ScreenFact]
    public void A_mesh_has_smooth_edges_and_shades_the_ground_even_from_out_of_sight()
    {
        var light = new Lighting { Direction = new Vector3(1, -1, 0), Shadow = Color.Black.WithAlpha(0.5f) };
        new Node("Camera", new Camera { Background = Color.White, Lighting = light }).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Ground", new MeshRenderer(Shapes.Ground(99, 99), Material.Plain with { ShadowOnly = true })).Spawn();
        new Node("Seen", new MeshRenderer(Shapes.Box(2, 0.2f, 2), Color.Black)).At(0, 3, 4).Turned(0, 8, 0).Scaled(-1, 1).Spawn();
        new Node("Unseen", new MeshRenderer(Shapes.Sphere(1), Color.Black)).At(-8, 6, -4).Spawn();
        Shoot();

        var shade = new Color(0.5f, 0.5f, 0.5f);
        AssertAt(300, 400, shade);
        AssertAt(-200, -400, shade);
        AssertAt(300, 0, Color.White);
        var edge = new Rect(-80, 470, 160, 60);
        Assert.InRange(80 * 30 - Count(edge, Color.White) - Count(edge, At(0, 400)), 40, 240);
    }

    [ScreenFact]
    public void A_level_lit_surface_shows_the_colour_that_its_light_gives_facing_up()
    {
        var light = new Lighting
        {
            Direction = new Vector3(0.6f, -1, 0.3f),
            Key = new Color(0.3f, 0.28f, 0.25f),
            Sky = new Color(0.5f, 0.55f, 0.62f),
            Shadow = Color.Clear,
        };
        var grass = Color.Rgb(0x6DB457);
        var seen = light.FacingUp(grass);
        var camera = new Camera { Background = Blue, Lighting = light };
        new Node("Camera", camera).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Ground", new MeshRenderer(Shapes.Ground(8, 8).Painted(grass), new Material(Color.White) { Gloss = 0 })).Spawn();
        Shoot();
        AssertAt(0, 0, seen);
        AssertAt(0, 480, Blue);
        Assert.True(new Vector3(seen.R - grass.R, seen.G - grass.G, seen.B - grass.B).Length() > 0.1f, "The light leaves the colour as it was.");

        // Cleared to that colour, the view shows no edge where the ground ends.
        camera.Background = seen;
        Shoot();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (-150, 100), (200, -180), (0, 480), (-260, -900)])
        {
            var at = At(x, y);
            Assert.True(MathF.Max(MathF.Abs(at.R - seen.R), MathF.Max(MathF.Abs(at.G - seen.G), MathF.Abs(at.B - seen.B))) <= 1.5f / 255,
                $"At {x}, {y} is {at.ToHex()}, not {seen.ToHex()}.");
        }
    }

    [ScreenFact]
    public void A_large_mesh_has_smooth_edges_too()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Board", new MeshRenderer(Shapes.Box(5, 0.5f, 5), Color.White)).At(0, 2, 0).Turned(30, 8, 0).Spawn();
        Shoot();

        // Its far edge runs nearly level across the window, in steps.
        var edge = new Rect(-150, 180, 300, 120);
        Assert.InRange(150 * 60 - Count(edge, Blue) - Count(edge, At(0, 0)), 60, 600);
    }

    [ScreenFact]
    public void A_shadow_follows_its_caster_and_the_light_from_frame_to_frame()
    {
        var slanted = new Lighting { Direction = Vector3.Normalize(new Vector3(1, -1, 0)), Shadow = Color.Black.WithAlpha(0.5f) };
        var (camera, caster) = BoxOverGround(slanted);
        var (left, right) = (new Rect(-270, -100, 230, 200), new Rect(40, -100, 230, 200));
        var shade = new Color(0.5f, 0.5f, 0.5f);
        void AssertShadowOn(Rect shaded, Rect clear)
        {
            Shoot();
            Assert.InRange(Count(shaded, shade), 500, 20000);
            Assert.InRange(Count(clear, shade), 0, 20);
        }

        AssertShadowOn(left, right);
        AssertShadowOn(left, right);
        caster.Position = new Vector3(0.5f, 1, 0);
        AssertShadowOn(right, left);
        camera.Lighting = slanted with { Direction = Vector3.Normalize(new Vector3(-1, -1, 0)) };
        AssertShadowOn(left, right);

        // Straight down, the box hides its shadow.
        camera.Lighting = slanted with { Direction = -Vector3.UnitY };
        Shoot();
        Assert.InRange(Count(left, shade) + Count(right, shade), 0, 20);
    }

    [ScreenFact]
    public void A_shadow_that_trails_its_gliding_caster_catches_up_within_two_frames_after_it_stops()
    {
        var slanted = new Lighting { Direction = Vector3.Normalize(new Vector3(1, -1, 0)), Shadow = Color.Black.WithAlpha(0.5f) };
        var (_, caster) = BoxOverGround(slanted);
        Shoot();
        for (var step = 1; step <= 8; step++)
        {
            caster.Position = new Vector3(-2.5f + 0.04f * step, 1, 0);
            Shoot();
        }

        Shoot();
        Shoot();
        var caughtUp = picture!.Bytes;

        // Away and back, each too far for a map a frame old: the map shows where the caster is.
        caster.Position = new Vector3(2, 1, 0);
        Shoot();
        caster.Position = new Vector3(-2.5f + 0.04f * 8, 1, 0);
        Shoot();
        Assert.Equal(picture!.Bytes, caughtUp);
    }

    [ScreenFact]
    public void A_caster_that_moves_away_leaves_no_shadow_where_the_map_no_longer_holds_casters()
    {
        var slanted = new Lighting { Direction = Vector3.Normalize(new Vector3(1, -1, 0)), Shadow = Color.Black.WithAlpha(0.5f) };
        var (camera, caster) = BoxOverGround(slanted, stillAt: [new(-6, 1, 6), new(-6, 1, -6)]);

        // Two tiles that look for shadows all over, one where the caster's shadow first falls and one where none ever does.
        var tile = new Material(Color.White) { Gloss = 0, CastsShadow = false };
        var (first, never) = (new Vector3(4.6f, 0.1f, 0), new Vector3(4.6f, 0.1f, -3));
        foreach (var at in (Vector3[])[first, never])
            new Node("Tile", new MeshRenderer(Shapes.Box(1.2f, 0.1f, 1.2f), tile)).At(at - new Vector3(0, 0.05f, 0)).Spawn();
        // Into both of the map's pages.
        caster.Position = new Vector3(3.5f, 1, 0);
        Shoot();
        caster.Position = new Vector3(3.6f, 1, 0);
        Shoot();
        Assert.True(Seen(camera, first).R < 0.8f * Seen(camera, never).R, $"No shadow on the tile: {Seen(camera, first).ToHex()} beside {Seen(camera, never).ToHex()}.");

        // Back beside the boxes that hold the map's place, so that the casters cover less of it.
        caster.Position = new Vector3(-2.5f, 1, 0);
        Shoot();
        Shoot();
        Assert.True(Alike(Seen(camera, first), Seen(camera, never)), $"A shadow left behind: {Seen(camera, first).ToHex()} beside {Seen(camera, never).ToHex()}.");
    }

    [ScreenFact]
    public void A_mesh_that_only_casts_is_seen_by_its_shadow_alone()
    {
        var slanted = new Lighting { Direction = Vector3.Normalize(new Vector3(1, -1, 0)), Shadow = Color.Black.WithAlpha(0.5f) };
        var (_, caster) = BoxOverGround(slanted);
        var left = new Rect(-270, -100, 230, 200);
        Shoot();
        Assert.InRange(Count(left, Color.Black), 500, 20000);

        caster.Get<MeshRenderer>().Material = new Material(Color.Black) { CasterOnly = true };
        Shoot();
        Assert.Equal(0, Count(left, Color.Black));
        Assert.InRange(Count(left, new Color(0.5f, 0.5f, 0.5f)), 500, 20000);
    }

    [ScreenFact]
    public void A_long_shadow_reaches_all_across_a_thick_lit_slab_that_looks_for_shadows_only_round_it()
    {
        var slanted = new Lighting { Direction = Vector3.Normalize(new Vector3(1, -1, 0)), Shadow = Color.Black.WithAlpha(0.5f) };
        new Node("Camera", new Camera { Background = Blue, Lighting = slanted }).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Slab", new MeshRenderer(Shapes.Box(30, 2, 30), new Material(Color.White) { Gloss = 0 })).At(0, -1, 0).Spawn();
        new Node("Pole", new MeshRenderer(Shapes.Box(0.4f, 5, 0.4f), Color.White)).At(-4, 2.5f, 0).Spawn();
        Shoot();

        // From the pole's foot to its tip's shadow, five units along the light.
        foreach (var x in (float[])[-250, -100, 0])
            Assert.True(At(x, 0).R < 0.75f * At(x, 150).R, $"No shadow at {x}, 0: {At(x, 0).ToHex()} beside {At(x, 150).ToHex()}.");
        Assert.True(Alike(At(150, 0), At(150, 150)), $"A shadow past the tip's: {At(150, 0).ToHex()}.");
    }

    [ScreenFact]
    public void Shadows_on_a_shadow_only_ground_are_laid_on_once_where_their_boxes_overlap()
    {
        var slanted = new Lighting { Direction = Vector3.Normalize(new Vector3(1, -1, 0)), Shadow = Color.Black.WithAlpha(0.5f) };
        new Node("Camera", new Camera { Background = Color.White, Lighting = slanted }).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Ground", new MeshRenderer(Shapes.Ground(99, 99), Material.Plain with { ShadowOnly = true })).Spawn();
        new Node("Across", new MeshRenderer(Shapes.Box(0.4f, 1, 8), Color.Black)).At(-3, 0.5f, 0).Spawn();

        // The pole's shadow crosses the bar's, so that the boxes round them overlap.
        new Node("Pole", new MeshRenderer(Shapes.Box(0.4f, 4, 0.4f), Color.Black)).At(-5, 2, 2.5f).Spawn();
        Shoot();

        var (whole, shade, twice) = (new Rect(-500, -500, 1000, 1000), new Color(0.5f, 0.5f, 0.5f), new Color(0.25f, 0.25f, 0.25f));
        Assert.InRange(Count(new Rect(-250, -200, 40, 300), shade), 500, 20000);
        Assert.InRange(Count(new Rect(-400, 240, 60, 20), shade), 100, 20000);
        Assert.Equal(0, Count(whole, twice));
    }

    [ScreenFact]
    public void What_a_cut_off_hides_casts_no_shadow()
    {
        var overhead = new Lighting { Direction = -Vector3.UnitY, Shadow = Color.Black.WithAlpha(0.5f) };
        new Node("Camera", new Camera { Background = Color.White, Lighting = overhead }).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Ground", new MeshRenderer(Shapes.Ground(99, 99), Material.Plain with { ShadowOnly = true })).Spawn();

        // A ribbon along x, revealed from its far end as u falls: its left half is hidden.
        float[] stops = [-4, -2, 0, 2, 4];
        var ribbon = new Mesh(
            [.. stops.SelectMany(x => (Vector3[])[new(x, 0, -0.3f), new(x, 0, 0.3f)])],
            [.. Enumerable.Range(0, stops.Length - 1).SelectMany(i => (int[])[2 * i, 2 * i + 1, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 2])])
        {
            Uvs = [.. stops.SelectMany(x => (Vector2[])[new((x + 4) / 8, 0), new((x + 4) / 8, 1)])],
        };
        ribbon.RecalculateNormals();
        new Node("Ribbon", new MeshRenderer(ribbon, new Material(Color.Black) { Cutoff = 0.6f, Lit = false })).At(0, 2, 0).Spawn();
        Shoot();

        AssertAt(-250, 0, Color.White);
        AssertAt(-150, 0, Color.White);
        AssertAt(300, 0, Color.Black);
    }

    [ScreenFact]
    public void Each_part_of_a_mesh_shows_its_own_material_and_a_surface_may_go_unsmoothed()
    {
        new Node("Camera", new Camera { Background = Color.White }).At(0, 0, -10).Spawn();
        var pair = Shapes.InParts(Shapes.Box(2, 2, 0.2f).At(-2, 0, 0), Shapes.Box(2, 2, 0.2f).At(2, 0, 0));
        var (red, green) = (new Material(Red) { Lit = false }, new Material(Green) { Lit = false });
        new Node("Pair", new MeshRenderer(pair) { Materials = [red, green] }).At(0, 4.5f, 0).Spawn();
        var black = new Material(Color.Black) { Lit = false };
        new Node("Smooth", new MeshRenderer(Shapes.Box(2, 2, 0.2f), black)).At(0, 1.5f, 0).Turned(0, 0, 20).Spawn();
        new Node("Rough", new MeshRenderer(Shapes.Box(2, 2, 0.2f), black with { SmoothEdges = false })).At(0, -3.5f, 0).Turned(0, 0, 20).Spawn();
        Shoot();

        AssertAt(-200, 450, Red);
        AssertAt(200, 450, Green);
        AssertAt(0, 450, Color.White);
        Assert.InRange(Between(new Rect(-160, -10, 320, 320)), 20, 2000);
        Assert.Equal(0, Between(new Rect(-160, -510, 320, 320)));

        int Between(Rect area) => (int)(area.Width * area.Height / 4) - Count(area, Color.White) - Count(area, Color.Black);
    }

    [ScreenFact]
    public void Models_in_a_panel_come_in_its_order_inside_its_clip_and_its_mask()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        var flat = new Material(Yellow) { Lit = false };
        Node Ball(string name, float x, float radius = 150, Material? material = null) =>
            new Node(name, new MeshRenderer(Shapes.Sphere(1), material ?? flat)).At(x, 0).Scaled(radius);
        var near = Ball("Near", -100, 60, new Material(Color.White) { Lit = false });
        Ui.Canvas("Hud", 0,
            Ui.Box("Shelf", Ui.Image("Back", Red).Size(400), Ball("Ball", 0), Ui.Image("Over", Green).Size(60), near, Ball("Cut", 200))
                .Size(400).At(0, 400).Clipped(),
            Ui.Image("Window", Disc, new Node("Cube", new MeshRenderer(Shapes.Box(1, 1, 1), flat)).Scaled(400)).Size(300).At(0, -400)
                .Masked()).Spawn();
        Shoot();

        AssertAt(0, 400, Green);
        AssertAt(-100, 500, Yellow);
        AssertAt(-100, 400, Color.White);
        AssertAt(-180, 560, Red);
        AssertAt(180, 400, Yellow);
        AssertAt(240, 400, Blue);

        AssertAt(0, -400, Yellow);
        AssertAt(130, -530, Blue);
    }

    [ScreenFact]
    public void A_canvas_through_a_perspective_camera_shows_its_models_in_that_view_and_in_the_panel_order()
    {
        var camera = new Camera { Background = Blue, Orthographic = false };
        new Node("Camera", camera).At(0, 0, -10).Spawn();
        Ui.Canvas("Hud", camera, 0,
            Ui.Box("Slot", new Node("Ball", new MeshRenderer(Shapes.Sphere(1), new Material(Yellow) { Lit = false })).Scaled(200),
                Ui.Image("Over", Green).Size(60)).At(Anchor.Center, 300, 0)).Spawn();
        Shoot();

        AssertAt(300, 0, Green);
        AssertAt(300, -100, Yellow);
        AssertAt(300, 240, Blue);
        AssertAt(-300, 0, Blue);
    }

    [ScreenFact]
    public void The_window_turns_with_the_screen_and_a_texture_survives_being_freed()
    {
        var corner = Ui.Image("Corner", Flag).Size(200).At(Anchor.TopRight);
        Ui.Canvas("Hud", 0, corner).Spawn();
        Shoot();
        corner.Active = false;
        Screen.Landscape = true;
        for (var frame = 0; frame < 2000 && window.TextureCount > 0; frame++)
            window.DrawBare();
        Assert.Equal(0, window.TextureCount);

        corner.Active = true;
        Shoot();
        Assert.Equal((960, 540), (picture!.Width, picture.Height));
        AssertAt(950, 530, Green);
    }

    [ScreenFact]
    public void A_texture_made_anew_at_each_visit_is_freed_after_a_while_of_play_however_seldom_frames_are_drawn()
    {
        Shoot();
        var before = window.TextureCount;
        for (var visit = 0; visit < 12; visit++)
        {
            var board = Ui.Canvas("Board", 0, Ui.Image("Chalk", new TextureSprite(Texture.Filled(64, 64, Red))).Size(200)).Spawn();
            Shoot();
            board.Destroy();

            // A run that plays twenty frames to each one that it draws, as the benchmark's round trips do.
            for (var frame = 0; frame < 5; frame++)
            {
                for (var step = 0; step < 20; step++)
                    GameLoop.Step();
                window.DrawBare();
            }
        }

        Assert.InRange(window.TextureCount, before, before + 7);
    }

    [ScreenFact]
    public void A_camera_draws_into_a_texture_the_right_way_up_and_a_sprite_shows_it()
    {
        var texture = Texture.ForCamera(200, 200);
        new Node("Eye", new Camera { Background = Blue, Target = texture, Size = 1, Layers = LayerMask.Of("Seen") }).At(100, 0, -10).Spawn();
        new Node("Top", new SpriteRenderer(Sprite.White) { Color = Red }).At(100, 0.5f).Scaled(2, 1).OnLayer("Seen").Spawn();
        new Node("Camera", new Camera { Background = Green, Layers = LayerMask.AllBut("Seen") }).At(0, 0, -10).Spawn();
        new Node("Screen", new SpriteRenderer(new TextureSprite(texture))).Scaled(2).Spawn();
        Shoot();
        GameLoop.Step();
        Shoot();

        AssertAt(0, 100, Red);
        AssertAt(0, -100, Blue);
        AssertAt(0, 300, Green);
    }

    [ScreenFact]
    public void Screen_effects_blend_with_the_frame_before_mirror_the_picture_and_grey_it_all()
    {
        var camera = new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        var square = new Node("Square", new SpriteRenderer(Sprite.White) { Color = Red }).At(-3, 3).Scaled(3).Spawn();
        camera.Add(new FrameBlend { Keep = 0.5f });
        Shoot();
        square.Position = new Vector3(3, -3, 0);
        Shoot();
        AssertAt(-300, 300, new Color(0.5f, 0, 0.5f));
        AssertAt(300, -300, new Color(0.5f, 0, 0.5f));

        camera.Get<FrameBlend>().Enabled = false;
        camera.Add(new Kaleidoscope { Sectors = 4 });
        square.Position = new Vector3(3, 1, 0);
        Shoot();
        AssertAt(300, 100, Red);
        AssertAt(-300, 100, Red);
        AssertAt(100, -300, Red);
        AssertAt(0, 600, Blue);

        camera.Get<Kaleidoscope>().Enabled = false;
        Screen.Grey = 1;
        Shoot();
        AssertAt(300, 100, new Color(0.3f, 0.3f, 0.3f));
        AssertAt(0, 600, new Color(0.11f, 0.11f, 0.11f));
    }

    /// <summary>A box over a ground that shows only shadows, seen from straight above.</summary>
    /// <param name="stillAt">Where boxes out of sight hold the map's place still, on two sides unless given, so that only what the map
    /// shows can tell the frames apart.</param>
    private static (Camera Camera, Node Caster) BoxOverGround(Lighting light, Vector3[]? stillAt = null)
    {
        var camera = new Camera { Background = Color.White, Lighting = light };
        new Node("Camera", camera).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        new Node("Ground", new MeshRenderer(Shapes.Ground(99, 99), Material.Plain with { ShadowOnly = true })).Spawn();
        foreach (var at in stillAt ?? [new(-6, 1, 6), new(6, 1, -6)])
            new Node("Still", new MeshRenderer(Shapes.Box(1, 1, 1), Color.Black)).At(at).Spawn();
        return (camera, new Node("Caster", new MeshRenderer(Shapes.Box(1, 1, 1), Color.Black)).At(-2.5f, 1, 0).Spawn());
    }

    private static Sprite Svg(string key, string shapes) =>
        Art.FromSvg(key, () => $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'>{shapes}</svg>");

    private static bool Alike(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.04f;

    /// <summary>
    /// A token that lies over solids shows in front of a nearer mesh, whether drawn as triangles or as a point, and what is drawn
    /// after it is hidden by the mesh again.
    /// </summary>
    [ScreenFact]
    public void Flat_things_that_lie_over_solids_show_in_front_of_a_nearer_mesh_and_the_rest_stay_behind_it()
    {
        new Node("Camera", new Camera { Background = Blue }).At(0, 0, -10).Spawn();
        new Node("Wall", new MeshRenderer(Shapes.Box(8, 3, 1), Color.White)).Spawn();
        new Node("Token", new SpriteRenderer(Sprite.White) { Size = new(2, 2), Color = Red, OverSolids = true }).At(-2.5f, 0, 3).Spawn();
        new Node("Small", new SpriteRenderer(Dot) { OverSolids = true }).At(0, 0, 3).Scaled(0.3f).Spawn();
        new Node("Behind", new SpriteRenderer(Sprite.White) { Size = new(2, 2), Color = Green, SortingOrder = 1 }).At(2.5f, 0, 3).Spawn();
        Shoot();
        Assert.Equal(1, window.Renderer.PointCount);
        AssertAt(-250, 0, Red);
        AssertAt(0, 0, Yellow);
        Assert.False(Alike(At(250, 0), Green), $"At 250, 0 is {At(250, 0).ToHex()}: the mesh does not hide what lies behind it.");
        AssertAt(-200, 300, Blue);
    }

    private void Shoot()
    {
        GameLoop.Step();
        picture = window.Capture();
    }

    /// <summary>The colour where a camera sees a point of the world.</summary>
    private Color Seen(Camera camera, Vector3 world)
    {
        var place = camera.WorldToScreen(world);
        return At(place.X - Screen.Width / 2, place.Y - Screen.Height / 2);
    }

    /// <summary>The colour at a place in the game's pixels, counted from the middle of the screen.</summary>
    private Color At(float x, float y)
    {
        var pixel = picture!.GetPixel((int)(Screen.Width / 2 + x) / 2, (int)(Screen.Height / 2 - y) / 2);
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    private void AssertAt(float x, float y, Color expected) =>
        Assert.True(Alike(At(x, y), expected), $"At {x}, {y} is {At(x, y).ToHex()}, not {expected.ToHex()}.");

    /// <summary>How many of the window's pixels whose middles lie in an area, in the game's pixels, are of a colour.</summary>
    private int Count(Rect area, Color color) => Enumerable.Range(0, (int)area.Height / 2)
        .Sum(y => Enumerable.Range(0, (int)area.Width / 2).Count(x => Alike(At(area.X + 2 * x + 1, area.Y + 2 * y + 1), color)));
}

/// <summary>A test that opens a window. The test script supplies a virtual screen.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public override string? Skip => Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? "Needs an X display." : null;
}
