/*
 * Writes plain texts and padded times to labels.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Writing to labels.</summary>
public static class CExtension
{
    public static void SetText(Node node, string text) => node.Find<Label>()?.Text = text;

    /// <summary>
    /// Minutes are not wrapped into hours: 125 seconds give "02:05" and 3600 give "60:00".
    /// </summary>
    public static void SetTimeText(Label text, int seconds) => text.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>Hours, minutes and seconds.</summary>
    public static string LongTime(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
