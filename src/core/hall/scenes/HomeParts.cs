using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>What the homes of both halls are made of.</summary>
internal static class HomeParts
{
    public const int Columns = 3;

    public const float FullWidth = Screen.ShortSide - 2 * Space.Margin;

    /// <summary>Two of these and a gap span the screen.</summary>
    public const float HalfWidth = (FullWidth - Space.Gap) / 2;

    /// <summary>From the middle of the screen to the middle of either half.</summary>
    public const float HalfOffset = (HalfWidth + Space.Gap) / 2;

    /// <summary>The height at which the sign-in and gift buttons stand.</summary>
    public const float ButtonLine = 120;

    private const float CardStagger = 0.035f;

    public static readonly Vector2 CardSize = new(312, 392);

    public static Sprite Mascot => Art.Load("core/hall/art/mascot");

    /// <param name="place">Cards pop in one after another, in this order.</param>
    public static Node GameCard(string name, HallGame game, int place, Action? onClick = null) =>
        CardButton(name, game.Picture, game.Name, onClick).PopsIn(place * CardStagger);

    /// <summary>A large title with a coloured edge.</summary>
    public static Node Logo(string name, string text, float size, Color edge) => Title(name, text, size).Set<Label>(label =>
    {
        label.Wrap = false;
        label.Outline = new(edge, size / 14);
        label.Shadow = new(edge.Darker(0.3f), Down: size / 12);
    });

    public static Node Twinkle(float x, float y, float size, Color? color = null) =>
        Picture("Twinkle", Specks.Spark, size).Tint(color ?? Palette.White).At(x, y).Pulsing(x < 0 ? 0.25f : -0.25f);

    /// <summary>A dot on a button, which shows while there is something to collect behind it.</summary>
    public static Node WithReminder(this Node button, Func<bool> isDue) =>
        button.With(Dot("Due").Pulsing(0.12f).As(out var dot), new Reminder(dot, isDue));

    private sealed class Reminder(Node dot, Func<bool> isDue) : Component
    {
        private const float Interval = 0.5f;

        protected override void OnCreate() => Every(Interval, OnEnable);

        protected override void OnEnable() => dot.Active = isDue();
    }
}
