using Pastime.Relief.Toys.Water;

namespace Pastime.Pilot.Games;

/// <summary>Plays the aquarium, the pond and the lava lamp by pointer, reading the toys only to find where to touch.</summary>
public static class WaterToysPlayer
{
    extension(Driver game)
    {
        /// <summary>Taps the glass just beside a fish.</summary>
        public Driver TapGlassBy(int fish)
        {
            var aquarium = Scenes.FindComponent<Acquario>()!;
            return game.Tap(OnScreen(aquarium.pesci[fish].Position + new Vector3(0.4f, 0.3f, 0)));
        }

        /// <summary>Holds the food box and carries it across the water to a point of the tank and back.</summary>
        public Driver FeedFish(float toX, float seconds = 2)
        {
            var aquarium = Scenes.FindComponent<Acquario>()!;
            var box = OnScreen(aquarium.ciboScatola.Position + new Vector3(0, 0.2f, 0));
            var to = OnScreen(aquarium.ciboScatola.Position with { X = toX });
            return game.Press(box).Step(2).MoveTo(to with { Y = box.Y }, seconds / 2).Wait(seconds / 2).Release().Step();
        }
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();
}
