namespace Pastime.Engine;

/// <summary>Punches and shakes. They die down and leave the node exactly as it was, also when one interrupts another.</summary>
public static class WobbleTweens
{
    /// <summary>Changes of direction a second in a shake.</summary>
    private const float ShakeRate = 28;

    /// <summary>Steps by this angle never come back to the same direction.</summary>
    private const float GoldenAngle = 137.5f;

    private static readonly Property Position =
        new("position", node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    private static readonly Property Angles = new("angles", node => node.LocalAngles, (node, value) => node.LocalAngles = value);
    private static readonly Property Scale = new("scale", node => node.Scale, (node, value) => node.Scale = value);

    extension(Node node)
    {
        /// <summary>Swings out by the amount, then to and fro; <paramref name="swings"/> counts each way.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) => node.PunchScale(new Vector3(amount), seconds, swings);

        public Tween PunchScale(Vector3 amount, float seconds, int swings = 3) => Wobble(node, Scale, seconds, Punch(amount, swings));

        public Tween PunchPosition(Vector3 amount, float seconds, int swings = 3) =>
            Wobble(node, Position, seconds, Punch(amount, swings));

        public Tween PunchTurn(float degrees, float seconds, int swings = 5) =>
            Wobble(node, Angles, seconds, Punch(Vector3.UnitZ * degrees, swings));

        /// <summary>Jitters in x and y, at first by up to so many local units.</summary>
        public Tween Shake(float strength, float seconds) => node.Shake(new Vector3(strength, strength, 0), seconds);

        public Tween Shake(Vector3 strength, float seconds) => Wobble(node, Position, seconds, progress =>
        {
            var time = progress * seconds * ShakeRate;
            var step = (int)time;
            return strength * (1 - progress) * Vector3.Lerp(ShakePoint(step), ShakePoint(step + 1), time - step);
        });
    }

    private static Vector3 ShakePoint(int step) => step == 0 ? default : Maths.Direction(step * GoldenAngle).WithZ(step % 2 * 2 - 1);

    /// <summary>A dying sine wave whose first crest is the amount.</summary>
    private static Func<float, Vector3> Punch(Vector3 amount, int swings) => progress =>
        amount * MathF.Sin(progress * swings * MathF.PI) * MathF.Pow(MathF.Min(1, (1 - progress) / (1 - 0.5f / swings)), 2);

    private static ShapedTween Wobble(Node node, Property property, float seconds, Func<float, Vector3> offset) =>
        new(node, () => property.Read(node), (rest, progress) => property.Write(node, rest + offset(progress)), seconds)
        {
            Wobbles = property.Name,
        };

    private sealed record Property(string Name, Func<Node, Vector3> Read, Action<Node, Vector3> Write);
}
