/*
 * Lets the designer mix a colour and hands it to whoever opened the panel. Show keeps the callback
 * and sets the sliders, each slider change recomputes the sample and its hex code, and OK passes
 * the result on. The panel is reached through a static instance that exists only between OnCreate
 * and OnDestroy.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The editor's colour panel: a slider for each channel, and a sample.</summary>
public sealed class ChooseColor : Component
{
    internal Slider red = null!;
    internal Slider green = null!;
    internal Slider blue = null!;
    internal Image sample = null!;
    internal Label code = null!;

    private Color selectColor;
    private Action<Color>? callback;

    public static ChooseColor? instance { get; private set; }

    public void Show(Action<Color> picked, Color start)
    {
        Node.Active = true;
        callback = picked;
        (red.Value, green.Value, blue.Value) = (start.R, start.G, start.B);
        // Brings selectColor up to date at once, so that OK returns the start channels even when
        // no slider moves.
        OnPickerChanged();
    }

    public void Hide() => Node.Active = false;

    public void OnPickerChanged()
    {
        sample.Color = selectColor = new Color(red.Value, green.Value, blue.Value);
        (code.Text, code.Color) = (ColorUtil.ColorToHex(selectColor), Palette.TextOn(selectColor));
    }

    public void OnOkClick()
    {
        callback?.Invoke(selectColor);
        Hide();
    }

    public void OnCancelClick() => Hide();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;
}
