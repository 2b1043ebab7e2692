namespace Pastime.BottleFlip;

// Marks on the room pieces that say what a thing is, for whoever builds or checks a room; they do nothing while playing.

/// <summary>Furniture whose doors belong to a prop that opens them.</summary>
public sealed class OpenPropsDoors : Component;

/// <summary>A top that the bottle can stand on.</summary>
public sealed class Board : Component;

/// <summary>Where the coins of a room hang.</summary>
public sealed class CollectibleEnabler : Component;

/// <summary>A room that plays no jingle of its own.</summary>
public sealed class Silencer : Component;

/// <summary>The level's title sign.</summary>
public sealed class WallTitle : Component;

/// <summary>A save point that the bottle may be revived on.</summary>
public sealed class SaveDot : Component;

/// <summary>A room that lays out its save points.</summary>
public sealed class SaveDotConstructor : Component;

/// <summary>A room whose loose things obey physics.</summary>
public sealed class PhysicsEnabler : Component;

/// <summary>Where the guide stops time in the first level.</summary>
public sealed class TutorialTrigger : Component;

/// <summary>A finish line.</summary>
public sealed class FinishTrigger : Component;

/// <summary>A chair that stops moving when it is switched off.</summary>
public sealed class DropChair : Component
{
    public Body3D? body { get; init; }

    protected override void OnDisable() => body?.Kind = BodyKind.Kinematic;
}
