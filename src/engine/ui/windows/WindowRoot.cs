namespace Pastime.Engine;

/// <summary>The one canvas that all windows share. It is made on first use and survives scene loads.</summary>
public static class WindowRoot
{
    /// <summary>Over the games' own canvases.</summary>
    public const int SortOrder = 500;

    private static Node? root;

    public static Node Node => root = root.OrNull() ?? Build();

    /// <summary>The size that windows are laid out for, matched to the screen's height. Set it before the first window shows.</summary>
    public static Vector2 DesignSize { get; set; } = new(Screen.ShortSide, Screen.LongSide);

    /// <summary>The screen in the windows' own units.</summary>
    public static Vector2 Size => Screen.Size * (DesignSize.Y / Screen.Height);

    public static float SoundVolume { get; set; } = 1;

    /// <summary>What every bound button plays.</summary>
    public static AudioClip? ButtonSound { get; set; }

    /// <summary>A panel that covers the portrait screen but is measured in its pixels, which the theme's widgets are made for.</summary>
    public static Node InPixels(params ReadOnlySpan<Entity?> parts) =>
        Ui.Box("Pixels").Size(Screen.ShortSide, Screen.LongSide).Scaled(DesignSize.Y / Screen.LongSide).With(parts);

    internal static void PlayButtonSound()
    {
        if (ButtonSound is not null && SoundVolume > 0)
            Audio.Play(ButtonSound, SoundVolume);
    }

    private static Node Build()
    {
        var node = Ui.Canvas("WindowRoot", SortOrder).Take(out Canvas canvas);
        canvas.DesignSize = DesignSize;
        canvas.Fit = CanvasFit.Height;
        return node.KeepAcrossScenes();
    }
}
