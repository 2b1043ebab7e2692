using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;
using Pastime.Relief.Toys.Zen;

namespace Pastime.Relief.Toys.Tests;

public sealed class ZenStonesPlayTests
{
    private static SassiZen Toy => Scenes.FindComponent<SassiZen>()!;

    [Fact]
    public void A_stone_hangs_where_it_comes_in_until_taken_and_the_next_comes_once_it_is_brought_down() => Play.From("Relief:Main").Run(game =>
    {
        // The first stone waits in the sky, with the hint shown, for as long as no finger takes it.
        game.OpenToy(Gioco.SASSIZEN).Wait(3);
        var first = Toy.sassi[0];
        Assert.Equal(1, Toy.pietreMesse);
        Assert.True(Vector3.Distance(first.Node.Position, Toy.posizionePietraCielo.Position) < 0.01f, $"The first stone is at {first.Node.Position}.");
        Assert.Equal(1, Toy.scrittaTutorial.Scale.X, 0.01f);

        // Taken, it hides the hint; the next comes only once it has been brought a unit down.
        game.Press(ToysPlayer.OnScreen(first.Node)).Step().Wait(0.4f);
        Assert.Same(first, Toy.pietraPresa);
        Assert.Equal(0, Toy.scrittaTutorial.Scale.X, 0.01f);
        Assert.Equal(1, Toy.pietreMesse);
        game.MoveTo(ToysPlayer.OnScreen(first.Node.Position - new Vector3(0, 2, 0)), 0.5f).Wait(0.5f);
        Assert.Equal(2, Toy.pietreMesse);
        game.Release().Wait(1.5f);

        // Nine stones come in, one at a time as the cairn grows; the tenth never does.
        for (var stone = 0; stone < 12 && (Toy.pietreMesse < 9 || GardenToysPlayer.HangingStone is not null); stone++)
            game.StackStone();
        Assert.Equal(9, Toy.pietreMesse);
        Assert.False(Toy.sassi[9].Node.IsActive);
        var kinds = Toy.sassi.Take(9).Select(stone => stone.tipoPietra).ToList();
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(Toy.sassi.Take(9), stone =>
        {
            Assert.Same(Toy.meshSassi[stone.tipoPietra], stone.meshFilter.Mesh);
            Assert.Same(Toy.colliderSassi[stone.tipoPietra], stone.meshCollider.Mesh);
            Assert.Equal(0, stone.Node.Position.Z, 0.001f);
        });

        // The heap comes to rest, and then nothing moves over the next seconds; every stone lies above the beach.
        game.WaitUntil(() => Toy.sassi.Take(9).All(stone => stone.myRigid.IsSleeping), patience: 15, what: "the heap to settle");
        var before = Toy.sassi.Take(9).Select(stone => stone.Node.Position).ToList();
        game.Wait(4);
        var moved = Toy.sassi.Take(9).Select((stone, i) => Vector3.Distance(before[i], stone.Node.Position)).Max();
        Assert.True(moved < 0.01f, $"A stone crept {moved} in four seconds.");
        Assert.All(Toy.sassi.Take(9), stone => Assert.True(stone.Node.Position.Y > -7.3f && stone.Node.Position.Y < 5));
        game.BackToMenu();
    });

    [Fact]
    public void A_stone_is_carried_by_its_speed_and_a_shake_throws_every_other_stone() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.SASSIZEN).Wait(2).StackStone().StackStone().StackStone();
        var hanging = GardenToysPlayer.HangingStone!;
        var target = new Vector2(3.2f, 2);
        var top = GardenToysPlayer.StonesInPlay.Where(stone => stone != hanging).MaxBy(stone => stone.Node.Position.Y)!;
        game.Press(ToysPlayer.OnScreen(top.Node)).Step();
        var stone = Toy.pietraPresa!;
        Assert.NotNull(stone);

        // While it is held, no other stone's grip can come between the finger and it.
        Assert.All(Toy.sassi.Where(other => other != stone), other => Assert.Equal(ZenToys.LetThrough, other.scriptTocco.Node.Layer.Name));
        Assert.Equal(0, stone.myRigid.GravityScale);
        game.MoveTo(ToysPlayer.OnScreen(target.WithZ(0)), 1.2f).Wait(0.6f);
        Assert.True(Toy.dragIniziato);
        // The finger holds the stone by the near side of its grip, a little off its middle as the eye looks down on it.
        Assert.True(Vector2.Distance(stone.Node.Position.XY(), target) < 0.8f, $"The stone is at {stone.Node.Position}.");

        // Within a tenth of the grip point the stone is not pulled, only slowed by a twentieth each frame.
        var grip = new Tocco(0, stone.scriptTocco.Node) { posizioneWorld = stone.Node.Position + new Vector3(0.05f, 0, -0.5f) };
        stone.myRigid.Velocity = new Vector3(1, 0.5f, 0);
        Toy.OnKeep(grip);
        Assert.Equal(new Vector3(0.95f, 0.475f, 0), stone.myRigid.Velocity);

        // A shake throws the free stones and leaves the held one, and the one that hangs where it came in.
        var still = stone.myRigid.Velocity;
        Toy.Shake();
        Assert.Equal(still, stone.myRigid.Velocity);
        Assert.Equal(Vector3.Zero, hanging.myRigid.Velocity);
        Assert.All(GardenToysPlayer.StonesInPlay.Where(other => other != stone && other != hanging),
            other => Assert.NotEqual(Vector3.Zero, other.myRigid.Velocity));
        Assert.All(GardenToysPlayer.StonesInPlay, other => Assert.Equal(0, other.myRigid.Velocity.Z));

        // Let go, it falls again; the shake detector's own shakes knock the heap about.
        game.Release().Step();
        Assert.Null(Toy.pietraPresa);
        Assert.All(Toy.sassi, other => Assert.Equal(ZenToys.StoneLayer, other.scriptTocco.Node.Layer.Name));
        Assert.Equal(1, stone.myRigid.GravityScale);
        game.Wait(4);
        var before = GardenToysPlayer.StonesInPlay.Select(other => other.Node.Position).ToList();
        game.Shake(0.3f).Step();
        Assert.Contains(GardenToysPlayer.StonesInPlay, other => other.myRigid.Velocity.Length() > 1);
        game.Wait(3).BackToMenu();
    });
}
