namespace Pastime.Arcade.PuzzleBall;

/// <summary>Hands a canvas that outlives scenes each new scene's main camera.</summary>
public sealed class DDOLCameraUI : Component
{
    protected override void OnCreate() => Scenes.Loaded.Add(_ => Node.Get<Canvas>().Camera = Camera.Main, this);
}

/// <summary>Keeps its rectangle as large as what the interface camera sees.</summary>
public sealed class CanvasRefiner : Component
{
    private UICamera? followed;

    protected override void OnStart()
    {
        Follow();
        Scenes.Loaded.Add(_ => Follow(), this);
    }

    private void Follow()
    {
        followed?.onScreenSizeChanged.Remove(Fit);
        followed = UICamera.instance.OrNull();
        followed?.onScreenSizeChanged.Add(Fit, this);
        Fit();
    }

    private void Fit()
    {
        if (followed is not null)
            Node.Size(followed.width, followed.height);
    }
}

/// <summary>Sizes some rectangles to the interface camera's design size, and others to all that it sees.</summary>
public sealed class RefineCanvas(Node[] canvases, Node[] screensizeCanvases) : Component
{
    protected override void OnStart()
    {
        Fit();
        UICamera.instance.onScreenSizeChanged.Add(Fit, this);
    }

    private void Fit()
    {
        var view = UICamera.instance;
        foreach (var canvas in canvases)
            canvas.Size(MathF.Min(view.width, view.maxWidth), MathF.Min(view.height, view.maxHeight));
        foreach (var canvas in screensizeCanvases)
            canvas.Size(view.width, view.height);
    }
}
