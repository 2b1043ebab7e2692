/*
 * Steps through the panels gallery with taps on Next, in the same page order in both methods. Tour
 * pictures the pages as it goes, while Exercise gives them longer waits and takes no pictures. No
 * step checks which page is showing, so a page added in between shifts every later tap and drag.
 */
namespace Pastime.Pilot.Games;

/// <summary>The pages of models and particles in panels, each scrolled and tapped as its first game would.</summary>
public sealed class PanelsScript : GameScript
{
    public override string Scene => "PanelsGallery";

    public override void Tour(Driver game)
    {
        game.Wait(0.5f).Shot("bottle shop");
        game.Tap("Bottle1").Drag(new Vector2(700, 660), new Vector2(300, 660), 0.4f).Wait(0.2f).Shot("bottle shop scrolled");
        game.Tap("Next").Wait(1.2f).Shot("showcase");
        // The wait of 0.1 s is short on purpose, so that the picture falls within the animation.
        game.Tap("Again").Wait(0.1f).Shot("showcase popping in");
        game.Tap("Next").Wait(0.5f).Shot("collection");
        game.Tap("On").Tap("On").Drag(new Vector2(540, 300), new Vector2(540, 900), 0.5f).Wait(1).Shot("collection paged and scrolled");
        game.Tap("Next").Wait(1).Shot("through a camera");
    }

    public override void Exercise(Driver game)
    {
        game.Tap("Right").Wait(1.5f).Tap("Right").Wait(1.5f).Tap("Left").Wait(1);
        game.Tap("Next").Wait(2).Tap("Again").Wait(2);
        game.Tap("Next").Wait(1).Tap("On").Wait(1).Drag(new Vector2(540, 300), new Vector2(540, 900), 0.5f).Wait(1);
        game.Tap("Next").Wait(4);
    }
}
