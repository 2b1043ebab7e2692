namespace Pastime.Core;

/// <summary>Which kind of button opens a game in the girl hall.</summary>
public enum HallDoor
{
    /// <summary>One of the hall's own six, which load beside it: <see cref="Switchboard.OpenOwnGame"/>.</summary>
    Own,

    /// <summary>A key for <see cref="Switchboard.FromGirlHall"/>; the game replaces the hall.</summary>
    Key,

    /// <summary>A key for <see cref="JumpAndJump.OnItemClick"/>; the game loads beside the hall.</summary>
    Launcher,
}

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
    public bool IsBuilt => Scenes.Exists(scene);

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
