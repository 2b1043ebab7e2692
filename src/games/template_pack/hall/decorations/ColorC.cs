namespace Pastime.TemplatePack.PackHall;

/// <summary>Swings a text's colour between two and slides it from side to side, back and forth.</summary>
public sealed class ColorC : Component
{
    public Color colorStart { get; init; } = Color.Rgb(0xFF0000);
    public Color colorEnd { get; init; } = Color.Rgb(0x00FF00);
    public float duration { get; init; } = 1;
    public float minimum { get; init; } = -100;
    public float maximum { get; init; } = 100;

    protected override void OnUpdate()
    {
        var share = Maths.PingPong(Time.Now, duration) / duration;
        Node.Get<Label>().Color = Color.Lerp(colorStart, colorEnd, share);
        Node.LocalPosition = Node.LocalPosition.WithX(Maths.Lerp(minimum, maximum, share));
    }
}
