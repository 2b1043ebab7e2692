using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;
using Pastime.Relief.Toys.Lawn;
using Pastime.Theme;

namespace Pastime.Relief.Toys.Tests;

public sealed class MowerPlayTests
{
    private static TagliaErba Mower => Scenes.FindComponent<TagliaErba>()!;

    [Fact]
    public void Mowing_the_whole_lawn_counts_whole_metres_once_a_second_and_the_lawn_grows_back() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.TAGLIAERBA).WaitForLawn();
        Assert.Equal(Mower.numeroFili, Mower.fili.Length);
        Assert.True(Mower.numeroFili > 2000, $"The lawn has {Mower.numeroFili} blades.");
        var counter = Mower.scrittaPunti;

        game.MowRows(0, 5);
        Assert.True(Mower.isCutting && Mower.altoparlante.Pitch > 1);
        Assert.Equal(Mower.filiTagliati, Mower.fili.Count(blade => !blade.IsActive));
        Assert.Equal(Mower.filiTagliati * 0.001f, Mower.metriTagliati, 0.0001f);
        Assert.Equal(((int)Mower.metriTagliati).ToString(System.Globalization.CultureInfo.InvariantCulture), counter.Text);

        game.MowRows(5, 10).Step();
        Assert.All(Mower.fili, blade => Assert.True(blade.IsActive, "The lawn was cut whole, yet a blade stays cut."));
        Assert.Equal(0, Mower.filiTagliati);
        game.Wait(1.1f);
        Assert.Equal(0, Mower.containerFili.Position.Y, 0.01f);
        game.BackToMenu();
    });

    [Fact]
    public void The_grounds_slanting_edges_pass_from_colour_to_colour_over_narrow_ramps_in_one_light()
    {
        var ground = LawnArt.Ground;
        var up = Enumerable.Range(0, ground.Vertices.Length).Where(i => ground.Normals![i] == Vector3.UnitY).ToList();
        var top = up.Max(i => ground.Vertices[i].Y);
        var sheet = up.Where(i => ground.Vertices[i].Y == top).ToList();

        // Corners of two colours at one place would make a hard edge inside the sheet.
        Assert.All(sheet.GroupBy(i => ground.Vertices[i]), place => Assert.Single(place));
        var stops = sheet.Select(i => (ground.Vertices[i].X, Colour: ground.Colors![i])).Distinct().OrderBy(stop => stop.X).ToList();
        var meetings = stops.Zip(stops.Skip(1)).Where(pair => pair.First.Colour != pair.Second.Colour).ToList();
        Assert.Equal(9, meetings.Count);
        Assert.All(meetings, pair => Assert.InRange(pair.Second.X - pair.First.X, 0.01f, 0.05f));

        // Its sides take the colour of the rim's top, which lies under them in the same light; the rim's sides, those of the
        // meadow beyond, turned up to its light.
        var rimTop = up.Where(i => ground.Vertices[i] is { Y: < 0.17f and > 0.1f, X: > -4.78f and < 4.78f }).Select(i => ground.Colors![i]).Distinct();
        Assert.Equal([stops[0].Colour, stops[0].Colour], [Assert.Single(rimTop), stops[^1].Colour]);
        var meadow = ground.Colors![up.MinBy(i => ground.Vertices[i].Y)];
        var rimSides = Enumerable.Range(0, ground.Vertices.Length).Where(i => ground.Vertices[i] is { X: (> 4.79f and < 5) or (< -4.79f and > -5), Y: > -0.1f }).ToList();
        Assert.NotEmpty(rimSides);
        Assert.All(rimSides, i => Assert.Equal((Vector3.UnitY, meadow), (ground.Normals![i], ground.Colors[i])));
    }

    [Fact]
    public void Until_the_camera_comes_down_over_the_lawn_the_sky_shows_its_hills_and_the_ground_is_smoothed_then_a_strip_of_sky_and_no_smoothing() =>
        Play.From("Relief:Main").Run(game =>
        {
            var list = new DrawList();
            Rect? SkyClip()
            {
                list.Compose(0.5f);
                return list.Commands[0].Clip;
            }

            game.ScrollTo("TAGLIAERBA").Tap("TAGLIAERBA").WaitUntil(() => Scenes.FindComponent<TagliaErba>() is not null).Step();
            var sky = Camera.Main!.Node.Get<Sky>();
            var ground = Scenes.FindComponent<TagliaErba>()!.Node.Parent!.FindDeep("Terra")!.Get<MeshRenderer>();
            // Up high the sky shows above and below the lawn, hills and all, and the ground's edges slant against it.
            Assert.Equal(Scenery.Hills, sky.Look.Scenery);
            Assert.True(ground.Material.SmoothEdges);
            Assert.True(SkyClip() is null or { Y: 0 }, $"The sky starts from {SkyClip()}.");
            game.WaitForLawn();
            Assert.Equal(Mower.posizioneCameraFinale.Position, Mower.telecamera.Position);
            Assert.Equal(Scenery.None, sky.Look.Scenery);
            Assert.False(ground.Material.SmoothEdges);

            // The meadow is the colour that the view is cleared to, and of its shape only the strip along the horizon is left: under
            // the lawn and its rim, and before the lawn, nothing is drawn that the stripes and the rim would hide or the clear colour show.
            Assert.Equal(Camera.Main!.Lighting.FacingUp(LawnArt.Meadow), Camera.Main.Background);
            Assert.Same(LawnArt.GroundFromAbove, ground.Mesh);
            var stripesTop = LawnArt.Ground.Vertices.Max(corner => corner.Y);
            var rimTop = LawnArt.Ground.Vertices.Where(corner => corner.Y < stripesTop).Max(corner => corner.Y);
            Assert.All(ground.Mesh!.Triangles.Chunk(3), triangle =>
            {
                var corners = Array.ConvertAll(triangle, index => ground.Mesh.Vertices[index]);
                var middle = (corners[0] + corners[1] + corners[2]) / 3;
                Assert.False(middle.Y < rimTop && (MathF.Abs(middle.X) > 4.81f || MathF.Abs(middle.Z) > 7.01f) && middle.Z < 12, $"A triangle lies in the meadow at {middle}.");
                Assert.False(middle.Y == rimTop && MathF.Abs(middle.X) < 4.3f && MathF.Abs(middle.Z) < 6.6f, $"The rim's top lies under the stripes at {middle}.");
            });

            // The strip is there, level, and reaches past both sides of the view along its near and its far edge.
            var strip = ground.Mesh.Vertices.Where(corner => corner.Z >= 12).Select(corner => Vector3.Transform(corner, ground.Node.World)).ToList();
            Assert.NotEmpty(strip);
            var top = strip.Max(corner => corner.Y);
            foreach (var z in new[] { strip.Min(corner => corner.Z), strip.Max(corner => corner.Z) })
            {
                Assert.True(Camera.Main.WorldToViewport(new Vector3(strip.Min(corner => corner.X), top, z)).X < 0, $"At {z}.");
                Assert.True(Camera.Main.WorldToViewport(new Vector3(strip.Max(corner => corner.X), top, z)).X > 1, $"At {z}.");
            }

            // Drawn before every smoothed mesh, so that the mower's outline is blended with the lawn and not with what lay behind it.
            list.Compose(0.5f);
            var commands = list.Commands.ToArray();
            var groundAt = Array.FindIndex(commands, command => command.Material == ground.Material);
            Assert.True(groundAt >= 0, "The ground is not drawn.");
            Assert.DoesNotContain(commands[..groundAt], command => command.Material is { SmoothEdges: true });

            // A strip along the top of the screen, above the lowest point at which the sky shows beside the ground.
            var open = SkyClip()!.Value;
            Assert.Equal((0, Screen.Width, Screen.Height), (open.X, open.Width, open.YMax));
            Assert.True(open.Y is > 1500 and < 1900, $"The sky is open from {open.Y}.");
            game.BackToMenu();
        });

    [Fact]
    public void Regrowing_while_the_lawn_is_still_being_laid_is_harmless() => Play.From("Relief:Main").Run(game =>
    {
        game.ScrollTo("TAGLIAERBA").Tap("TAGLIAERBA").WaitUntil(() => Scenes.FindComponent<TagliaErba>() is not null).Step();
        Assert.False(Mower.inizializzato);
        Mower.ResetPrato();
        game.WaitForLawn().Wait(1.6f);

        // The lawn is whole but for the few blades under the mower, which stands on it.
        Assert.All(Mower.fili, blade => Assert.NotNull(blade));
        Assert.InRange(Mower.fili.Count(blade => !blade.IsActive), 1, 100);
        Assert.Equal(0, Mower.containerFili.Position.Y, 0.01f);
        game.BackToMenu();
    });

    [Fact]
    public void The_body_follows_only_a_cutter_far_enough_away_and_999_blades_still_show_no_metre() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.TAGLIAERBA).WaitForLawn();
        // The mower stands on the lawn, so a few blades under it are cut already.
        var already = Mower.filiTagliati;
        Assert.InRange(already, 1, 100);
        for (var blade = already; blade < 999; blade++)
            Mower.Emetti(1);
        game.Wait(1.1f);
        Assert.Equal("0", Mower.scrittaPunti.Text);
        Mower.Emetti(1);
        game.Wait(1.1f);
        Assert.Equal("1", Mower.scrittaPunti.Text);
        var body = Mower.mesh.Position;
        var touch = new Tocco(0, Mower.Node) { posizioneWorld = body + new Vector3(0.5f, 0, 0.5f) };
        Mower.Muovi(touch);
        Assert.Equal(body, Mower.mesh.Position);
        var turned = Mower.mesh.Rotation;
        Mower.cesoie.Position = body + new Vector3(0.1f, 0, 0.1f);
        game.Step(5);
        Assert.Equal(turned, Mower.mesh.Rotation);

        touch.posizioneWorld = body + new Vector3(0, 0, 3);
        Mower.Muovi(touch);
        Assert.True(Mower.mesh.Position.Z > body.Z);

        game.BackToMenu();
    });
}
