/*
 * Builds the screen on which a level tool lists its levels, along with the parts such a tool
 * reuses: number fields, list entries and the editor's buttons. Build makes the list panel,
 * collects the controls that the selector reads and writes, and hands them over as one
 * SelectorControls. The buttons call the selector's methods directly, so no state is kept here.
 */
using static Pastime.Puzzle.ToolScreen;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Pieces;

/// <summary>The screen of a level tool with a list panel and an editing panel.</summary>
public static class SelectorScreen
{
    public const float ThumbnailSide = 300;

    private const int Columns = 3;
    private const float FieldWidth = 313;
    private const float CaptionWidth = 140;
    /// <summary>
    /// Four digits reach 9999, the highest chapter number that LevelSelector accepts.
    /// </summary>
    private const int MostDigits = 4;
    private const float SecondRowDown = 350;
    private const float FirstRowDown = 226;
    private const float ToastUp = 436;

    /// <summary>
    /// Three of these side by side take 936 units before any spacing.
    /// </summary>
    private static readonly Vector2 EntrySize = new(FieldWidth - 1, 430);
    private static readonly Edges ListMargins = new(Space.Margin, 510, Space.Margin, 426);

    /// <param name="entry">Builds an <see cref="Entry"/>.</param>
    /// <param name="field">A <see cref="Field"/> of the type's own.</param>
    /// <param name="command">A button of the type's own.</param>
    public static Node Build<TLevel>(
        string title, LevelSelector<TLevel> selector, Func<Node> entry, Node editor, Node? field = null, Node? command = null)
    {
        // Building this panel fills the out variables that SelectorControls needs below, so it has
        // to come first.
        var list = Ui.Panel("ListPanel",
            Row(Field("chapterCount", "章节", "1", out var chapter), Field("pieceCount", "块数", "6", out var pieces), field)
                .TopCenter(FirstRowDown),
            Row(Field("oriIndexText", "原位置", "", out var from), Field("newIndexText", "新位置", "", out var to),
                Captioned("已选", Text("selectedCount", "", TypeSize.Button, Palette.Amber).Take(out Label count))).TopCenter(SecondRowDown),
            ScrollGrid("Levels", Columns, EntrySize).Fill(ListMargins).With(new GridScroller(new Template(entry)))
                .Take(out GridScroller scroller),
            Commands(
                Command("generate", "生成", Tone.Go, selector.generateNewData, Icons.Dice),
                Command("load", "读取", Tone.Navigate, selector.loadData, Icons.Book),
                Command("save", "保存", Tone.Reward, selector.save, Icons.Download),
                Command("selectFront50", "选前50", Tone.Repeat, selector.selectFront50, Icons.Tick),
                Command("showOnlySelected", "只留已选", Tone.Repeat, selector.showOnlySelected),
                Command("clear", "清空", Tone.Danger, selector.clear, Icons.Trash),
                Command("exchange", "交换", Tone.Plain, selector.exchange, Icons.Swap),
                Command("insert", "插入", Tone.Plain, selector.insert, Icons.Plus),
                command));
        // The toast sits beside the two panels, not inside one, so a message can show whichever of
        // them is hidden.
        var message = Title("toast", "", TypeSize.Body, Palette.Amber).Height(60).BottomCenter(ToastUp).Take(out Label toast);
        // Must be set before the selector starts, since its OnStart already writes the selected
        // count through Controls.
        selector.Controls = new SelectorControls(list, editor, scroller, chapter, pieces, from, to, count, toast);
        // The list shows first; showModifyPanel and showListPanel swap the two panels later.
        return ToolScreen.Canvas(title, list, editor.Inactive(), message, selector);
    }

    public static Node Field(string name, string caption, string text, out InputField field) => Captioned(caption,
        Widgets.InputField(name, text: text).Set<InputField>(input => input.MaxLength = MostDigits).Take(out field));

    /// <summary>A level's picture over its tick box, its position and its edit button.</summary>
    public static Node Entry<TLevel>(LevelSelectorItem<TLevel> item, Node thumbnail)
    {
        // The item goes in as a component of the entry, because the selector finds it there when
        // it fills a row. Its toggle and label can only be set once the box is built, and
        // ScrollCellIndex needs both.
        var entry = Plate("Entry", PuzzleStage.BoardColor, 16).Size(EntrySize).With(
            thumbnail.Size(ThumbnailSide).At(Anchor.Top, 0, -6),
            Checkbox("Selected", "", false, item.onChecked, Palette.White).Width(190).At(Anchor.BottomLeft, 12, 8).As(out var box),
            IconButton("Edit", Icons.Pencil, item.modifyItem, size: Space.Touch).At(Anchor.BottomRight, -6, 6),
            item);
        (item.toggle, item.index) = (box.Get<Toggle>(), box.Get<Label>(TextName));
        return entry;
    }

    public static Node EditorCommands(Action back, Action clear, Action save) => Commands(
        Command("editBack", "返回", Tone.Plain, back, Icons.Back),
        Command("editClear", "清空", Tone.Danger, clear, Icons.Trash),
        Command("editSave", "保存", Tone.Reward, save, Icons.Download));

    /// <summary>
    /// The caption takes 140 of the 313 units and leaves 173 for the control.
    /// </summary>
    private static Node Captioned(string caption, Node control) => Ui.Box("Field",
        Text("Caption", caption, TypeSize.Small, PuzzleStage.QuietText).Size(CaptionWidth, Space.Touch).At(Anchor.Left),
        control.Size(FieldWidth - CaptionWidth, Space.Touch).At(Anchor.Right)).Size(FieldWidth, Space.Touch);
}
