using static Pastime.Theme.Widgets;
using Localization = Pastime.Engine.Localization;

namespace Pastime.Puzzle;

/// <summary>The pieces of a level tool's screen. Like the HUD, they leave the board area free.</summary>
public static class ToolScreen
{
    private const int SortingOrder = 100;
    private const int ButtonsInRow = 3;
    private const float ButtonWidth = (PuzzleStage.BoardSide - (ButtonsInRow - 1) * Space.Gap) / ButtonsInRow;
    private const float HalfDialog = (Space.DialogContent - Space.Gap) / 2;
    private const float SecondLine = 250;
    private const int MostDigits = 4;

    private static string? playerLanguage;

    /// <summary>The tool's canvas, over its board, with a title and the way home.</summary>
    public static Node Canvas(string title, params ReadOnlySpan<Entity?> parts) => Ui.Canvas("Tool", SortingOrder,
        IconButton("Home", Icons.Home, Leave).TopLeft(),
        Heading("Title", title).Width(700).TopCenter()).With(parts);

    /// <summary>A row of drop-downs or fields below the title.</summary>
    public static Node Options(params ReadOnlySpan<Entity?> controls) => Row(controls).Named("Options").TopCenter(SecondLine);

    /// <summary>Rows of three <see cref="Command"/>s. Two rows fit below the board area, three below a square board.</summary>
    public static Node Commands(params ReadOnlySpan<Entity?> buttons) =>
        Ui.Grid("Commands", ButtonsInRow, new Vector2(ButtonWidth, Space.Touch), Space.Gap, buttons).BottomCenter(Space.Margin);

    public static Node Command(string name, string text, Color tone, Action action, Sprite? icon = null) =>
        SmallButton(name, text, tone, action, icon).Width(ButtonWidth);

    /// <summary>A hidden line for the tool's messages, below a square board.</summary>
    public static Node Message(string name, out Label label) => Title(name, "", TypeSize.Button, Palette.Amber)
        .At(0, -(PuzzleStage.BoardSize.Y + PuzzleStage.BoardSide) / 4).Take(out label).Inactive();

    /// <summary>A hidden dialog that asks for values. The tool shows and hides it.</summary>
    public static Node Form(string name, string title, Action confirm, Action cancel, params ReadOnlySpan<Entity?> rows) =>
        Dialog(name, title, [.. rows, Row(
            SmallButton("Cancel", "取消", Tone.Plain, cancel).Width(HalfDialog),
            SmallButton("Confirm", "确定", Tone.Go, confirm).Width(HalfDialog))]).Inactive();

    /// <summary>A row of a <see cref="Form"/>. Read it with <see cref="ReadNumber"/>.</summary>
    public static Node NumberRow(string name, string caption, int value, out InputField field) => Row(
        Text("Caption", caption).Size(HalfDialog, Space.Touch).AlignText(Anchor.Left),
        Widgets.InputField(name, text: $"{value}").Width(HalfDialog)
            .Set<InputField>(input => input.MaxLength = MostDigits).Take(out field));

    /// <summary>A hidden dialog for a long search, with a button that stops it.</summary>
    public static Node Busy(string name, string text, Action stop) => Dialog(name, null,
        Spinner("Spinner", Palette.Violet),
        Paragraph("Text", text),
        SmallButton("Stop", "停止", Tone.Danger, stop, Icons.Stop)).Inactive();

    /// <summary>The whole number in a field; null, with a message, when it holds anything else or is out of range.</summary>
    public static int? ReadNumber(InputField field, string what, int least, int most)
    {
        if (int.TryParse(field.Text, out var number) && number >= least && number <= most)
            return number;
        ShowToast($"{what}必须是 {least} 到 {most} 的整数");
        return null;
    }

    /// <summary>The tools' texts are fixed, so the widgets must not translate them. This lasts until the tools are left.</summary>
    internal static void UseChinese()
    {
        playerLanguage ??= Localization.Language;
        Localization.Language = Localization.Chinese;
    }

    private static void Leave() => VantorSceneManager.DelayLoadToHome(0, showHomeView: true, () =>
    {
        // A tool's toast outlives its scene, and has no text in other languages.
        DismissToast();
        Localization.Language = playerLanguage ?? Localization.Language;
        playerLanguage = null;
    });
}
