/*
 * Adds short helpers to nodes, counts, fadeable things and numbers. The node setters read a whole
 * vector, replace one part and write it back, so the other parts keep their values. The random
 * helpers build on one another: the percentage form works out a range and hands it to the plain
 * one.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Changing one part of a pose, and small random offsets.</summary>
public static class PluginExtension
{
    extension(Node node)
    {
        public void SetX(float x) => node.Position = node.Position.WithX(x);

        public void SetY(float y) => node.Position = node.Position.WithY(y);

        public void SetZ(float z) => node.Position = node.Position.WithZ(z);

        // Depth stays the node's own; the target's Z is ignored.
        public void SetPosition2D(Vector3 target) => node.Position = target.WithZ(node.Position.Z);

        public void SetLocalX(float x) => node.LocalPosition = node.LocalPosition.WithX(x);

        public void SetLocalY(float y) => node.LocalPosition = node.LocalPosition.WithY(y);

        public void SetLocalZ(float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

        public void MoveLocalX(float x) => node.MoveLocalXYZ(x, 0, 0);

        public void MoveLocalY(float y) => node.MoveLocalXYZ(0, y, 0);

        public void MoveLocalZ(float z) => node.MoveLocalXYZ(0, 0, z);

        // Adds to the present local position, so repeated calls add up, unlike the setters above.
        public void MoveLocalXYZ(float x, float y, float z) => node.LocalPosition += new Vector3(x, y, z);

        public void SetLocalScaleX(float x) => node.Scale = node.Scale.WithX(x);

        public void SetLocalScaleY(float y) => node.Scale = node.Scale.WithY(y);

        public void SetLocalScaleZ(float z) => node.Scale = node.Scale.WithZ(z);

        /// <summary>Turns the node's top towards a point.</summary>
        public void LookAt2D(Vector3 target) => node.Rotation = Rotations.Euler(0, 0, (target - node.Position).XY().Angle() - 90);
    }

    /// <summary>
    /// A count of zero or less runs nothing.
    /// </summary>
    public static void Times(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }

    public static void SetColorAlpha(this IFadeable target, float alpha) => target.Alpha = alpha;

    public static float Delta(this float value, float range) => value + Rng.Range(-range, range);

    /// <summary>
    /// The range is a share of the value itself: 200 with 10 percent gives a range of 20, so a
    /// result between 180 and 220.
    /// </summary>
    public static float DeltaPercent(this float value, float percent) => value.Delta(value * percent / 100);
}
