namespace Pastime.Core;

/// <summary>Paints a set of graphics in one of two colours.</summary>
public sealed class GraphColorSet : Component
{
    public Color onColor = Color.White;
    public Color offColor;

    /// <summary>Whether the graphics below this node join <see cref="list"/> at the start.</summary>
    public bool isAuto;
    public bool isOn = true;
    public List<Graphic> list = [];

    /// <summary>Unlike the field, this repaints at once.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            Flush();
        }
    }

    public void Flush()
    {
        foreach (var graphic in list)
            graphic.Color = isOn ? onColor : offColor;
    }

    protected override void OnStart()
    {
        if (isAuto)
            list.AddRange(Util.GetAllChildNode(Node).Select(node => node.Find<Graphic>()).OfType<Graphic>());
        Flush();
    }
}
