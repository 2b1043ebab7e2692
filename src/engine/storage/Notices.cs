namespace Pastime.Engine;

public enum NoticeKind
{
    DamagedFile,
    CannotSave,
    BadSettings,
}

/// <summary>Trouble with the player's files. It is not a fault of the program, which goes on, but the player should know.</summary>
public sealed record Notice(NoticeKind Kind, string Text);

/// <summary>The notices of this run. Each goes once to standard error and the fault log, and waits here to be shown.</summary>
public static class Notices
{
    private static readonly List<Notice> all = [];
    private static int taken;

    /// <summary>The oldest notice that has not been taken yet, if any.</summary>
    public static Notice? Take()
    {
        lock (all)
            return taken < all.Count ? all[taken++] : null;
    }

    internal static void Add(NoticeKind kind, string text)
    {
        var notice = new Notice(kind, text);
        lock (all)
        {
            if (all.Contains(notice))
                return;
            all.Add(notice);
        }

        Console.Error.WriteLine(text);
        LogFile.Faults.Append(text);
    }

    internal static void Clear()
    {
        lock (all)
        {
            all.Clear();
            taken = 0;
        }
    }
}
