namespace Pastime.Theme;

/// <summary>
/// Where a short message may stand: the first of a few heights at which it covers neither the buttons of the dialog on top nor a
/// title, and stays on the screen. Other buttons that can be tapped are covered only where there is no better place.
/// </summary>
public static class ClearSpot
{
    /// <summary>Shares of the screen's height, from the bottom, in the order in which they are tried.</summary>
    private static readonly float[] heights = [0.3f, 0.2f, 0.42f, 0.12f, 0.55f, 0.68f, 0.8f, 0.9f];

    /// <summary>Half of a message's height, with a gap.</summary>
    private const float HalfHeight = 80;

    private const float HalfWidth = 440;

    /// <summary>Text at least this large is a title.</summary>
    private const float TitleSize = 90;

    /// <summary>How much worse it is to cover a dialog's button or a title, or to leave the screen, than another button.</summary>
    private const float Grave = 1000;

    /// <summary>The height on the screen, from the bottom, of a message that then rises by <paramref name="rise"/>.</summary>
    public static float Height(float rise = 0)
    {
        List<(Rect Area, float Weight)> taken = [.. TappableButtons(), .. Titles().Select(area => (area, Grave))];
        float Cost(float share)
        {
            var band = new Rect(Screen.Size.X / 2 - HalfWidth, share * Screen.Size.Y - HalfHeight, 2 * HalfWidth, 2 * HalfHeight + rise);
            var outside = Area(band) - Area(band.Intersect(Screen.Bounds));
            return Grave * outside + taken.Sum(seen => seen.Weight * Area(band.Intersect(seen.Area)));
        }

        return heights.MinBy(Cost) * Screen.Size.Y;
    }

    /// <summary>
    /// Brings a message, anywhere in the interface, to that height in the middle of the screen, by moving it or the node that
    /// carries it.
    /// </summary>
    public static void Place(Node message, float rise = 0, Node? carrier = null)
    {
        carrier ??= message;
        var (from, to) = (Ui.ToScreen(message), new Vector2(Screen.Size.X / 2, Height(rise)));
        carrier.Rect.Offset += carrier.Parent is { } parent ? Ui.ToLocal(parent, to) - Ui.ToLocal(parent, from) : to - from;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static IEnumerable<(Rect Area, float Weight)> TappableButtons() => Scenes.AllComponents<Button>()
        .Where(button => button.IsUsable)
        .Select(button => (button.Node, Area: Ui.VisibleRect(button.Node)))
        .Where(seen => seen.Area is { } area && IsOnTop(seen.Node, area.Center))
        .Select(seen => (seen.Area!.Value, seen.Node.FindInParents<CardFace>() is null ? 1 : Grave));

    private static IEnumerable<Rect> Titles() => Scenes.AllComponents<Label>()
        .Where(label => label.FontSize >= TitleSize && label.Text.Length > 0)
        .Select(label => Ui.VisibleRect(label.Node))
        .OfType<Rect>();

    private static bool IsOnTop(Node node, Vector2 point)
    {
        for (var hit = Pointer.HitInterface(point); hit is not null; hit = hit.Parent)
        {
            if (hit == node)
                return true;
        }

        return false;
    }
}
