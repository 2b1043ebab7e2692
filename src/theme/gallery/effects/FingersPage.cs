/*
 * Builds a tray of three balls and a row of four touch pads. Each ball carries its own component,
 * which turns acceleration into speed and position every frame and bounces off the tray's limits;
 * the balls take no account of one another. The pads work by events instead, each keeping its own
 * set of the fingers that hold it.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Balls that roll as the screen leans and jump on a shake, and a pad for each finger that lights while it is held.</summary>
internal static class FingersPage
{
    private const int Pads = 4;
    private const float RollSpeed = 9;
    /// <summary>
    /// Limits a ball's centre, not its edge: with a radius of 0.65 it turns back about where the
    /// floor ends, 4.8 from the middle.
    /// </summary>
    private const float Bounds = 4.2f;

    public static Node Page()
    {
        Input.SeveralFingers = true;
        var pads = Enumerable.Range(0, Pads).Select(i => Pad(i)).ToArray();
        var world = new Node("Tray").With(
            new Node("Floor", new SpriteRenderer(Plates.CardOf(40, Palette.Paper.Darker(0.06f))) { Size = new(9.6f, 9.6f) }),
            Ball("Amber", Palette.Amber, -1.5f), Ball("Teal", Palette.Teal, 0), Ball("Pink", Palette.Pink, 1.5f));
        return DrawingGallery.Page("Fingers", Stage.Flat(Backdrops.Meadow), world.At(0, 2.4f), "Fingers and tilt",
            Ui.Row("Pads", 36, pads).BottomCenter(420),
            HintPill("Hint", "Arrows tilt, S shakes, Ctrl + click holds a finger").BottomCenter(250));
    }

    private static Node Ball(string name, Color color, float x) =>
        new Node(name, new SpriteRenderer(Plates.Ball(color)) { Size = new(1.3f, 1.3f), SortingOrder = 1 }, new Roller()).At(x, 0);

    private static Node Pad(int index)
    {
        var image = Ui.Image("Pad", Plates.CardOf(28, Palette.Paper)).Size(190);
        var glow = image.Get<Image>();
        // Holds finger numbers rather than a flag, so a pad pressed by two fingers stays lit until
        // both have lifted.
        var held = new HashSet<int>();
        void Light() => glow.Color = held.Count > 0 ? Palette.Amber : Palette.Violet.Lighter(0.35f);
        // Sets the resting colour, as no event has come yet.
        Light();
        return image.Named($"Pad{index + 1}")
            .On(PointerEventKind.Down, pointer => { held.Add(pointer.Finger); Light(); })
            .On(PointerEventKind.Up, pointer => { held.Remove(pointer.Finger); Light(); });
    }

    /// <summary>Rolls with the lean of the accelerometer, and hops when it is shaken.</summary>
    private sealed class Roller : Component
    {
        private Vector2 speed;

        protected override void OnUpdate()
        {
            var lean = Input.Acceleration;
            speed += new Vector2(Maths.Clamp(lean.X, -1, 1), Maths.Clamp(lean.Y, -1, 1)) * RollSpeed * Time.Delta;
            // Adds a fresh random kick in every update for as long as the shake lasts.
            if (Input.IsShaking)
                speed += new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * 2;
            speed *= 0.96f;
            var at = Node.LocalPosition.XY() + speed * Time.Delta;
            // Puts the ball back on the limit and returns half its speed: x = 4.5 at speed 3
            // becomes x = 4.2 at speed -1.5.
            if (MathF.Abs(at.X) > Bounds)
                (at.X, speed.X) = (MathF.CopySign(Bounds, at.X), -speed.X * 0.5f);
            if (MathF.Abs(at.Y) > Bounds)
                (at.Y, speed.Y) = (MathF.CopySign(Bounds, at.Y), -speed.Y * 0.5f);
            // Local position keeps the limits centred on the tray, which itself stands at y = 2.4.
            Node.LocalPosition = at.WithZ(0);
        }
    }
}
