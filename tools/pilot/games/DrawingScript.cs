namespace Pastime.Pilot.Games;

/// <summary>The pages of the engine's drawing, each drawn on or pulled about as its first game does.</summary>
public sealed class DrawingScript : GameScript
{
    public override string Scene => "DrawingGallery";

    public override void Tour(Driver game)
    {
        Stroke(game.Wait(0.3f), 300, 1300, 700, 900);
        Stroke(game.Tap("Chalk1"), 320, 700, 760, 1100);
        Stroke(game.Tap("Chalk3"), 300, 1000, 780, 1000).Wait(0.2f).Shot("chalk board");
        Stroke(game.Tap("Next").Wait(0.3f), 300, 1300, 800, 1200);
        Stroke(game, 320, 1000, 760, 700).Wait(0.2f).Shot("fog glass");
        Stroke(game.Tap("Next").Wait(0.3f), 620, 900, 820, 900, 0.5f);
        Stroke(game, 480, 1150, 420, 1150, 0.5f).Wait(0.5f).Shot("pottery wheel");
    }

    private static Driver Stroke(Driver game, float x1, float y1, float x2, float y2, float seconds = 0.3f) =>
        game.Drag(new Vector2(x1, y1), new Vector2(x2, y2), seconds);
}
