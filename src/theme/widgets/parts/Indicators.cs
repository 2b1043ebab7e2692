namespace Pastime.Theme;

/// <summary>A row of marks that shows one number: the page among dots, or the stars earned.</summary>
/// <param name="dress">Gives a mark its look, from its index and the number.</param>
public sealed class Pips(Action<Node, int, int> dress, int initial = 0) : Component
{
    public int Value
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Node.Children.Count; i++)
                dress(Node.Children[i], i, value);
        }
    } = initial;

    protected override void OnCreate() => Value = Value;
}

public enum ShopState { Locked, Owned, Chosen }

public sealed class ShopCellView(Node locked, Node chosen) : Component
{
    public ShopState State
    {
        get => locked.Active ? ShopState.Locked : chosen.Active ? ShopState.Chosen : ShopState.Owned;
        set => (locked.Active, chosen.Active) = (value == ShopState.Locked, value == ShopState.Chosen);
    }
}

/// <summary>Keeps a counter's label at an amount, and bumps the counter when that grows.</summary>
internal sealed class LiveAmount(Func<int> amount) : Component
{
    private int shown;

    protected override void OnEnable() => Show(amount());

    protected override void OnLateUpdate()
    {
        var now = amount();
        if (now > shown)
            Node.Bump(0.08f);
        if (now != shown)
            Show(now);
    }

    private void Show(int value) => Node.GetInChildren<Label>().Text = (shown = value).ToString("N0");
}
