/*
 * Shows one toast at a time, held in a static field. showToast spawns it from the template if none
 * is alive, then setMessage writes the text, fits the plate and starts a timer. Each message has
 * its own timer, and only the last to run out destroys the node.
 */
namespace Pastime.Puzzle;

/// <summary>A short message. A second one replaces the text at once, and the toast goes 3 s after the last.</summary>
public sealed class ToastNL(Label messageText, Frame rectTransform) : Component
{
    public const string TemplatePath = "Prefabs/ToastNL";

    private const float Seconds = 3;
    private const int SortingOrder = 20000;
    private const float MaxTextWidth = 860;
    private static readonly Vector2 Padding = new(56, 30);

    private static ToastNL? toast;

    /// <summary>
    /// Timers still running. With messages at 0 s and 2 s, the timer at 3 s takes this from 2 to 1,
    /// and the one at 5 s to 0, which removes the toast.
    /// </summary>
    private int showTimes;

    public static void showToast(string message)
    {
        if (!toast.IsAlive())
            toast = PuzzleArea.GetTemplate(TemplatePath).Spawn().Get<ToastNL>();
        toast.setMessage(message);
    }

    public static Node Build()
    {
        var text = new Label("", TypeSize.Body, Palette.Ink);
        var plate = Ui.Image("Plate", Plates.Round(44), Ui.Panel("Message", text).Fill(Padding.X, Padding.Y))
            .Tint(Palette.Paper).At(Anchor.Bottom, 0, 380);
        return Ui.Canvas("ToastNL", SortingOrder, new ToastNL(text, plate.Rect), plate);
    }

    public void setMessage(string message)
    {
        showTimes++;
        messageText.Text = message;
        // The text must be set before it is measured. A preferred width of 1000 is cut to 860, and
        // the height is then taken for that width.
        var width = MathF.Min(messageText.PreferredSize.X, MaxTextWidth);
        rectTransform.Size = new Vector2(width, messageText.HeightFor(width)) + 2 * Padding;
        After(Seconds, hideMessage);
    }

    private void hideMessage()
    {
        if (--showTimes > 0)
            return;
        toast = null;
        Node.Destroy();
    }
}
