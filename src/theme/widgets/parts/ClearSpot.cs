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
    /// <remarks>
    /// Whether a button is on top is asked only of those that a band covers, once each, and the search stops at the first band that
    /// covers nothing: a board of tappable cells would otherwise cost a look down the whole interface for each cell.
    /// </remarks>
    public static float Height(float rise = 0)
    {
        var buttons = VisibleButtons();
        var onTop = new bool?[buttons.Count];
        var titles = Titles();
        float Cost(float share)
        {
            var band = new Rect(Screen.Size.X / 2 - HalfWidth, share * Screen.Size.Y - HalfHeight, 2 * HalfWidth, 2 * HalfHeight + rise);
            var outside = Area(band) - Area(band.Intersect(Screen.Bounds));
            var covered = 0f;
            for (var index = 0; index < buttons.Count; index++)
            {
                var (node, area) = buttons[index];
                if (Area(band.Intersect(area)) is var overlap and > 0 && (onTop[index] ??= IsOnTop(node, area.Center)))
                    covered += (node.FindInParents<CardFace>() is null ? 1 : Grave) * overlap;
            }

            foreach (var title in titles)
                covered += Grave * Area(band.Intersect(title));
            return Grave * outside + covered;
        }

        var (best, least) = (heights[0], float.MaxValue);
        foreach (var share in heights)
        {
            if (Cost(share) is var cost && cost < least)
                (best, least) = (share, cost);
            if (least == 0)
                break;
        }

        return best * Screen.Size.Y;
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

    // Plain loops rather than queries over tuples and nullable rectangles: each such query is compiled when first run, and the
    // first toast of a run would pay some 9 ms for it.
    private static List<(Node Node, Rect Area)> VisibleButtons()
    {
        List<(Node Node, Rect Area)> seen = [];
        foreach (var button in Scenes.AllComponents<Button>())
        {
            if (button.IsUsable && Ui.VisibleRect(button.Node) is { } area)
                seen.Add((button.Node, area));
        }

        return seen;
    }

    private static List<Rect> Titles()
    {
        List<Rect> seen = [];
        foreach (var label in Scenes.AllComponents<Label>())
        {
            if (label.FontSize >= TitleSize && label.Text.Length > 0 && Ui.VisibleRect(label.Node) is { } area)
                seen.Add(area);
        }

        return seen;
    }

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
