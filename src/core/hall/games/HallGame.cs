namespace Pastime.Core;

/// <summary>What the halls know of a game. The game's module fills in the actions through which the core reaches into it.</summary>
public sealed class HallGame(string key, string scene, string name, HallDoor door = HallDoor.Key)
{
    public string Key => key;
    public string Scene => scene;
    public HallDoor Door => door;

    /// <summary>The term of the game's name.</summary>
    public string Name => "Game/" + name;

    public string PicturePath => "core/hall/art/games/" + key;
    public Sprite Picture => Art.Load(PicturePath);

    /// <summary>A game has a button only once some module has registered its scene.</summary>
    public bool IsBuilt => Scenes.Exists(scene) && (LeadsTo is null || Scenes.Exists(LeadsTo));

    /// <summary>Where the game itself is, if its first scene is only a doorway that the core provides.</summary>
    public string? LeadsTo { get; init; }

    /// <summary>Whether the girl hall stays loaded while the game runs.</summary>
    public bool RunsBesideHall => door is HallDoor.Own or HallDoor.Launcher;

    /// <summary>Whether the mini-games hall's switchboard knows the key.</summary>
    public bool InMiniHall { get; init; }

    /// <summary>The interstitial that is asked for on the way in from the girl hall, if any.</summary>
    public string? Advert { get; init; } = HallAdverts.Navigation;

    /// <summary>Runs just before any switchboard loads the game.</summary>
    public Action? Prepare { get; set; }

    /// <summary>Shows again what an app kept from an earlier visit, in place of a load.</summary>
    public Action? Resume { get; set; }

    /// <summary>Runs when the player leaves the game through a shared panel.</summary>
    public Action? Leave { get; set; }

    /// <summary>The game's own step of a revive, once that has been paid or watched for.</summary>
    public Action? Revive { get; set; }
}
