using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;
using Pastime.Relief.Toys.Zen;

namespace Pastime.Relief.Toys.Tests;

public sealed class ZenStonesPlayTests
{
    private static SassiZen Toy => Scenes.FindComponent<SassiZen>()!;

    [Fact]
    public void Nine_stones_of_changing_kinds_drop_in_and_the_heap_settles_and_stays_put() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.SASSIZEN).WaitUntil(() => Toy.pietreMesse == 9, patience: 12, what: "nine stones");
        Assert.Equal(10, Toy.sassi.Length);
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
        game.OpenToy(Gioco.SASSIZEN).WaitUntil(() => Toy.pietreMesse == 9, patience: 12, what: "nine stones")
            .WaitUntil(() => Toy.sassi.Take(9).All(stone => stone.myRigid.IsSleeping), patience: 15, what: "the heap to settle");
        var target = new Vector2(3.2f, 2);
        game.Press(ToysPlayer.OnScreen(GardenToysPlayer.StonesInPlay.MaxBy(stone => stone.Node.Position.Y)!.Node)).Step();
        var stone = Toy.pietraPresa!;
        Assert.NotNull(stone);

        // While it is held, no other stone's grip can come between the finger and it.
        Assert.All(Toy.sassi.Where(other => other != stone), other => Assert.Equal(ZenToys.LetThrough, other.scriptTocco.Node.Layer.Name));
        Assert.Equal(0, stone.myRigid.GravityScale);
        game.MoveTo(ToysPlayer.OnScreen(target.WithZ(0)), 0.6f).Wait(0.6f);
        Assert.True(Toy.dragIniziato);
        Assert.True(Vector2.Distance(stone.Node.Position.XY(), target) < 0.5f, $"The stone is at {stone.Node.Position}.");

        // Within a tenth of the grip point the stone is not pulled, only slowed by a twentieth each frame.
        var grip = new Tocco(0, stone.scriptTocco.Node) { posizioneWorld = stone.Node.Position + new Vector3(0.05f, 0, -0.5f) };
        stone.myRigid.Velocity = new Vector3(1, 0.5f, 0);
        Toy.OnKeep(grip);
        Assert.Equal(new Vector3(0.95f, 0.475f, 0), stone.myRigid.Velocity);

        // A shake throws the free stones and leaves the held one.
        var still = stone.myRigid.Velocity;
        Toy.Shake();
        Assert.Equal(still, stone.myRigid.Velocity);
        Assert.All(GardenToysPlayer.StonesInPlay.Where(other => other != stone), other => Assert.NotEqual(Vector3.Zero, other.myRigid.Velocity));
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
