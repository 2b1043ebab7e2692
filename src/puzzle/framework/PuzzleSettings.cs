namespace Pastime.Puzzle;

/// <summary>The collection's entries in the settings file. With no address set, nothing is sent.</summary>
public static class PuzzleSettings
{
    /// <summary>The section files are packed with these two defaults.</summary>
    public static string SectionKey => Settings.Get("puzzle.sectionKey", "thirteen-ways-to-pass-the-time");

    public static string SectionIv => Settings.Get("puzzle.sectionIv", "pastime8");

    public static string StorePage => Settings.Get("puzzle.storePage");
    public static string FanPage => Settings.Get("puzzle.fanPage");
    public static string FanPageId => Settings.Get("puzzle.fanPageId");

    public static string SupportMail => Settings.Get("puzzle.supportMail");

    public static string WebSite => Settings.Get("puzzle.webSite");

    /// <summary>An address on the collection's web service.</summary>
    public static string Service(bool isTest, string path) =>
        Address(Settings.Get(isTest ? "puzzle.testHost" : "puzzle.liveHost"), path);

    /// <summary>Empty when the host is.</summary>
    public static string Address(string host, string path) => host == "" ? "" : host.TrimEnd('/') + "/" + path;
}
