namespace Pastime.Engine;

/// <summary>The desktop's clipboard once the window has connected it; until then one of the program's own.</summary>
public static class Clipboard
{
    private static string own = "";
    private static Func<string?> read = () => own;
    private static Action<string> write = text => own = text;

    public static string Text
    {
        get => read() ?? "";
        set => write(value);
    }

    public static void Connect(Func<string?> readText, Action<string> writeText) => (read, write) = (readText, writeText);
}
