namespace Pastime.Pilot.Games;

/// <summary>The pages of the engine's physics, each played a little as its first toy or game plays it.</summary>
public sealed class PhysicsScript : GameScript
{
    public override string Scene => "PhysicsGallery";

    /// <summary>Plays the pinball table, whose ball is the fastest thing on the pages.</summary>
    public override void Exercise(Driver game)
    {
        for (var flip = 0; flip < 12; flip++)
            game.Wait(0.8f).Tap("Field");
    }

    public override void Tour(Driver game)
    {
        game.Wait(1.2f).Tap("Field").Wait(0.15f).Shot("flippers");
        game.Tap("Next").Wait(2).Shot("bamboo");
        game.Tap("Next").Wait(3).Shot("lava lamp");
        game.Tap("Next").Wait(1).Press(new Vector2(192, 545)).MoveTo(new Vector2(560, 1100), 1).Wait(0.3f).Shot("springs").Release();
        game.Tap("Next").Wait(0.5f).Tap("Field").Wait(0.4f).Shot("punching bag");
        game.Tap("Next").Wait(5).Press(new Vector2(540, 1000)).MoveTo(new Vector2(700, 1300), 0.8f).Shot("heap").Release();
        game.Tap("Next").Wait(2.5f).Shot("carrier");
        game.Tap("Next").Wait(3.2f).Shot("snake");
        game.Tap("Next").Wait(1).Drag(new Vector2(300, 900), new Vector2(800, 1100), 0.5f).Wait(1).Shot("board");
    }
}
