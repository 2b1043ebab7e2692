/*
 * Wraps one colour swatch: SetChecked only passes the toggle to colorAction, and the menu answers
 * through OnItemChecked, which shows the cover on the chosen toggle alone.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>One colour of the menu.</summary>
public sealed class TrifloodColorToggle(Image bg, Node cover) : Component
{
    public Action<TrifloodColorToggle>? colorAction { get; set; }

    public Color Color => bg.Color;

    public void SetColor(Color color) => bg.Color = color;

    public void SetActive(bool on) => Node.Active = on;

    public void SetToggleHeight(float height) => Node.Height(height);

    public void SetChecked() => colorAction?.Invoke(this);

    public void OnItemChecked(bool isOn) => cover.Active = isOn;
}
