namespace Pastime.Core;

/// <summary>The girl hall's layer of floating tips. Each tip is a node of its own, which removes itself.</summary>
public sealed class TipMgr : Component
{
    /// <summary>Builds one tip, which carries a <see cref="TipItem"/>.</summary>
    public required Template tipObj1;

    public static TipMgr instance { get; private set; } = null!;

    public override int Order => StartGame.RuntimeOrder;

    /// <param name="text">A term, or a text that is already in the hall's language.</param>
    public void Tip1(string text)
    {
        if (!this.IsAlive())
            return;
        var tip = tipObj1.Build();
        tip.Get<TipItem>().SetText(text);
        tip.Active = true;
        Node.AddChild(tip);
        ClearSpot.Place(tip, TipScreens.FloatingRise);
    }

    protected override void OnCreate() => instance = this;
}

public sealed class TipItem : Component
{
    public required Label context;

    public void SetText(string text) => context.Text = Localization.Translate(text);

    /// <summary>The tip's animation ends with this.</summary>
    public void Des() => Node.Destroy();
}
