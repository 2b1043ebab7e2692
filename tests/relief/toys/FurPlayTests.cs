/*
 * Checks two fur fields that turn their hairs under a finger. The first test opens the toy and
 * brushes across ControllerPeliNuovo; the second builds a small ControllerPeli field by hand, with
 * its own hair template and finger node, and lets it run for a few frames.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Fields;

namespace Pastime.Relief.Toys.Tests;

public sealed class FurPlayTests
{
    [Fact]
    public void A_stroke_leans_the_hairs_under_it_the_way_it_goes_and_leaves_the_rest_lying() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.PELO);
        var fur = Scenes.FindComponent<ControllerPeliNuovo>()!;
        var lying = fur.direzioneIniziale.Rotation;
        var sounds = 0;
        Audio.Played.Add(clip => sounds += clip == fur.suonoSequin.Clip ? 1 : 0);
        game.Brush(new Vector2(200, 900), new Vector2(900, 900), 0.5f);
        // A hair counts as leaning as soon as its rotation differs at all from the laid one.
        var leaning = fur.listaSequin.Where(hair => hair.Rotation != lying).ToList();
        Assert.InRange(leaning.Count, 10, 120);
        Assert.True(sounds >= 1);

        // A fingertip's width of fur: a band of several rows, not a single row combed.
        Assert.True(leaning.Select(hair => MathF.Round(hair.Position.Y / fur.gapTraRighe)).Distinct().Count() >= 3, "a band one or two rows wide");

        // The hair's up now points right, the way the finger went, and the hairs far from the stroke still lie as laid.
        Assert.All(leaning, hair => Assert.True(hair.Up.X > 0.9f, $"{hair.Up}"));
        Assert.All(fur.listaSequin.Where(hair => MathF.Abs(hair.Position.Y) > 3), hair => Assert.Equal(lying, hair.Rotation));
    });

    [Fact]
    public void The_older_fur_field_lays_a_square_grid_on_one_colour_and_a_hair_under_a_finger_looks_at_it() => Play.From("Relief:Main").Run(game =>
    {
        // The finger's radius of 0.3 and the hair's 0.2 make them touch when their centres are
        // less than 0.5 apart. The hair at (1, 0) is about 0.22 away; the next nearest, at (1, 1),
        // is about 0.81 away.
        var finger = new Node("Dito", new Body2D { Kind = BodyKind.Kinematic }, new CircleCollider2D(0.3f) { IsTrigger = true }).At(1.1f, 0.2f);
        var model = new Template(() =>
        {
            var hair = new Node("Pelo", new SpriteRenderer(Sprite.White), new CircleCollider2D(0.2f) { IsTrigger = true });
            return hair.With(new Pelo { mesh = hair, spriteRend = hair.Get<SpriteRenderer>() });
        }).Build();
        var field = new ControllerPeli
        {
            offset = 1,
            altoSx = new Node("AltoSx").At(-2, 2),
            bassoDx = new Node("BassoDx").At(2, -2),
            container = new Node("Peli"),
            prefab = model,
            tocco = finger,
        };
        new Node("Campo", field).With(model, field.altoSx, field.bassoDx, field.container, finger).Spawn();
        game.Step(3);
        var hairs = field.container.Children.Select(node => node.Get<Pelo>()).ToList();
        // The corners are 4 apart and the spacing is 1, which gives 4 by 4 hairs: the far edges
        // get none, or there would be 25.
        Assert.Equal(16, hairs.Count);
        Assert.All(hairs, hair => Assert.Equal(field.colore, hair.spriteRend.Color));
        var (s, v) = (field.colore.ToHsv().Saturation, field.colore.ToHsv().Value);
        Assert.InRange(s, 0.59f, 0.71f);
        Assert.InRange(v, 0.49f, 1.01f);
        // Single also fails if no hair, or more than one, stands at exactly (1, 0).
        var near = hairs.Single(hair => hair.Node.Position.XY() == new Vector2(1, 0));
        Assert.NotEqual(Quaternion.Identity, near.Node.Rotation);
        // The limit of 0.6 lies just past the touching distance of 0.5, so these hairs must not
        // have turned.
        Assert.All(hairs.Where(hair => hair != near && Vector2.Distance(hair.Node.Position.XY(), new Vector2(1.1f, 0.2f)) > 0.6f), hair => Assert.Equal(Quaternion.Identity, hair.Node.Rotation));
    });
}
