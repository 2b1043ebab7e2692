namespace Pastime.Engine;

/// <summary>
/// One of several texts, picked from a list that opens over everything. The value is the index of the chosen one.
/// </summary>
/// <param name="buildItem">Builds one line of the list, with its height, from its text and whether it is the chosen one.</param>
public sealed class Dropdown(Func<string, bool, Node> buildItem) : Control<int>(0)
{
    private const int ListOrder = 30_000;
    private const float ListGap = 8;
    private const float ListPadding = 12;

    /// <summary>A longer list scrolls.</summary>
    private const float MaxListHeight = 720;

    private Node? open;

    /// <summary>Copied when set. The value is kept inside the new list, quietly.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetQuietly(Value);
            Show();
        }
    } = [];

    /// <summary>Shows the chosen text.</summary>
    public IText? Caption { get; set; }

    /// <summary>Builds what lies behind the open list's lines.</summary>
    public Func<Node> BuildListBack { get; set; } = () => Ui.Image("Back", Color.White);

    public bool IsOpen => open is not null;

    public void Open()
    {
        if (IsOpen || Options.Count == 0 || Node.FindInParents<Canvas>() is not { } canvas)
            return;
        var lines = Ui.Column("Lines", 0, [.. Options.Select(Line)]).Width(Node.Rect.Width - 2 * ListPadding);
        lines.Get<ColumnLayout>().StretchAcross = true;
        Layout.Now(lines);
        var window = Ui.Scroll("Scroll", lines).Fill(ListPadding).Take(out ScrollView scroll);
        var list = Ui.Box("List", BuildListBack().Fill(), window)
            .Size(Node.Rect.Width, MathF.Min(lines.Rect.Height + 2 * ListPadding, MaxListHeight));
        open = Ui.Canvas("DropdownList", ListOrder, Ui.Blocker("CloseList").OnClick(Close), list).OnLayer(canvas.Node.Layer);
        open.Get<Canvas>().SortingLayer = int.MaxValue;
        open.SetParent(canvas.Root.Node);
        Place(list, open);
        scroll.Reveal(lines.Children[Value]);
    }

    public void Close()
    {
        open?.Inactive().Destroy();
        open = null;
    }

    protected override void OnClick() => Open();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override int Limit(int wanted) => Math.Clamp(wanted, 0, Math.Max(Options.Count - 1, 0));

    protected override void Show() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    private Node Line(string text, int index) => buildItem(text, index == Value).OnClick(() =>
    {
        Close();
        Value = index;
    });

    // Below the control if there is room, else above it, and never off the screen.
    private void Place(Node list, Node screen)
    {
        var own = Ui.ScreenRect(Node);
        var (bottom, top) = (Ui.ToLocal(screen, own.At(Anchor.Bottom)), Ui.ToLocal(screen, own.At(Anchor.Top)));
        var (area, half) = (screen.Rect.Local, list.Rect.Size / 2);
        var below = bottom.Y - ListGap - half.Y;
        var y = below - half.Y >= area.Y ? below : MathF.Min(top.Y + ListGap + half.Y, area.YMax - half.Y);
        list.LocalPosition = new Vector3(bottom.X, y, 0);
    }
}
