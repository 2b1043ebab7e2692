/*
 * Copies the three colours of a RoomColor onto the materials of three renderers, one each; it
 * keeps no state, so a later SetColor simply overwrites the earlier colours.
 */
namespace Pastime.BottleFlip;

/// <summary>Paints a room in the level's colours.</summary>
public sealed class RoomColorizer : Component
{
    public required MeshRenderer wallRender { get; init; }
    public required MeshRenderer floorRender { get; init; }
    public required MeshRenderer plintusRender { get; init; }

    public void SetColor(RoomColor color)
    {
        wallRender.OwnMaterial.Color = color.wallColor;
        floorRender.OwnMaterial.Color = color.floorColor;
        plintusRender.OwnMaterial.Color = color.plintusColor;
    }
}
