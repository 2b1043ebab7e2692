/*
 * Checks the shell's small components by spawning nodes in the test engine, advancing GameLoop by
 * hand and reading the state they leave. LookTests takes those that draw, move or aim something,
 * such as shadows, frame animations and camera rigs. ContactTests takes knocks, triggers and
 * gravity; its constructor sets up audio channels and a shared list of volumes that the knock
 * tests count. Sensor and finger readings are fed through Input, and a step then lets the
 * components act on them.
 */
using Pastime.Engine.Tests;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Shell.Components.Tests;

public sealed class LookTests : EngineTest
{
    [Fact]
    public void A_shadow_shrinks_with_height_by_its_curve_and_goes_dark_the_frame_after_its_body_is_gone()
    {
        // The box is one unit high and centred at -0.5, so its top face is y = 0 and the body
        // hangs five units above it.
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
        Assert.All(blur.copies, copy => Assert.True(copy.Node.IsActive && copy.Node.Position.X < 5));
    }

    [Fact]
    public void A_wave_played_once_switches_off_and_starts_again_from_its_first_frame()
    {
        var frames = Enumerable.Range(0, 3).Select(i => Art.FromSvg($"test/wave{i}", () => "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>")).ToArray();
        var wave = new Onda { sprites = frames, velocita = 0.1f };
        var node = new Node("Wave", new SpriteRenderer(), wave).Spawn();
        // Three frames of 0.1 seconds end at 0.3, so 0.35 seconds carries the wave past its last
        // one.
        GameLoop.Step(0.35f);
        Assert.False(node.Active);
        // No step follows before the check: switching the node on must itself put the first frame
        // back.
        node.Active = true;
        Assert.Same(frames[0], node.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void The_frame_blend_follows_its_setting_and_leaves_the_camera_when_switched_off()
    {
        var camera = new Camera();
        // The setting is a share of Wake held to at most 1: 1.5 gives Wake itself, and 0.5 below
        // gives half of it.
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
        // The points average (1, 1, 0.75), and vertex 1 is the first point measured from there.
        // Its own z of 3 plays no part: the expected z is 0 - 0.75 = -0.75, not 3 - 0.75 = 2.25.
        // The five vertices are the centre and four corners, and four triangles take twelve
        // indices.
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
        // Gira is called directly with a hand-made touch that moves as far sideways as upwards. In
        // landscape the sideways part must be dropped, so ratio and asseX keep their values while
        // asseY moves.
        orbit.Gira(new Tocco(0, orbit.Node) { delta = new Vector3(0.2f, 0.2f, 0) });
        Assert.Equal((0, new Vector3(0, 0, -5)), (orbit.ratio, sideways.Position));
        Assert.NotEqual(new Vector3(0, 0, -5), upwards.Position);
    }

    [Fact]
    public void With_a_gyroscope_the_pivot_turns_at_once_without_the_compass_and_with_it_only_after_the_heading_held_still()
    {
        Input.FeedGyroscope(new Vector3(0, 0.5f, 0));
        Input.FeedCompass(90);
        CameraGyroController Rig(bool compass)
        {
            var gyro = new CameraGyroController { pernoCamera = new Node("Pivot"), telecameraTrans = new Node("Camera"), useCompass = compass };
            new Node("Rig", gyro.pernoCamera.With(gyro.telecameraTrans), gyro).Spawn();
            return gyro;
        }

        var free = Rig(compass: false);
        var steady = Rig(compass: true);
        GameLoop.Step();
        var (freeStart, steadyStart) = (free.pernoCamera.Rotation, steady.pernoCamera.Rotation);
        GameLoop.Step();
        Assert.False(free.useOnlyAccelerometer);
        Assert.NotEqual(freeStart, free.pernoCamera.Rotation);

        // A heading that swings by more than the allowed error starts the wait for a steady one again.
        GameLoop.Step(1);
        Input.FeedCompass(150);
        GameLoop.Step();
        // One second at the new heading is too short and 0.6 more is enough. Had the swing not
        // restarted the wait, the second spent at 90 would have counted too and the heading would
        // already be taken here.
        GameLoop.Step(1);
        Assert.Equal((false, steadyStart), (steady.bussolaOttenuta, steady.pernoCamera.Rotation));
        GameLoop.Step(0.6f);
        Assert.True(steady.bussolaOttenuta);
        var calibrated = steady.pernoCamera.Rotation;
        GameLoop.Step();
        Assert.NotEqual(calibrated, steady.pernoCamera.Rotation);
    }

    [Fact]
    public void A_reflection_slides_again_from_its_start_a_sheet_wraps_round_and_the_markers_follow_the_fingers()
    {
        new Node("Camera", new Camera { Size = 9.6f }).Tagged(Camera.MainTag).At(0, 0, -10).Spawn();
        // At this speed the whole slide of four units takes about a second: it is under way after
        // 0.5 seconds, and at 1.05 it has begun again close to x = 0.
        var reflection = new RiflessoAcqua { posFinale = new Vector3(4, 0, 0), velocita = 1 };
        new Node("Reflection", reflection).Spawn();
        GameLoop.Step(0.5f);
        Assert.InRange(reflection.Node.Position.X, 0.5f, 3.5f);
        GameLoop.Step(0.55f);
        Assert.InRange(reflection.Node.Position.X, 0, 0.5f);

        var frames = Enumerable.Range(0, 2).Select(i => Art.FromSvg($"test/sheet{i}", () => "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>")).ToArray();
        var sheet = new SpriteSheet { sprites = frames, velocita = 0.1f };
        new Node("Sheet", new SpriteRenderer(), sheet).Spawn();
        // With two frames of 0.1 seconds the index turns to 1 at 0.1 and back to 0 at 0.2, so 0.25
        // falls in the second round.
        GameLoop.Step(0.25f);
        Assert.Equal((0, frames[0]), (sheet.index, sheet.Node.Get<SpriteRenderer>().Sprite));

        var markers = new TouchVisualizer { marker = new Template(() => new Node("Dot", new SpriteRenderer(Sprite.White))) };
        new Node("Markers", markers).Spawn();
        Input.SeveralFingers = true;
        Input.FeedFinger(1, new Vector2(100, 100));
        Input.FeedFinger(2, new Vector2(900, 1700));
        GameLoop.Step();
        Assert.Equal(2, markers.tocchiObj.Count(dot => dot.Active));
        Assert.True(markers.tocchiObj[1].Position.X > markers.tocchiObj[0].Position.X);
        Input.FeedFingerUp(1);
        Input.FeedFingerUp(2);
        GameLoop.Step();
        GameLoop.Step();
        Assert.DoesNotContain(markers.tocchiObj, dot => dot.Active);

        var trail = new TrailRenderer();
        var body = new Node("Body").At(1, 2).Spawn();
        new Node("Trail", trail, new TrailScript()).Spawn();
        var shadow = new ShadowSprite { parent = body, offset = new Vector3(0.25f, -0.5f, 1) };
        new Node("Shadow", shadow).Spawn();
        GameLoop.Step();
        // The shadow lies at its parent's place plus the offset: (1, 2, 0) + (0.25, -0.5, 1) =
        // (1.25, 1.5, 1).
        Assert.Equal((TrailScript.TopLayer, new Vector3(1.25f, 1.5f, 1)), (trail.SortingLayer, shadow.Node.Position));
    }
}

public sealed class ContactTests : EngineTest
{
    private readonly List<float> volumes = [];

    public ContactTests()
    {
        AudioSource[] channels = [new(), new(), new()];
        new Node("Sounds", [.. channels, new GestoreSuoni { canali = channels }]).Spawn();
        // Reads the first channel's volume at the moment a clip plays, whichever channel plays it.
        // The volume therefore belongs to the clip only when that channel plays it, while the
        // count holds for any clip.
        Audio.Played.Add(_ => volumes.Add(channels[0].Volume));
    }

    /// <summary>
    /// A hit of speed 2 at threshold 2 is silent, so the speed must exceed the threshold, not
    /// merely reach it. Speed 10 over five would be 2, and the expected 1 shows that the volume is
    /// capped.
    /// </summary>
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
        // With a size of 9.6 the view reaches 9.6 units down and 5.4 left of its centre, so the
        // box is centred on the lower-left corner, where pixel (0, 0) is.
        new Node("Corner", new BoxCollider3D(1, 1, 1), keep).At(-5.4f, -9.6f).Spawn();
        GameLoop.Step(0.1f);
        Assert.True(heard > 0);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_solid_knock_asks_for_its_pulse_unless_told_not_to(bool noPulse, bool vibrationLeft)
    {
        var knock = new Rumore3D { suoni = [Pastime.Theme.Sounds.Tap], noVibrazione = noPulse };
        new Node("Ball", knock).Spawn();
        knock.OnCollisionEnter(new Contact(null!, null!, Vector3.Zero, Vector3.UnitY, new Vector3(3, 0, 0)));
        // The clip plays in both cases. A knock that asked for its pulse leaves the flag false,
        // and one told not to leaves it true.
        Assert.Equal((1, vibrationLeft), (volumes.Count, Controller_QLMX.Instance.vibrazione));
    }

    [Fact]
    public void Gravity_follows_the_lean_in_the_screen_plane_a_trigger_names_what_passes_and_a_limited_body_keeps_to_its_limit()
    {
        new Node("Gravity", new GravitySetter { vettoreGravita = new Vector3(0, -20, 0) }).Spawn();
        GameLoop.Step();
        Assert.Equal(new Vector3(0, -20, 0), Physics3D.Gravity);

        var passed = new List<string>();
        var zone = new TriggerCallback();
        zone.callbackEnter!.Add(tag => passed.Add("in " + tag));
        zone.callbackExit!.Add(tag => passed.Add("out " + tag));
        new Node("Zone", new BoxCollider3D(2, 1, 2) { IsTrigger = true }, zone).Spawn();
        var body = new Body3D();
        new Node("Pea", body, new SphereCollider3D(0.2f), new LimitSpeed { maxSpeed = 4, rigid = body }).Tagged("Pea").At(0, 2).Spawn();
        // Under a pull of 20 the body reaches the limit of 4 after 0.2 seconds and 0.4 units, then
        // falls about 5.2 more in the remaining 1.3. That takes it from y = 2 right through the
        // zone, which ends at -0.5; unlimited, it would be falling at about 30.
        GameLoop.Step(1.5f);
        Assert.Equal(["in Pea", "out Pea"], passed);
        Assert.InRange(body.Velocity.Length(), 3.5f, 4.5f);

        new Node("Lean", new AccelerometroGravita { modificatoreGravita = 10 }).Spawn();
        GameLoop.Step();
        Assert.Equal(0, Physics3D.Gravity.Length(), 3);
        // A lean of -0.7 times the factor of 10 gives -7 along x, and z stays exactly 0 because
        // the lean acts only in the plane of the screen.
        Input.FeedTilt(new Vector2(-0.7f, 0));
        GameLoop.Step(0.5f);
        Assert.Equal((-7f, 0f, 0f), (MathF.Round(Physics3D.Gravity.X, 2), MathF.Round(Physics3D.Gravity.Y, 2), Physics3D.Gravity.Z));
    }
}
