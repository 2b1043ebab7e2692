namespace Pastime.BottleFlip;

/// <summary>The bottle flip, reached from the girl hall's More games.</summary>
public sealed class BottleFlipModule : HallFamilyModule
{
    protected override void Register() { }
}
