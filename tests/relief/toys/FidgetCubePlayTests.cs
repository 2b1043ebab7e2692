/*
 * Plays the fidget cube through simulated touches and checks what the toy's components hold
 * afterwards. Each test starts the main scene, opens the toy and presses points that
 * ToysPlayer.CubePart works out on the screen, then reads the state from the FidgetCube component
 * and from the node that GiraCubo turns. The opening pose shows the buttons, so a test of another
 * control turns the cube first. Turns add up within a test, which makes the order of the TurnCube
 * calls matter.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Turn;

namespace Pastime.Relief.Toys.Tests;

public sealed class FidgetCubePlayTests
{
    /// <summary>
    /// Looked up in the scene at each use, so it needs the toy to be open; before OpenToy there
    /// would be no component to return.
    /// </summary>
    private static FidgetCube Cube => Scenes.FindComponent<FidgetCube>()!;

    private static Node Body => Scenes.FindComponent<GiraCubo>()!.cubo;

    [Fact]
    public void All_five_buttons_can_move_at_once_but_one_is_not_pressed_again_in_its_stroke() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.FIDGETCUBE);
        // The list is built here, before the first press; a lazy query would read the positions
        // again later, when the buttons have already moved.
        var rest = Cube.bottoni.Select(button => button.LocalPosition).ToList();
        var clicks = 0;
        Audio.Played.Add(clip => clicks += clip == Cube.suonoBottone ? 1 : 0);

        game.Press(ToysPlayer.CubePart("Button0")).Step().Release();
        for (var i = 1; i < 5; i++)
            game.Press(ToysPlayer.CubePart($"Button{i}")).Release();
        // The sixth press lands on a button still in its stroke. It must be ignored, which is why
        // five clicks are expected below and not six.
        game.Press(ToysPlayer.CubePart("Button4")).Release();
        Assert.All(Cube.isBottoneAnimating, Assert.True);
        Assert.Equal(5, clicks);
        // Button 0 was pressed first and is now at the bottom of its stroke, so its local Y has
        // dropped by the full press depth.
        Assert.Equal(-Cube.rientranzaBottoni, Cube.bottoni[0].LocalPosition.Y - rest[0].Y, 0.05f);
        // Presses that hit a button must not count as a drag that turns the cube.
        Assert.Equal(Quaternion.Identity, Body.Rotation);

        game.Wait(0.5f);
        Assert.All(Cube.isBottoneAnimating, Assert.False);
        Assert.All(Cube.bottoni.Zip(rest), pair => Assert.Equal(0, Vector3.Distance(pair.First.LocalPosition, pair.Second), 0.001f));
    });

    [Fact]
    public void The_parts_that_the_cube_hides_are_not_drawn_but_those_standing_out_past_it_are() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.FIDGETCUBE).Step();
        // Reads the renderer's Enabled flag, so it tells whether the toy switched the part off,
        // not whether pixels reached the screen.
        bool Drawn(string part) => Body.FindDeep(part)!.Get<MeshRenderer>().Enabled;
        string[] front = ["Button0", "Button4"], back = ["Dome", "Ring", "Shaft", "Top"];
        Assert.All(front, part => Assert.True(Drawn(part), part));
        Assert.All(back, part => Assert.False(Drawn(part), part));
        // The switch's face is turned away, but the lever's knob reaches out beside the cube.
        Assert.True(Drawn("Knob"));

        // Two turns bring the opposite face round to the viewer, so the two lists must swap roles.
        game.TurnCube(right: 2, up: 0).Step();
        Assert.All(back, part => Assert.True(Drawn(part), part));
        Assert.All(front, part => Assert.False(Drawn(part), part));
    });

    [Fact]
    public void A_drag_off_the_controls_turns_the_cube_and_it_settles_square_to_show_the_next_face() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.FIDGETCUBE);
        var face = Body["DialFace"];
        game.Press(new Vector2(540, 1450)).MoveTo(new Vector2(700, 1450), seconds: 0.3f);
        var turned = Body.Rotation;
        Assert.NotEqual(Quaternion.Identity, turned);
        // While the finger still holds, the pose lies between two square ones; this shows that the
        // snapping waits for the release.
        Assert.NotEqual(GiraCubo.Square(turned), turned);
        game.Release().Wait(0.4f);

        // A quarter turn and a bit to the right, settled: the dial's face, once on the left, looks at the viewer.
        Assert.Equal(-1, Vector3.Dot(face.Up, Vector3.UnitZ), 0.01f);
        // A quaternion and its negative are the same rotation, so the dot product may be 1 or -1
        // when the cube is square; the absolute value accepts both.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(GiraCubo.Square(Body.Rotation), Body.Rotation)), 0.0001f);
    });

    [Fact]
    public void The_switch_flips_and_swaps_its_touch_areas_and_the_dial_follows_the_finger() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.FIDGETCUBE).TurnCube(right: -1, up: 0);
        // The switch starts on with just the "down" area enabled. Each flip swaps the areas, so
        // the next tap has to go to the other part.
        Assert.Equal((true, true, false), (Cube.interruttoreAcceso, Cube.boxColliderInterruttoreGiu.Enabled, Cube.boxColliderInterruttoreSu.Enabled));
        game.Tap(ToysPlayer.CubePart("SwitchDown")).Wait(0.5f);
        Assert.Equal((false, false, true), (Cube.interruttoreAcceso, Cube.boxColliderInterruttoreGiu.Enabled, Cube.boxColliderInterruttoreSu.Enabled));
        Assert.Equal(100, Cube.interruttore.LocalAngles.Z, 0.5f);
        game.Tap(ToysPlayer.CubePart("SwitchUp")).Wait(0.5f);
        // The tuple is compared exactly, so the angle is rounded first: on is 80 degrees, off is
        // 100.
        Assert.Equal((true, 80f), (Cube.interruttoreAcceso, MathF.Round(Cube.interruttore.LocalAngles.Z)));

        // The cube stands one turn to the left, so two to the right leave it one to the right of
        // the opening pose, where the dial is.
        game.TurnCube(right: 2, up: 0);
        var middle = ToysPlayer.CubePart("DialKnob");
        // Worked out anew at each call, because the pointer moves while the knob's middle stays
        // put.
        var pointer = () => ToysPlayer.CubePart("Pointer") - middle;
        game.Press(middle + new Vector2(90, 0)).Step(2);
        Assert.True(Cube.girelloToccato);
        // A dot product of unit vectors above 0.9 allows the pointer to be about 25 degrees off
        // the finger's direction.
        Assert.True(Vector2.Dot(Vector2.Normalize(pointer()), Vector2.UnitX) > 0.9f);
        game.MoveTo(middle + new Vector2(0, -90), seconds: 0.3f).Step(2);
        Assert.True(Vector2.Dot(Vector2.Normalize(pointer()), -Vector2.UnitY) > 0.9f);
        game.MoveTo(middle + new Vector2(-60, -60), seconds: 0.1f);
        Assert.True(Cube.audioSourceGirello.Volume > 0);
        game.Release().Step();
        Assert.Equal((false, 0f), (Cube.girelloToccato, Cube.audioSourceGirello.Volume));
    });

    [Fact]
    public void The_stick_leans_to_the_finger_and_stands_up_again_and_the_ball_and_gears_turn_under_a_drag() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.FIDGETCUBE).TurnCube(right: 2, up: 0);
        var top = ToysPlayer.CubePart("Top");
        var stickBase = Cube.centroJoystick.Position;
        game.Press(top).MoveTo(top + new Vector2(40, 0), seconds: 0.1f).Step(2);
        Assert.True(Cube.joystickToccato);
        // From the stick's own node to its top on the screen. The finger went 40 pixels right, so
        // X must be positive.
        var lean = ToysPlayer.CubePart("Top") - ToysPlayer.OnScreen(Cube.joystick);
        Assert.True(lean.X > 0, $"The stick leans {lean}");
        game.Release().Step();
        // Upright means that the stick's forward axis points along the line from the stick to its
        // centre node.
        Assert.Equal(1, Vector3.Dot(Cube.joystick.Forward, Vector3.Normalize(stickBase - Cube.joystick.Position)), 0.001f);

        // The first call takes back the earlier half turn, so that the second starts from the
        // opening pose and brings up the ball.
        game.TurnCube(right: -2, up: 0).TurnCube(right: 0, up: -1);
        var (ball, holder) = (Cube.sfera.Rotation, Cube.sferaY.Rotation);
        var socket = Body.FindDeep("Socket")!;
        var seated = socket.Rotation;
        var start = ToysPlayer.CubePart("Ball");
        // The drag is diagonal to move along both screen axes; the ball and sferaY must both have
        // turned.
        game.Drag(start, start + new Vector2(120, 80), seconds: 0.3f);
        Assert.NotEqual(ball, Cube.sfera.Rotation);
        Assert.NotEqual(holder, Cube.sferaY.Rotation);

        // The ball rolls in its socket; the socket stays seated in the face.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(seated, socket.Rotation)), 0.0001f);

        var gears = Cube.ingranaggi.Select(gear => gear.Rotation).ToList();
        start = ToysPlayer.CubePart("Gear1");
        game.Drag(start, start + new Vector2(150, 0), seconds: 0.3f);
        Assert.Equal(1, Cube.ingranaggioAttivo);
        // Exact equality: dragging the middle gear must leave its neighbours untouched.
        Assert.Equal((gears[0], gears[2]), (Cube.ingranaggi[0].Rotation, Cube.ingranaggi[2].Rotation));
        Assert.NotEqual(gears[1], Cube.ingranaggi[1].Rotation);
    });
}
