namespace Pastime.Pilot.Games;

/// <summary>The stress pages of the drawing: what the benchmark times and the tour pictures.</summary>
public abstract class StressScript : GameScript
{
    /// <summary>A finger that sweeps the screen up and down, left to right and back.</summary>
    protected static Driver Sweep(Driver game, int strokes, float seconds = 0.8f)
    {
        for (var i = 0; i < strokes; i++)
        {
            var x = 180 + i * 720f / Math.Max(1, strokes - 1);
            var (from, to) = i % 2 == 0 ? (400f, 1500f) : (1500f, 400f);
            game.Drag(new Vector2(x, from), new Vector2(1080 - x, to), seconds);
        }

        return game;
    }
}

public sealed class StressSpritesScript : StressScript
{
    public override string Scene => "StressSprites";

    public override void Tour(Driver game) => game.Wait(1).Shot("sprites");

    public override void Exercise(Driver game) => game.Wait(12);
}

public sealed class StressSequinsScript : StressScript
{
    public override string Scene => "StressSequins";

    public override void Tour(Driver game) => Sweep(game.Wait(0.3f), 5).Wait(0.2f).Shot("sequins");

    public override void Exercise(Driver game) => Sweep(game, 14);
}

public sealed class StressGrassScript : StressScript
{
    public override string Scene => "StressGrass";

    public override void Tour(Driver game) => Sweep(game.Wait(0.3f), 4).Wait(0.1f).Shot("grass");

    public override void Exercise(Driver game) => Sweep(game, 14);
}

/// <summary>The shop's shelf of twelve bottles, paged back and forth by its arrows and by drags.</summary>
public sealed class StressShelfScript : StressScript
{
    public override string Scene => "StressShelf";

    public override void Tour(Driver game) => game.Wait(0.5f).Shot("shelf");

    public override void Exercise(Driver game)
    {
        for (var round = 0; round < 3; round++)
        {
            game.Tap("Right").Wait(1).Tap("Right").Wait(1);
            game.Drag(new Vector2(300, 660), new Vector2(800, 660), 0.5f).Wait(1).Tap("Bottle4").Wait(0.5f).Tap("Left").Wait(1);
        }
    }
}

/// <summary>The collection of 72 cells and 70 pages of figures, scrolled and paged.</summary>
public sealed class StressFiguresScript : StressScript
{
    public override string Scene => "StressFigures";

    public override void Tour(Driver game) => game.Wait(0.5f).Shot("figures");

    public override void Exercise(Driver game)
    {
        for (var round = 0; round < 3; round++)
        {
            game.Drag(new Vector2(540, 300), new Vector2(540, 1000), 0.6f).Wait(0.5f).Tap("On").Wait(0.6f).Tap("On").Wait(0.6f);
            game.Drag(new Vector2(540, 1000), new Vector2(540, 300), 0.6f).Wait(0.5f).Tap("Back").Wait(0.6f);
        }
    }
}
