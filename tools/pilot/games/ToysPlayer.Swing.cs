using Pastime.Relief.Toys.Swing;

namespace Pastime.Pilot.Games;

// The hit, swing and weigh toys: the punching bag, the pendulums, the cubes, the scale, the glass and the cradle.
public static partial class ToysPlayer
{
    /// <summary>The middle of one of the bag's touch areas, "Left", "Right" or "Middle", at its front.</summary>
    public static Vector2 BagArea(string area)
    {
        var node = Scenes.FindComponent<SaccoBoxe>()!.asta.Node.Find(area)!;
        return OnScreen(node.Position + new Vector3(0, 0, -0.9f));
    }

    extension(Driver game)
    {
        /// <summary>A quick flick across one side of the bag, towards its middle.</summary>
        public Driver SwipeBag(bool right)
        {
            var from = BagArea(right ? "Right" : "Left");
            return game.Press(from).Step().MoveTo(from + new Vector2(right ? -160 : 160, 10), seconds: 0.1f).Release().Step();
        }

        /// <summary>A tap on the middle of the bag.</summary>
        public Driver PunchBag() => game.Tap(BagArea("Middle"));
    }
}
