namespace Pastime.BottleFlip;

/// <summary>Shows a bottle of the catalogue in a slot of a panel, turned so that its depth shows.</summary>
public static class BottleShowcase
{
    public static Node Show(PlayerData bottle, Node slot, float pixelsPerUnit = 150)
    {
        slot.DestroyChildren();
        var model = Templates.Get(bottle.bottlePrefab).Spawn(slot);
        model.Scale = new Vector3(pixelsPerUnit);
        model.LocalPosition = new Vector3(0, -pixelsPerUnit * 0.45f, 0);
        model.LocalAngles = new Vector3(12, 25, 0);
        return model;
    }
}
