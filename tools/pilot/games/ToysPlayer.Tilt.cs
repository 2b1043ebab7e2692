using Pastime.Relief.Toys.Tilt;

namespace Pastime.Pilot.Games;

// The snow globe, the bamboo grove and the tray of balls, which all answer the tilt and the shake.
public static partial class ToysPlayer
{
    /// <summary>The middle of the picture on the tray's cloth, where a tap changes it.</summary>
    public static Vector2 TrayPicture => OnScreen(Scenes.FindComponent<AccelerometroValore>()!.Node);

    extension(Driver game)
    {
        /// <summary>Leans the device one way and the other, holding each lean for a while, then lays it flat.</summary>
        public Driver RockDevice(float lean = 0.7f, float seconds = 0.8f) =>
            game.Tilt(lean, 0).Wait(seconds).Tilt(-lean, 0).Wait(seconds).Tilt(0, -lean).Wait(seconds).Flat();
    }
}
