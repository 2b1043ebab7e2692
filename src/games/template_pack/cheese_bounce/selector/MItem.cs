namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>One look that the selector offers: the ball takes the material of this item's renderer.</summary>
public sealed class MItem : Component
{
    public required string ItemName { get; init; }
    public required string description { get; init; }

    /// <summary>The price in coins; nothing once the look is owned.</summary>
    public int value { get; set; }

    public int amount
    {
        get;
        set
        {
            field = value;
            OnAmountChanged.Raise();
        }
    } = 1;

    public Node originalItem => Node;

    public MeshRenderer Renderer => Node.Get<MeshRenderer>();

    public Signal OnSelected { get; } = new();
    public Signal OnFocused { get; } = new();
    public Signal OnLocked { get; } = new();
    public Signal OnUnlocked { get; } = new();
    public Signal OnAmountChanged { get; } = new();

    public bool Locked
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (value ? OnLocked : OnUnlocked).Raise();
        }
    }

    public bool locked { init => Locked = value; }
}
