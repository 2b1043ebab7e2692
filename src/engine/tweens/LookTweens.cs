namespace Pastime.Engine;

/// <summary>Tweens of colour, opacity, fill and volume. The component that changes owns them.</summary>
public static class LookTweens
{
    public static ValueTween ColorTo(this ITinted target, Color to, float seconds) =>
        (target as Entity).TweenValue(() => target.Color, to, seconds, color => target.Color = color);

    public static ValueTween FadeTo(this IFadeable target, float alpha, float seconds) =>
        (target as Entity).TweenValue(() => target.Alpha, alpha, seconds, value => target.Alpha = Maths.Clamp01(value));

    /// <summary>The colour of the node's picture or text.</summary>
    public static ValueTween ColorTo(this Node node, Color to, float seconds) => node.Get<ITinted>().ColorTo(to, seconds);

    /// <summary>The alpha of the node's group, or else of its picture or text.</summary>
    public static ValueTween FadeTo(this Node node, float alpha, float seconds) => Looks.FadeableOf(node).FadeTo(alpha, seconds);

    public static ValueTween FillTo(this Image image, float amount, float seconds) =>
        image.TweenValue(() => image.FillAmount, amount, seconds, value => image.FillAmount = value);
}
