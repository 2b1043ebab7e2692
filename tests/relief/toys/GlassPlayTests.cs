/*
 * Plays the drinking glass from full to drained and filled again, reading the colour from
 * Bicchiere and the drink's level from Sorso. The steps build on each other: the tap on the full
 * glass must come before the sip, to give the pitch that the later one is compared with.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Swing;

namespace Pastime.Relief.Toys.Tests;

public sealed class GlassPlayTests
{
    [Fact]
    public void The_drink_takes_one_colour_of_the_list_a_tap_rings_higher_as_it_empties_and_a_drained_glass_fills_again() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BICCHIERE);
            var glass = Scenes.FindComponent<Bicchiere>()!;
            var sorso = Scenes.FindComponent<Sorso>()!;
            Assert.Contains(glass.sprites[0].Color, glass.colori);
            Assert.All(glass.sprites, sprite => Assert.Equal(glass.sprites[0].Color, sprite.Color));

            var rings = new List<float>();
            Audio.Played.Add(clip =>
            {
                // The pitch is read from the sound channel at the moment the clip plays, since a
                // later ring would overwrite it.
                if (clip == sorso.suonoTocco)
                    rings.Add(GestoreSuoni.Instance.canali[1].Pitch);
            });
            game.Tap(ToysPlayer.GlassMiddle).Wait(0.3f);
            Assert.Equal(1f, sorso.livello);
            game.SipGlass(1.5f);
            Assert.InRange(sorso.livello, 0.5f, 0.8f);
            game.Tap(ToysPlayer.GlassMiddle);
            // The pattern needs exactly three rings and compares the first, from the full glass,
            // with the last.
            Assert.True(rings is [var full, _, var lower] && lower > full, $"The rings were at {string.Join(", ", rings)}.");

            // The straw's foot lies in the last tenth of the drink, so that it still sips there.
            var straw = sorso.Node.Find("Straw")!;
            // Half the straw's length times the cosine of its tilt is how far the foot lies below
            // the straw's centre.
            var foot = straw.Position.Y - straw.Get<SpriteRenderer>().Size!.Value.Y / 2 * MathF.Cos(straw.Angles.Z * MathF.PI / 180);
            var bottom = sorso.bevanda.Position.Y;
            Assert.InRange(foot, bottom, bottom + sorso.altezza * 0.1f);

            game.EmptyGlass();
            Assert.Equal((1, 1f, false), (sorso.sorsi, sorso.livello, sorso.riempiendo));
        });
}
