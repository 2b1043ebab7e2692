/*
 * Turns gestures into fed input followed by a loop step, so a test sees the result as soon as the
 * helper returns. A press or release is one frame, a tap two, and a drag two more than its number
 * of moves.
 */
namespace Pastime.Engine.Tests;

/// <summary>Drives the interface through the same input as the window does.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Bounds.Center;

    protected static Node Show(params ReadOnlySpan<Entity?> parts) => Ui.Canvas("Canvas", 0, parts).Spawn();

    protected static void MoveTo(Vector2 point)
    {
        Input.FeedPointer(point);
        GameLoop.Step();
    }

    protected static void Press(Vector2 point) => SetButton(point, down: true);

    protected static void Release(Vector2 point) => SetButton(point, down: false);

    protected static void Tap(Node node) => Tap(Ui.ScreenRect(node).Center);

    protected static void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    protected static void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Press(from);
        // Counting from 1 makes the last move land on the release point: a drag by 100 over 10
        // frames goes 10, 20, up to 100.
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        Release(from + by);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");

    private static void SetButton(Vector2 point, bool down)
    {
        Input.FeedPointer(point);
        Input.FeedKey(Key.MouseLeft, down);
        GameLoop.Step();
    }
}
