namespace Pastime.Puzzle.Vantor;

public enum CameraType
{
    /// <summary>Fills the screen; the views below it are not drawn.</summary>
    Normal,

    /// <summary>A popup; the views below it stay visible.</summary>
    Dialog,

    /// <summary>Drawn over every camera.</summary>
    Overlay,
}

/// <summary>How a view's canvas is scaled on a screen of another shape than the design's.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}

public sealed record CanvansConfig(CameraType cameraType, ScreenMatchMode screenMatchMode, float matchWidthOrHeight)
{
    public static readonly CanvansConfig DIALOG_CANVANS_CONFIG = new(CameraType.Dialog, ScreenMatchMode.Expand, 0);
    public static readonly CanvansConfig NORMAL_CANVANS_CONFIG = new(CameraType.Normal, ScreenMatchMode.Expand, 0);
    public static readonly CanvansConfig OVERLAY_CANVANS_CONFIG = new(CameraType.Overlay, ScreenMatchMode.Expand, 0);
}

/// <summary>The look of the band over a screen's cutout.</summary>
public sealed class CutoutConfig(string imgCutout)
{
    public static readonly Color normalColor = ColorUtil.HexToColor("F6F6F6FF");
    public static readonly Color grayClolor = ColorUtil.HexToColor("474B4FFF");
    public static readonly CutoutConfig BLACK_CUTOUTCONFIG = new CutoutConfig("").SetColor(grayClolor);

    public string imgCutout { get; } = imgCutout;
    public Color colorForCutout { get; private set; }

    public CutoutConfig SetColor(Color color)
    {
        colorForCutout = color;
        return this;
    }

    public override string ToString() => $"imgCutout:{imgCutout},colorForCutout:{colorForCutout}";
}

/// <summary>A kind of screen or dialog. All of them are in UIType.Table.cs, and are compared by identity.</summary>
public sealed partial class UIType(string path, CanvansConfig? canvansConfig = null, CutoutConfig? cutoutConfig = null)
{
    public string Path => path;
    public string Name => path[(path.LastIndexOf('/') + 1)..];
    public CanvansConfig canvansConfig { get; } = canvansConfig ?? new(CameraType.Normal, ScreenMatchMode.MatchWidthOrHeight, 0);
    public CutoutConfig cutoutConfig { get; } = cutoutConfig ?? new CutoutConfig("").SetColor(CutoutConfig.normalColor);

    public override string ToString() => "path : " + Path + " name : " + Name;
}
