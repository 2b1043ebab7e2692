/*
 * Builds the coin toy's node tree, in which a flicked coin has to cross the line between the other
 * two. SchiccheraMoneta turns a finger's sweep into a velocity on the free coin's body, and a
 * TriggerMonete on each coin reports contact with the tagged goal line to CameraMonete, whose
 * traguardo signal carries the sound and the cheer. All of them know a coin by its index in one
 * array, so its order must stay the same throughout.
 */
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Dice;

internal static partial class DiceToys
{
    private static Node CoinGoal()
    {
        // The cloth runs from x -7 to 7 and y -12 to 12; the camera zooms between sizes 5 and 15 to keep the three coins in view.
        const float halfWidth = 7, halfHeight = 12, radius = 0.6f;
        // The upper two stand 3.2 apart, which leaves 2.0 between their edges for a coin 1.2 wide.
        Vector2[] starts = [new(0, -3.2f), new(-1.6f, 1.8f), new(1.6f, 1.8f)];
        var coins = starts.Select((at, index) => new Node($"Moneta{index}",
                new Body2D { GravityScale = 0, Drag = 1.3f, AngularDrag = 2, Mass = 1 },
                new CircleCollider2D(radius) { Bounce = 0.6f, Friction = 0.15f },
                new SpriteRenderer(DiceArt.Coin) { Size = new(radius * 2.2f), SortingOrder = 4 })
            .OnLayer(CoinLayer).At(at.X, at.Y)).ToArray();
        var camera = Stage.Flat(coinMood, size: 6);
        var line = new LineRenderer(0.22f) { Sprite = DiceArt.GoalDash, SpriteRepeat = 0.5f, Color = Color.White.WithAlpha(0.9f), SortingOrder = 2 };
        // The offset makes the box start at the node's origin and run one unit along X; the turn
        // lays that length along the parent's Z. TriggerMonete recognises it by the tag alone.
        var goalLine = new Node("Linea", new BoxCollider2D(1, 0.24f) { Offset = new(0.5f, 0), IsTrigger = true })
            .Tagged(CameraMonete.TagTraguardo).Turned(0, -90, 0);
        var trigger = new Node("Traguardo", goalLine).Tagged(CameraMonete.TagTraguardo);
        var monete = new CameraMonete
        {
            monete = coins,
            cam = camera,
            myCam = camera.Get<Camera>(),
            linea = line,
            trigger = trigger,
            bordo = radius + 0.25f,
        };
        for (var i = 0; i < coins.Length; i++)
            coins[i].Add(new TriggerMonete { indice = i, scriptMonete = monete });
        var aim = new LineRenderer(0.2f) { EndWidth = 0.06f, Color = Color.Rgb(0xFFF4C2).WithAlpha(0.9f), SortingOrder = 5, Enabled = false };
        // At 2.04 across and one order below the coins, it shows as a ring round the 1.32 wide
        // coin picture.
        var glow = new Node("Alone", new SpriteRenderer(DiceArt.CoinGlow) { Size = new(radius * 3.4f), SortingOrder = 3 });
        var flick = new SchiccheraMoneta
        {
            scriptMonete = monete,
            corpi = [.. coins.Select(coin => coin.Get<Body2D>())],
            freccia = aim,
            alone = glow,
            suono = DiceSounds.Flick,
        };
        monete.traguardo.Add(index =>
        {
            GestoreSuoni.Instance.Play(DiceSounds.Goal, 1, 0.05f, 1, 1, false);
            Effects.Cheer(coins[index].Position, Palette.Amber);
        });
        // The first corner is repeated at the end to close the loop; without it the left side
        // would be open.
        var edge = new EdgeCollider2D(new(-halfWidth, -halfHeight), new(halfWidth, -halfHeight), new(halfWidth, halfHeight), new(-halfWidth, halfHeight),
            new(-halfWidth, -halfHeight))
        { Bounce = 0.7f, Friction = 0.1f };
        // The felt is drawn about 15.9 by 25.9, larger than the 14 by 24 edge, so its frame lies
        // outside the coins' reach.
        return new Node("MONETE",
            camera,
            new Node("Tavolo", new SpriteRenderer(DiceArt.Felt) { Size = new(2 * halfWidth * 400 / 352, 2 * halfHeight * 680 / 630), SortingOrder = 0 }, edge),
            new Node("Porta", line),
            trigger,
            glow,
            new Node("Monete", [monete, flick, .. coins]),
            new Node("Mira", aim),
            Ui.Canvas("Scritte", CanvasOrder,
                Text("Hint", "Relief/用手指弹那枚发光的硬币，\n让它穿过另外两枚之间的线", 45, Color.White.WithAlpha(0.92f), 980, 140).At(Anchor.Bottom, 0, 60)));
    }
}
