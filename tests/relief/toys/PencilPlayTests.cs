using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Lawn;
using Pastime.Theme;

namespace Pastime.Relief.Toys.Tests;

public sealed class PencilPlayTests
{
    private static Matita Pencil => Scenes.FindComponent<Matita>()!;

    [Fact]
    public void Circling_clockwise_sharpens_the_pencil_until_it_is_used_up_and_the_next_one_goes_in() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.MATITA).Step();

        // Before the pencil is in, circling does nothing.
        Assert.False(Pencil.matitaInserita);
        game.CirclePencil(0.3f);
        Assert.Equal((0f, 0f), (Pencil.girataAttuale, Pencil.lunghezzaNormalizzata));

        game.WaitForPencil();
        var sounds = new List<AudioClip>();
        Audio.Played.Add(sounds.Add);
        game.CirclePencil(1);
        Assert.InRange(Pencil.girataAttuale, 300, 365);
        Assert.Equal(Maths.Lerp(4, 0.6f, Pencil.girataAttuale / Pencil.maxGirata), Pencil.manico.Scale.Z, 0.01f);
        Assert.Equal(Pencil.manico.Scale.Z * 0.25f, Pencil.ombraMatita.Scale.Z, 0.01f);
        Assert.NotEmpty(sounds);
        Assert.All(sounds, clip => Assert.Contains(clip, Pencil.suoniTempera));
        Assert.True(Pencil.istruzioni.Scale.X > 0.9f);

        game.CirclePencil(2).Wait(0.4f);
        Assert.Equal(0, Pencil.istruzioni.Scale.X, 0.01f);

        // Backwards the pencil turns and is not sharpened.
        var (turned, spun) = (Pencil.girataAttuale, Pencil.containerMatita.Rotation);
        game.CirclePencil(0.5f, clockwise: false);
        Assert.Equal(turned, Pencil.girataAttuale);
        Assert.NotEqual(spun, Pencil.containerMatita.Rotation);

        // However far the pencil has turned, its shadow lies flat on the desk below it.
        Assert.Equal(Quaternion.Identity, Pencil.ombraMatita.Rotation);
        Assert.Equal(Pencil.containerMatita.Position.Y - 0.75f, Pencil.ombraMatita.Position.Y, 0.01f);

        // Used up, the pencil comes out, and the counter rises with a cheer.
        Assert.DoesNotContain(Sounds.Star, sounds);
        game.CirclePencil(4);
        Assert.Equal(1, Pencil.matiteAppuntite);
        Assert.False(Pencil.matitaInserita);
        game.WaitForPencil();
        Assert.Equal("1", Pencil.scrittaPunti.Text);
        Assert.Single(sounds, clip => clip == Sounds.Star);
        Assert.Equal((4f, 0f, 0f), (Pencil.lunghezza, Pencil.girataAttuale, Pencil.lunghezzaNormalizzata));
        Assert.Equal(4, Pencil.manico.Scale.Z, 0.01f);
        game.BackToMenu();
    });

    [Fact]
    public void A_jump_of_thirty_degrees_or_more_turns_the_pencil_and_does_not_sharpen_it() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.MATITA).WaitForPencil();
        var middle = ToysPlayer.OnScreen(new Vector3(0, 0, -1.5f));
        game.Press(middle + Maths.Direction(90) * 250).Step(3);
        foreach (var angle in new[] { 80, 70, 30, -15 })
            game.MoveTo(middle + Maths.Direction(angle) * 250).Step();
        game.Release().Step();
        // Two steps of about ten degrees count; the leaps of forty and forty-five do not.
        Assert.InRange(Pencil.girataAttuale, 15, 25);
        game.BackToMenu();
    });
}
