using Pastime.Engine.Tests;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Shell.Components.Tests;

public sealed class LookTests : EngineTest
{
    [Fact]
    public void A_shadow_shrinks_with_height_by_its_curve_and_goes_dark_the_frame_after_its_body_is_gone()
    {
        new Node("Ground", new BoxCollider3D(20, 1, 20)).At(0, -0.5f).Spawn();
        var body = new Node("Body").At(0, 5).Spawn();
        var shadow = new Ombra { parent = body, dissolviScala = true };
        new Node("Shadow", shadow, new SpriteRenderer(Sprite.White)).Spawn();
        GameLoop.Step();
        GameLoop.Step();
        Assert.Equal(shadow.altezzaDalSuolo, shadow.Node.Position.Y, 3);
        Assert.Equal(0.5f, shadow.Node.Scale.X, 2);

        body.DestroyNow();
        GameLoop.Step();
        Assert.False(shadow.Node.Active);
    }

    [Fact]
    public void A_still_sprite_shows_no_blur_and_a_moving_one_strings_its_copies_behind_it()
    {
        var blur = new MotionBlurSprite();
        var sprite = new Node("Sprite", new SpriteRenderer(Sprite.White), blur).Spawn();
        GameLoop.Step();
        GameLoop.Step();
        Assert.All(blur.copies, copy => Assert.False(copy.Node.Active));

        sprite.Position = new Vector3(5, 0, 0);
        GameLoop.Step();
        Assert.All(blur.copies, copy => Assert.True(copy.Node.Active && copy.Node.Position.X < 5));
    }

    [Fact]
    public void A_wave_played_once_switches_off_and_starts_again_from_its_first_frame()
    {
        var frames = Enumerable.Range(0, 3).Select(i => Art.FromSvg($"test/wave{i}", () => "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>")).ToArray();
        var wave = new Onda { sprites = frames, velocita = 0.1f };
        var node = new Node("Wave", new SpriteRenderer(), wave).Spawn();
        GameLoop.Step(0.35f);
        Assert.False(node.Active);
        node.Active = true;
        Assert.Same(frames[0], node.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void The_frame_blend_follows_its_setting_and_leaves_the_camera_when_switched_off()
    {
        var camera = new Camera();
        var effect = new ClearFlagsImageEffect { _maxTransparency = 1.5f };
        new Node("Camera", camera, effect).Spawn();
        GameLoop.Step();
        Assert.Equal(ClearFlagsImageEffect.Wake, Assert.IsType<FrameBlend>(Assert.Single(camera.Effects)).Keep);

        effect._maxTransparency = 0.5f;
        GameLoop.Step();
        Assert.Equal(ClearFlagsImageEffect.Wake / 2, effect._pastFrame!.Keep, 4);
        effect.Enabled = false;
        Assert.Empty(camera.Effects);
    }

    [Fact]
    public void A_polygon_of_four_points_is_a_fan_of_four_triangles_about_its_centre()
    {
        var plane = new PlaneFromPoly { poly = [new(0, 0, 3), new(2, 0, 0), new(2, 2, 0), new(0, 2, 0)] };
        new Node("Plane", plane).Spawn();
        GameLoop.Step();
        Assert.Equal((5, 12), (plane.mesh!.Vertices.Length, plane.mesh.Triangles.Length));
        Assert.Equal(new Vector3(-1, -1, -0.75f), plane.mesh.Vertices[1]);
    }

    [Fact]
    public void Without_gyroscope_or_compass_the_camera_follows_the_lean_from_the_start_and_an_orbit_in_landscape_does_not_turn_sideways()
    {
        var (pivot, camera) = (new Node("Pivot"), new Node("Camera"));
        var gyro = new CameraGyroController { pernoCamera = pivot, telecameraTrans = camera };
        new Node("Rig", pivot.With(camera), gyro).Spawn();
        GameLoop.Step();
        Assert.True(gyro.useOnlyAccelerometer);
        var before = pivot.Rotation;
        Input.FeedTilt(new Vector2(0, 0.7f));
        GameLoop.Step(1);
        Assert.NotEqual(before, pivot.Rotation);

        Screen.Landscape = true;
        var (sideways, upwards) = (new Node("X").At(0, 0, -5), new Node("Y").At(0, 0, -5));
        var orbit = new CameraOrbit { asseX = sideways, asseY = upwards };
        new Node("Orbit", sideways, upwards, orbit).Spawn();
        GameLoop.Step();
        orbit.Gira(new Tocco(0, orbit.Node) { delta = new Vector3(0.2f, 0.2f, 0) });
        Assert.Equal((0, new Vector3(0, 0, -5)), (orbit.ratio, sideways.Position));
        Assert.NotEqual(new Vector3(0, 0, -5), upwards.Position);
    }
}

public sealed class ContactTests : EngineTest
{
    private readonly List<float> volumes = [];

    public ContactTests()
    {
        AudioSource[] channels = [new(), new(), new()];
        new Node("Sounds", [.. channels, new GestoreSuoni { canali = channels }]).Spawn();
        Audio.Played.Add(_ => volumes.Add(channels[0].Volume));
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(10, 2, 1)]
    public void A_knock_is_heard_only_above_its_threshold_and_as_loud_as_the_hit_over_five(float speed, float threshold, int knocks)
    {
        var knock = new SuonoOnCollision { suoni = [Pastime.Theme.Sounds.Tap], sogliaRumore = threshold };
        new Node("Ball", knock).Spawn();
        knock.OnCollisionEnter(new Contact(null!, null!, Vector3.Zero, Vector3.UnitY, new Vector3(speed, 0, 0)));
        Assert.Equal(knocks, volumes.Count);
        if (knocks > 0)
            Assert.Equal(1, volumes[0]);
    }

    [Fact]
    public void A_pointer_check_with_no_pointer_down_looks_at_the_screen_corner()
    {
        new Node("Camera", new Camera { Size = 9.6f }).Tagged(Camera.MainTag).At(0, 0, -10).Spawn();
        var keep = new SimpleOnKeep();
        var heard = 0;
        keep.onKeep.Bind(() => heard++);
        new Node("Corner", new BoxCollider3D(1, 1, 1), keep).At(-5.4f, -9.6f).Spawn();
        GameLoop.Step(0.1f);
        Assert.True(heard > 0);
    }
}
