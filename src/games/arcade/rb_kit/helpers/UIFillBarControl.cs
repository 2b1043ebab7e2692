namespace Pastime.Arcade.RBGame;

/// <summary>Keeps the "FillImage" and the "FillText" below it at its own values. Either may be missing.</summary>
public sealed class UIFillBarControl : Component
{
    private Image? fillImage;
    private Label? fillText;

    public string label { get; set; } = "";
    public float fillAmount { get; set; }

    protected override void OnCreate()
    {
        fillImage = Node.AllInChildren<Image>().FindLast(image => image.Node.Name == "FillImage");
        fillText = Node.AllInChildren<Label>().FindLast(text => text.Node.Name == "FillText");
    }

    protected override void OnUpdate()
    {
        fillImage?.FillAmount = fillAmount;
        fillText?.Text = label;
    }
}
