namespace Pastime.Theme;

/// <summary>
/// Effects that play once and clear themselves away. They are silent, and the same size on the screen under any camera. In the
/// interface they play over everything, and also while the game is paused.
/// </summary>
public static class Effects
{
    private const float FloatTime = 0.9f;
    private const float FloatRise = 1.5f;
    private const float CoinSize = 84;
    private const float CoinScatterTime = 0.3f;
    private const float CoinFlightTime = 0.5f;
    private const float CoinStagger = 0.05f;
    private const float GoldenAngle = 137.5f;

    /// <summary>Clear all its life long, whatever shows a particle through it.</summary>
    private static readonly Gradient Unseen = new(Color.Clear);

    public static Node Burst(Spot at, Color color, float scale = 1, int count = 14, Sprite? sprite = null) =>
        Play(at, scale, Emitters.Burst(color, count, sprite));

    /// <summary>Pieces that jump up and fall: something broke.</summary>
    public static Node Shatter(Spot at, Color color, float scale = 1, int count = 12) => Play(at, scale, Emitters.Shards(color, count));

    public static Node Sparkle(Spot at, Color? color = null, float scale = 1) => Play(at, scale, Emitters.Sparkle(color ?? Palette.Amber));

    /// <summary>Dust or smoke.</summary>
    public static Node Puff(Spot at, Color? color = null, float scale = 1) => Play(at, scale, Emitters.Puff(color ?? Color.White));

    public static Node Ring(Spot at, Color? color = null, float scale = 1) => Play(at, scale, Emitters.Ring(color ?? Color.White));

    /// <summary>A ring, stars and sparks at once: a perfect move, a prize.</summary>
    public static Node Cheer(Spot at, Color? color = null, float scale = 1)
    {
        var main = color ?? Palette.Amber;
        return Play(at, scale * 1.4f, Emitters.Ring(main), Emitters.Burst(main, 10, Specks.Star), Emitters.Sparkle(main));
    }

    /// <summary>Confetti over the whole screen, shot from both sides. It passes behind any card.</summary>
    public static void Confetti() => ConfettiShots();

    /// <summary>The same confetti, giving back its two shots for an owner that sweeps them away with itself.</summary>
    public static Node[] ConfettiShots()
    {
        return [Shoot(edge: 0, lean: 0.3f), Shoot(edge: 1, lean: -0.3f)];

        static Node Shoot(float edge, float lean) =>
            Play(Spot.OnScreen(Screen.Size * new Vector2(edge, 0.35f)), 1, Emitters.Confetti(new Vector2(lean, 1))).With(new BehindCards());
    }

    /// <summary>
    /// Shoots the same confetti once, unseen and gone within a few frames, so that the first real shot finds its code loaded and
    /// its picture painted, which would cost that frame milliseconds. For a screen's opening.
    /// </summary>
    public static void WarmUpConfetti()
    {
        foreach (var shot in ConfettiShots())
        {
            foreach (var particles in shot.AllInChildren<Particles>())
                (particles.ColorOverLife, particles.Life) = (Unseen, 0.05f);
        }
    }

    /// <summary>A small shower of confetti from one place.</summary>
    public static Node Confetti(Spot at, float scale = 1) =>
        Play(at, scale * 0.55f, Emitters.Confetti(Vector2.UnitY, 36)).With(at.InWorld ? null : new BehindCards());

    /// <summary>Plays any emitters once at a spot.</summary>
    public static Node Play(Spot at, float scale, params ReadOnlySpan<Particles> emitters)
    {
        var effect = new Node("Effect");
        emitters[0].DestroyWhenDone = true;
        foreach (var emitter in emitters)
        {
            emitter.RealTime = !at.InWorld;
            effect.With(emitter == emitters[0] ? emitter : new Node("Layer", emitter));
        }

        return at.Place(effect, scale);
    }

    /// <summary>A number or a word of praise that pops, rises and fades.</summary>
    public static Node FloatText(Spot at, string text, Color? color = null, float size = TypeSize.Heading)
    {
        var fill = color ?? Color.White;
        var outline = new Outline(fill.IsPale() ? Palette.Ink.WithAlpha(0.8f) : Color.White, size / 14);
        var shown = Localization.Translate(text);
        var words = at.InWorld
            ? new Node("Text", new WorldText(shown, size, fill) { Outline = outline, SortingOrder = Emitters.SortingOrder + 1 })
            : new Node("Text", new Label(shown, size, fill) { Outline = outline }).Size(0, 0).Scaled(1 / Sprite.PixelsPerUnit);
        var effect = at.Place(new Node("Floating Text", words), 1);
        var full = words.Scale;
        words.Scale *= 0.5f;
        effect.Sequence()
            .Append(words.LocalMoveYTo(FloatRise, FloatTime))
            .Join(words.ScaleTo(full, FloatTime / 4).Ease(Ease.OutBack))
            .Insert(FloatTime * 0.65f, words.FadeTo(0, FloatTime * 0.35f))
            .RealTime(!at.InWorld)
            .OnComplete(effect.Destroy);
        return effect;
    }

    /// <summary>
    /// Coins that scatter and then fly to a counter, which bumps as each lands. Pay first and let <paramref name="arrived"/> only
    /// refresh what is shown: it is not called if the counter is gone by then.
    /// </summary>
    public static void FlyCoins(Spot from, Node to, int count = 10, Action? arrived = null, Sprite? sprite = null)
    {
        var target = ((Spot)(to.Find(Widgets.IconName) ?? to)).ScreenPoint.WithZ(0);
        for (var i = 0; i < count; i++)
        {
            var coin = from.PlaceOnScreen(Widgets.Picture("Flying Coin", sprite ?? Pictures.Coin, CoinSize));
            var scatter = Maths.Direction(i * GoldenAngle) * 170 * MathF.Sqrt((i + 1f) / count);
            coin.Sequence()
                .Append(coin.MoveTo(coin.Position + scatter.WithZ(0), CoinScatterTime).Ease(Ease.OutCubic))
                .Interval(i * CoinStagger)
                .Append(coin.MoveTo(target, CoinFlightTime).Ease(Ease.InCubic))
                .RealTime()
                .OnComplete(() =>
                {
                    coin.Destroy();
                    to.OrNull()?.Bump(0.08f);
                });
        }

        Timer.After(CoinScatterTime + CoinFlightTime + (count - 1) * CoinStagger, () => arrived?.Invoke(), to, realTime: true);
    }

    /// <summary>A tapering tail, to add as a child of something that moves in the world.</summary>
    public static Node Trail(Color color, float width = 0.3f, float life = 0.3f, int order = -1) => new(
        "Trail",
        new TrailRenderer(width, life) { Color = color, EndColor = color.WithAlpha(0), EndWidth = 0, SortingOrder = order });

    /// <summary>A quick swell of something that has just changed.</summary>
    public static Tween Bump(this Node node, float amount = 0.18f) => node.PunchScale(amount, 0.25f, swings: 1).RealTime();

    /// <summary>A shake of the head, for an element of the interface that refuses.</summary>
    public static Tween Refuse(this Node node) => node.PunchPosition(new Vector3(22, 0, 0), 0.35f, swings: 5).RealTime();
}
