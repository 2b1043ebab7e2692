/*
 * Checks the acceleration that Input derives from keys: arrows lean it away from the resting (0,
 * 0, -1), Shift leans it farther and S shakes it. The lean eases in over Input.TiltTime, so the
 * tests work out how many frames to run from that time and the frame rate.
 */
namespace Pastime.Engine.Tests;

public class TiltTests : EngineTest
{
    [Theory]
    [InlineData(Key.Right, false, 0.7f, 0)]
    [InlineData(Key.Up, true, 0, 0.9f)]
    public void An_arrow_tilts_within_a_few_frames_keeping_the_length_and_letting_go_lays_it_flat(Key arrow, bool shift, float x, float y)
    {
        Assert.Equal(new Vector3(0, 0, -1), Input.Acceleration);
        if (shift)
            Input.FeedKey(Key.LeftShift, true);
        Input.FeedKey(arrow, true);
        GameLoop.Step();
        // Only one of X and Y moves in each case, so their sum reads the lean for either arrow.
        // After one frame it must have begun but be well short of 0.7 or 0.9.
        Assert.InRange(Input.Acceleration.X + Input.Acceleration.Y, 0.01f, 0.3f);
        Steps(Maths.Round(Input.TiltTime * Time.FrameRate) + 1);
        // Z makes up the rest of a unit length: for x = 0.7 it is -sqrt(1 - 0.49), about -0.714.
        AssertNear(new Vector3(x, y, -MathF.Sqrt(1 - (x * x) - (y * y))), Input.Acceleration);

        Input.FeedKey(arrow, false);
        Steps(Maths.Round(Input.TiltTime * Time.FrameRate) + 2);
        AssertNear(new Vector3(0, 0, -1), Input.Acceleration);
    }

    [Fact]
    public void Two_far_arrows_lean_the_whole_way_and_never_read_zero()
    {
        Input.FeedKey(Key.LeftShift, true);
        Input.FeedKey(Key.Left, true);
        GameLoop.Step();
        Input.FeedKey(Key.Down, true);
        Steps(20);
        Assert.Equal(1, Input.Acceleration.Length(), 3);
        // Two leans of 0.9 would have a length of about 1.27, so they are cut back to 1, which
        // leaves nothing for Z.
        Assert.Equal(0, Input.Acceleration.Z, 3);
        Assert.True(Input.Acceleration.X < 0 && Input.Acceleration.Y < 0);
    }

    [Fact]
    public void A_tap_of_S_jolts_for_a_burst_in_alternating_directions_and_tilting_alone_never_jolts()
    {
        Input.FeedKey(Key.Right, true);
        var steepest = 0f;
        var last = Input.Acceleration;
        for (var frame = 0; frame < 20; frame++)
        {
            GameLoop.Step();
            steepest = MathF.Max(steepest, (Input.Acceleration - last).Length());
            last = Input.Acceleration;
        }

        Assert.True(steepest < 0.2f, $"A tilt changed by {steepest} g in a frame.");

        Input.FeedKey(Key.S, true);
        // Down and up are fed before any step, so a tap shorter than a frame must still count.
        Input.FeedKey(Key.S, false);
        var jolts = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            GameLoop.Step();
            // Right is still held, so its steady 0.7 is taken off to leave the jolt alone.
            jolts.Add(Input.Acceleration.X - 0.7f);
        }

        var shaken = jolts.TakeWhile(jolt => MathF.Abs(jolt) > 2).ToList();
        Assert.InRange(shaken.Count, 17, 19);
        // A negative product means that neighbouring frames jolt in opposite directions.
        Assert.All(shaken.Zip(shaken.Skip(1)), pair => Assert.True(pair.First * pair.Second < 0));
        Assert.All(jolts.Skip(shaken.Count), jolt => Assert.True(MathF.Abs(jolt) < 0.01f));
    }

    private static void Steps(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            GameLoop.Step();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
