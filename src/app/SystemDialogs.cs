using Pastime.Theme;
using static Pastime.Theme.Widgets;

namespace Pastime.App;

/// <summary>What the program itself, not any game, has to say to the player.</summary>
public static class SystemDialogs
{
    private const float NoticeTime = 5;

    private static Node? question;

    public static bool IsAskingToQuit => question.IsAlive() && question.Active;

    /// <summary>Play stands still while the player reads the question; staying goes on from where it was.</summary>
    internal static void AskToQuit()
    {
        if (IsAskingToQuit)
            return;
        question = Confirm("App/退出", "App/要退出游戏吗？", GameLoop.Quit, yesText: "App/退出", noText: "App/留下");
        Standstill.Begin(question);
    }

    /// <summary>A screen that says that another copy holds the data folder; its button, like closing the window, ends the run.</summary>
    internal static void TellAlreadyRunning()
    {
        Screen.Landscape = true;
        Localization.Language = Device.Language == "zh" ? Localization.ChineseNative : Localization.English;
        ScreenCanvas("AlreadyRunning", Backdrops.Hall,
            Card(CardName, "App/已在运行",
                Picture("Picture", Pictures.Lock, 200),
                Paragraph("Message", "App/Pastime 已经打开，正在使用这个数据文件夹。请回到那个窗口，或关掉它再启动。"),
                Button("Ok", "Theme/确定", Tone.Go, GameLoop.Quit).Width(Space.DialogContent))).Spawn();
    }

    internal static void PictureSaved(string path) => ShowToast(Localization.Format("App/图片已保存到 {0}", path), NoticeTime);

    /// <summary>Shows trouble with the player's files, one notice at a time. The details are in the fault log.</summary>
    internal static void WatchNotices() => Timer.Every(NoticeTime, ShowNextNotice, delay: 0, realTime: true);

    private static void ShowNextNotice()
    {
        var term = Notices.Take()?.Kind switch
        {
            NoticeKind.DamagedFile => "App/存档已损坏",
            NoticeKind.CannotSave => "App/无法保存",
            NoticeKind.BadSettings => "App/设置有误",
            _ => null,
        };
        if (term is not null)
            ShowToast(term, NoticeTime);
    }
}
