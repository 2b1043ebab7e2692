namespace Pastime.BottleFlip;

/// <summary>The base of the game's panels: opened and closed by the panel manager.</summary>
public abstract class UITool : Component
{
    /// <summary>The template path that the panel was opened from.</summary>
    public string PanelPath { get; internal set; } = "";

    public void Close() => UIManager.Instance.Close(this);
}
