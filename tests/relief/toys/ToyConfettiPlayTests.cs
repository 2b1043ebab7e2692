/*
 * Plays the listed toys to their finish one after another in a single run of the game, and checks
 * that confetti is present shortly afterwards and gone once the menu is back. Since the toys share
 * that run, confetti left over from one would still be counted during the next.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Theme;

namespace Pastime.Relief.Toys.Tests;

public sealed class ToyConfettiPlayTests
{
    /// <summary>Each toy that cheers a finish with confetti, and how the player finishes it (the jigsaw cheers 0.6 s later).</summary>
    private static readonly (Gioco Toy, Func<Driver, Driver> Finish)[] Finishes =
    [
        (Gioco.BUBBLEWRAP, game => game.PopWholeSheet()),
        (Gioco.TRIS, game => game.WinTris(waitForNext: false)),
        (Gioco.LABIRINTO, game => game.SolveMaze()),
        (Gioco.TANGRAM, game => game.SolveTangram(waitForNext: false)),
        (Gioco.PUZZLE, game => game.SolveJigsaw(waitForNext: false)),
        (Gioco.BICCHIERE, game => game.EmptyGlass()),
        (Gioco.DADI, game => game.RollSeven()),
    ];

    /// <summary>
    /// Counts a particle system only if its node finds a BehindCards; other particles in the scenes
    /// are ignored.
    /// </summary>
    private static int Confetti => Scenes.AllComponents<Particles>().Count(particles => particles.Node.Find<BehindCards>() is not null);

    [Fact]
    public void A_finished_toys_confetti_goes_with_the_toy_and_none_falls_over_the_next_one() => Play.From("Relief:Main").Run(game =>
    {
        foreach (var (toy, finish) in Finishes)
        {
            game.OpenToy(toy);
            // The wait must outlast the jigsaw's delay.
            finish(game).Wait(0.7f);
            Assert.True(Confetti > 0, $"{toy} cheers its finish with confetti");
            game.BackToMenu();
            Assert.True(Confetti == 0, $"{toy}'s confetti is swept away with it");
        }
    });
}
