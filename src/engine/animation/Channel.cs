/*
 * Pairs a reader and a writer for one number of a node, so that Binding can move any property the
 * same way. Binding adds the resting value where CountsFromRest is set, writes the result, then
 * reads it back to recognise later changes made by the game. Animator keys its bindings by node
 * and channel, so clips that share these static instances also share one resting value.
 */
namespace Pastime.Engine;

/// <summary>One number of a node that clips can move. Without a way to read it, it has no resting value to go back to.</summary>
internal sealed record Channel(Func<Node, float>? Read, Action<Node, float> Write)
{
    public static readonly Channel X = Shift(0), Y = Shift(1);
    public static readonly Channel AngleX = Angle(0), AngleY = Angle(1), AngleZ = Angle(2);
    public static readonly Channel ScaleX = Scale(0), ScaleY = Scale(1), ScaleZ = Scale(2);
    public static readonly Channel Red = Tint(color => color.R, (color, value) => color with { R = value });
    public static readonly Channel Green = Tint(color => color.G, (color, value) => color with { G = value });
    public static readonly Channel Blue = Tint(color => color.B, (color, value) => color with { B = value });

    /// <summary>
    /// Easing may overshoot 1, so the value is clamped; Binding remembers the clamped alpha it
    /// reads back.
    /// </summary>
    public static readonly Channel Alpha =
        new(node => Looks.FadeableOf(node).Alpha, (node, value) => Looks.FadeableOf(node).Alpha = Maths.Clamp01(value));

    /// <summary>
    /// A blend from 0 to 1 switches the node on only once it passes halfway; exactly 0.5 is still
    /// off.
    /// </summary>
    public static readonly Channel Active = new(node => node.Active ? 1 : 0, (node, value) => node.Active = value > 0.5f);

    public bool CountsFromRest { get; private init; }
    public bool IsAngle { get; private init; }
    /// <summary>
    /// Without a reader, Binding writes the clip's value unblended and skips the return to rest.
    /// </summary>
    public bool Blends => Read is not null;

    // A rectangle's offset stays the same when its parent is resized; its local position does not.
    private static Channel Shift(int axis) => new(
        node => node.HasRect && axis < 2 ? node.Rect.Offset[axis] : node.LocalPosition[axis],
        (node, value) =>
        {
            if (node.HasRect && axis < 2)
                node.Rect.Offset = node.Rect.Offset.WithElement(axis, value);
            else
                node.LocalPosition = node.LocalPosition.WithElement(axis, value);
        })
    { CountsFromRest = true };

    /// <summary>
    /// With a rest of 30, a key of 90 writes 120. IsAngle lets a blend start from 10 when 370 was
    /// shown.
    /// </summary>
    private static Channel Angle(int axis) =>
        new(node => node.LocalAngles[axis], (node, value) => node.LocalAngles = node.LocalAngles.WithElement(axis, value))
        {
            CountsFromRest = true,
            IsAngle = true,
        };

    private static Channel Scale(int axis) =>
        new(node => node.Scale[axis], (node, value) => node.Scale = node.Scale.WithElement(axis, value));

    /// <summary>
    /// Each write changes one part of the colour as it is now, so red, green and blue tracks add up
    /// and alpha survives.
    /// </summary>
    private static Channel Tint(Func<Color, float> part, Func<Color, float, Color> change) => new(
        node => part(node.Get<ITinted>().Color),
        (node, value) => node.Get<ITinted>().Color = change(node.Get<ITinted>().Color, value));
}
