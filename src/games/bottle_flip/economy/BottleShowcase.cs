namespace Pastime.BottleFlip;

/// <summary>Shows a bottle of the catalogue in a slot of a panel, turned so that its depth shows.</summary>
public static class BottleShowcase
{
    /// <summary>The model, on a pivot at the slot's middle that a panel may spin so that the bottle flips about its own middle.</summary>
    public static Node Show(PlayerData bottle, Node slot, float pixelsPerUnit = 220)
    {
        slot.DestroyChildren();
        var pivot = new Node("Pivot").Spawn(slot);
        var model = Templates.Get(bottle.bottlePrefab).Spawn(pivot);
        model.Scale = new Vector3(pixelsPerUnit);
        model.LocalPosition = new Vector3(0, -pixelsPerUnit * 0.45f, 0);
        model.LocalAngles = new Vector3(12, 25, 0);

        // A premium bottle's sparkle stays with its card as the shop's pages scroll, instead of being left behind in the air.
        foreach (var sparkle in model.AllInChildren<Particles>(includeInactive: true))
            sparkle.Local = true;
        return model;
    }

    /// <summary>Flips the shown bottle end over end, for ever.</summary>
    public static ValueTween Spin(Node model) => model.Parent!.TurnBy(360, 6).Ease(Ease.Linear).Forever();
}
