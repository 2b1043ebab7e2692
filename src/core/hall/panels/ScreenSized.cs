namespace Pastime.Core;

/// <summary>Makes its node a sheet of the screen's own pixels that covers the canvas, whatever that canvas's design size.</summary>
internal sealed class ScreenSized : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnStart() => Fit();

    private void Fit()
    {
        if (Node.FindInParents<Canvas>() is { } canvas && canvas.Node.Rect.Height > 0)
            Node.Size(Screen.Size).Scaled(canvas.Node.Rect.Height / Screen.Height);
    }
}
