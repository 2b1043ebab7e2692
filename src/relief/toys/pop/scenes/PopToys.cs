/*
 * Builds the node trees of three toys; Register hands each builder over under its scene key, so a
 * tree is made only when that function is called. Within a builder one object often has several
 * holders: a counter goes to its node, the toy's script and the caption, a collider to its node
 * and its script. These shared references are the wiring, so an instance must be replaced
 * everywhere at once. Signals set off the confetti and the cheer.
 */
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Pop;

/// <summary>The templates of the three pop toys: bubble wrap, soap bubbles and the pea pod.</summary>
internal static class PopToys
{
    private const int LabelOrder = 10;

    private static readonly Backdrop wrapMood = new(Color.Rgb(0x2FB5C9), Color.Rgb(0xC9F4EE), Scenery.Bubbles);
    private static readonly Backdrop bubbleMood = new(Color.Rgb(0x7FB8FF), Color.Rgb(0xFFE0EF), Scenery.Clouds);
    private static readonly Backdrop podMood = new(Color.Rgb(0x8FD8FF), Color.Rgb(0xF1FFD8), Scenery.Hills, Color.Rgb(0x6CCF73));

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/BUBBLEWRAP", BubbleWrap);
        add("Scene/BOLLE", SoapBubbles);
        add("Scene/PISELLO", PeaPod);
    }

    private static Node BubbleWrap()
    {
        var total = Label("0", 110);
        // The margins centre the grid: 7 places 1.38 apart span 8.28, half of it 4.14, and 10
        // places 1.2 apart span 10.8, half of it 5.4. A changed count or distance needs a new
        // margin.
        var wrap = new GestoreBubbleWrap
        {
            xRighe = 10,
            yColonne = 7,
            marginLeft = -4.14f,
            marginTop = 5.4f,
            distanzaX = 1.38f,
            distanzaY = -1.2f,
            prefabBolla = new Template(WrapBubble),
            spriteBolleSane = PopArt.WholeBubbles,
            spriteBolleRotte = PopArt.BurstBubbles,
            tempoRigenerazione = 1.6f,
            suoniBolla = PopSounds.WrapPops,
            suonoApplauso = Sounds.Applause,
            scrittaBolle = total,
        };
        var confetti = new Coriandoli();
        wrap.Finita.Add(confetti.Lancia);
        return new Node("BUBBLEWRAP",
            confetti,
            Stage.Flat(wrapMood),
            new Node("Sheet", new SpriteRenderer(PopArt.Sheet) { Size = new(10, 13) }),
            new Node("Total", total).At(0, 8.55f),
            new Node("Caption", Hint("Relief/个泡泡捏破了"), new CountCaption { numero = total, singolare = "Relief/一个泡泡捏破了", plurale = "Relief/个泡泡捏破了" })
                .At(0, 7.45f),
            new Node("Hint", Hint("Relief/手指划过泡泡，把它们全部捏破")).At(0, -7.9f),
            new Node("Wrap", wrap));
    }

    private static Node WrapBubble()
    {
        var picture = new SpriteRenderer { SortingOrder = 1 };
        var collider = new CircleCollider2D(0.6f);
        return new Node("Bolla", picture, collider, new BollaImballaggio { spriteRenderer = picture, coll = collider });
    }

    private static Node SoapBubbles()
    {
        // ToArray builds the nine nodes once; a lazy sequence would run again on each use, and the
        // script would hold other bubbles than the tree.
        var bubbles = Enumerable.Range(0, 9).Select(SoapBubble).ToArray();
        return new Node("BOLLE",
            Stage.Flat(bubbleMood).At(0, Deriva.ViewMiddle, -10),
            new Node("Hint", Hint("Relief/戳一戳飘过的泡泡")).At(0, -4.2f),
            new Node("Bolle", new Bolle { bolle = bubbles }).With(bubbles));
    }

    private static Node SoapBubble(int index)
    {
        var film = new SpriteRenderer(PopArt.SoapBubble) { SortingOrder = 2 + index };
        var collider = new CircleCollider2D(0.92f);
        return new Node($"Bolla{index}",
                collider,
                new Bolla
                {
                    col = collider,
                    suoni = PopSounds.SoapPops,
                    spriteRenderer = film,
                    velocitaAnimazione = Rng.Range(1.5f, 2.5f),
                    tempoAnimazione = 0.5f,
                },
                new Deriva { salita = Rng.Range(0.9f, 1.8f), ondeggio = Rng.Range(0.2f, 0.6f), fase = Rng.Range(0, 6.3f) },
                new Node("Film", film))
            .At(Rng.Range(-4f, 4f), Rng.Range(Bolla.RespawnHeight, Deriva.Top - 2))
            .Scaled(Rng.Range(0.6f, 1.25f));
    }

    private static Node PeaPod()
    {
        const int peas = 6;
        // More than two collider radii, 1.12, so neighbouring peas do not overlap.
        const float spacing = 1.2f;
        // The count stands on the pale sky, in ink like its caption.
        var counter = new WorldText("0", 110, Palette.Ink) { SortingOrder = LabelOrder };
        var bullets = new List<Node>();
        var piselli = new Pisello[peas];
        var pod = new Node("Pod", new SpriteRenderer(PopArt.Pod) { SortingOrder = 1 }).At(0, 1.5f);
        for (var i = 0; i < peas; i++)
        {
            // Centred on the pod: x runs from -3 to 3. Dividing by 2f keeps the half; whole-number
            // division would make 5 / 2 into 2 and shift the row.
            var place = new Vector3((i - (peas - 1) / 2f) * spacing, 0.25f, 0);
            // The flying pea hangs outside the pod, so the pod's position is added: y is 0.25 +
            // 1.5 = 1.75. Order 5 puts it between the bowl at 4 and the bowl's front at 6.
            var bullet = new Node($"Bullet{i}", new SpriteRenderer(PopArt.PeaFlying) { SortingOrder = 5 })
                .At(place + pod.Position).Inactive();
            var picture = new SpriteRenderer(PopArt.PeaIn) { SortingOrder = 2 };
            var rest = new Node($"Rest{i}").At(place);
            // Landings run from -1.375 to 1.375 across, at heights of -5.55 and -5.4 by turns. The
            // curve overshoots by 6 percent at 0.7 of the flight, then settles back.
            piselli[i] = new Pisello
            {
                spriteAlzato = PopArt.PeaIn,
                spritePremuto = PopArt.PeaOut,
                spriteRenderer = picture,
                piselloBullet = bullet,
                traiettoriaBullet = new Node($"Landing{i}").At((i - (peas - 1) / 2f) * 0.55f, -5.55f + 0.15f * (i % 2)),
                startPositionBullet = rest,
                curvaAnimazione = new Curve((0, 0), (0.7f, 1.06f), (1, 1)),
                velocitaBullet = 0.45f,
                suono = PopSounds.PeaPop,
            };
            pod.With(rest, new Node($"Pisello{i}", picture, new CircleCollider2D(0.56f), piselli[i]).At(place));
            bullets.Add(bullet);
        }

        // The array's length, six, is the number of presses that starts a refill. The counter must
        // begin as a whole number, since the refill parses its text and adds one.
        var gestore = new GestorePisello { piselli = piselli, contatore = counter };
        // Raised before the refill's first wait, so the cheer comes with the last pea, not with
        // the new pod.
        gestore.Svuotato.Add(() => Effects.Cheer(Spot.OnScreen(Screen.Bounds.Center)));
        // The gestore sits on the pod itself, so its moves carry the peas and rests along while
        // the landings and bowl stay put.
        return new Node("PISELLO",
            Stage.Flat(podMood),
            new Node("Counter", counter).At(0, 8.55f),
            new Node("Caption", Hint("Relief/剥好的豆荚"), new CountCaption { numero = counter, singolare = "Relief/剥好的一个豆荚", plurale = "Relief/剥好的豆荚" })
                .At(0, 7.4f),
            new Node("Hint", Hint("Relief/按住滑过豌豆，把它们挤出来")).At(0, 4.6f),
            pod.With(gestore),
            new Node("Bowl", new SpriteRenderer(PopArt.Bowl) { SortingOrder = 4 },
                new Node("Front", new SpriteRenderer(PopArt.BowlFront) { SortingOrder = 6 })).At(0, -6.3f),
            new Node("Landings", [.. piselli.Select(pisello => pisello.traiettoriaBullet)]),
            new Node("Bullets", [.. bullets]));
    }

    // Hints sit on the pale part of the backdrop, so they are written in ink rather than white.
    private static WorldText Hint(string text) =>
        new(Localization.Translate(text), 40, Palette.Ink.WithAlpha(0.85f)) { SortingOrder = LabelOrder };

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
