namespace Pastime.Arcade.PuzzleBall;

/// <summary>Places its node a margin inside the chosen edges of what the interface camera sees.</summary>
public sealed class MarginObject(Edges margins) : Component
{
    public bool isMarginLeft;
    public bool isMarginRight;
    public bool isMarginTop;
    public bool isMarginBottom;

    protected override void OnStart()
    {
        var area = UICamera.instance.Area;
        if (isMarginLeft)
            Node.SetX(area.X + margins.Left);
        if (isMarginRight)
            Node.SetX(area.XMax - margins.Right);
        if (isMarginTop)
            Node.SetY(area.YMax - margins.Top);
        if (isMarginBottom)
            Node.SetY(area.Y + margins.Bottom);
    }
}
