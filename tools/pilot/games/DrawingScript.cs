/*
 * Goes through the drawing gallery page by page in one fixed order, with Next as the only way on,
 * so the gestures must match the page then showing. Stroke does the dragging and returns the
 * driver, which lets waits and shots follow it in the chain.
 */
namespace Pastime.Pilot.Games;

/// <summary>The pages of the engine's drawing, each drawn on or pulled about as its first game does.</summary>
public sealed class DrawingScript : GameScript
{
    public override string Scene => "DrawingGallery";

    public override void Tour(Driver game)
    {
        Stroke(game.Wait(0.3f), 300, 1300, 700, 900);
        // The tap is evaluated as an argument, so the chalk is chosen before the stroke begins;
        // the page turns below rely on the same order.
        Stroke(game.Tap("Chalk1"), 320, 700, 760, 1100);
        Stroke(game.Tap("Chalk3"), 300, 1000, 780, 1000).Wait(0.2f).Shot("chalk board");
        Stroke(game.Tap("Next").Wait(0.3f), 300, 1300, 800, 1200);
        Stroke(game, 320, 1000, 760, 700).Wait(0.2f).Shot("fog glass");
        Stroke(game.Tap("Next").Wait(0.3f), 620, 900, 820, 900, 0.5f);
        Stroke(game, 480, 1150, 420, 1150, 0.5f).Wait(0.5f).Shot("pottery wheel");
        game.Tap("Next").Wait(1).Hold(new Vector2(400, 1480), 1.8f).Wait(0.1f);
        foreach (var bubble in new[] { "Bubble2", "Bubble4" })
            game.Tap(bubble);
        game.Wait(0.3f).Shot("dissolve and reveal");
        game.Tap("Next").Wait(0.5f).Tap("Switch").Tap("Own").Tap("Own").Wait(0.5f).Shot("shared materials");
        game.Tap("Next").Wait(1).Shot("matcaps").Tap("Face").Wait(0.8f).Shot("matcaps another face");
        game.Tap("Next").Wait(0.3f).Hold(new Vector2(300, 900), 1.6f);
        Stroke(game, 700, 900, 1000, 1000, 0.25f).Wait(0.3f).Shot("blend shapes and bones");
        // The shot comes 0.45 seconds after the tap to catch the bow while it is under way.
        game.Tap("Next").Wait(1).Shot("skinned meshes").Tap(new Vector2(540, 1300)).Wait(0.45f).Shot("skinned meshes bowing");
        game.Tap("Next").Wait(6).Shot("leaving the view");
        Stroke(game.Tap("Next").Wait(0.3f), 250, 600, 800, 1400, 0.6f);
        Stroke(game, 250, 1300, 800, 700, 0.6f).Wait(0.2f).Shot("zen garden");
        game.Tap("Wave").Wait(0.2f);
        game.Tap("Next").Wait(2).Shot("sound in the world");
    }

    private static Driver Stroke(Driver game, float x1, float y1, float x2, float y2, float seconds = 0.3f) =>
        game.Drag(new Vector2(x1, y1), new Vector2(x2, y2), seconds);
}
