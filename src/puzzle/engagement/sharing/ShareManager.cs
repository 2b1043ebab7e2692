/*
 * Puts together a text, a link and a picture, and passes them to ShareUtil.ShareNative.
 * ShareResourceImage uses an invitation picture that is drawn once and then kept as a file.
 * ShareImage takes the screen, and ShareLevelSettleMent fills in a card for the current level;
 * both run as routines on the shared instance, because they must wait for a frame, and both end in
 * ShareFile. Develop turns a card into PNG bytes and uses the card up.
 */
using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>The occasions for sharing. The number goes into the link, and the name to analytics.</summary>
public enum enShareType
{
    levelpass = 1,
    askfriend = 2,
    setting = 3,
}

/// <summary>Hands a sentence, a link and a picture to the host's share chooser.</summary>
public sealed class ShareManager : BaseMonoSingleton<ShareManager>
{
    public const string LevelCardTemplate = "View/FacebookShareView";
    public const string PictureTemplate = "share";

    private const string PictureFile = "share.png";
    private const string ScreenshotFile = "level_share.jpg";
    private const string LevelCardFile = "levelsettlement_share.png";

    /// <summary>
    /// Asking a friend has a sentence of its own, and the other occasions share one. The link
    /// follows on a new line, so it is already part of the text.
    /// </summary>
    public static string GetShareText(enShareType type) =>
        MultiUtils.GetString(type == enShareType.askfriend ? "str_Only10people" : "str_Ihavesolveda") + "\n" + Link(type);

    public static void ShareResourceImage(string shareText, enShareType type)
    {
        CmAnalytics.LogAppEvent(enFirebase.share, "from", type);
        ShareUtil.ShareNative(shareText, getShareFilePath(), Link(type), subject: "");
    }

    /// <summary>Shares a picture of the screen.</summary>
    public static void ShareImage(string shareText, enShareType type)
    {
        // The type serves only analytics here; the link must already be in the text that the
        // caller passes.
        CmAnalytics.LogAppEvent(enFirebase.share, "from", type);
        Instance.StartRoutine(ShareScreenshot(shareText));
    }

    /// <summary>Shares a card of the current level.</summary>
    public static void ShareLevelSettleMent(bool levelUp)
    {
        Instance.StartRoutine(ShareLevelCard(GetShareText(enShareType.levelpass)));
        CmAnalytics.LogAppEvent(enFirebase.share,
            new() { ["from"] = nameof(enShareType.levelpass), ["state"] = levelUp ? "lvup_levelpass" : "normal_levelpass" });
    }

    private static string Link(enShareType type) =>
        PuzzleSettings.Service(ClientVersion.isTestClient, $"api/cogmosa/link?p={ServerConfig.Platform}&f={(int)type}");

    /// <summary>
    /// The card is built only while the file does not exist. A changed design or icon therefore
    /// does not show where the file has already been written.
    /// </summary>
    private static string getShareFilePath()
    {
        if (!DataFolder.Exists(PictureFile))
            DataFolder.WriteBytes(PictureFile, Develop(PuzzleArea.GetTemplate(PictureTemplate).Spawn()));
        return DataFolder.PathOf(PictureFile);
    }

    private static IEnumerator<Wait> ShareScreenshot(string shareText)
    {
        // Waits until the frame has been drawn, so that the capture holds a complete picture.
        yield return Wait.EndOfFrame;
        ShareFile(shareText, ScreenshotFile, Snapshots.ScreenAsJpeg());
    }

    private static IEnumerator<Wait> ShareLevelCard(string shareText)
    {
        // The routine waits a frame before it takes the picture, and a change of scene in between
        // must not destroy the card.
        var card = PuzzleArea.GetTemplate(LevelCardTemplate).Build().KeepAcrossScenes();
        // These paths follow the node names in ShareCards.Level and must change with them.
        card.Get<Image>("Canvas/Image/imgGame").Sprite = PuzzleArt.GameIcon(LevelManager.gameType);
        card.Get<Label>("Canvas/Image/txtGameName").Text = LevelManager.gameName ?? "";
        // Levels count from 0, so currentLevel 4 reads "LV 5". Without a current section the first
        // line stays empty.
        card.Get<Label>("Canvas/Image/txtDiff").Text =
            string.Format("{0}\nLV {1}", LevelManager.getCurrentSection()?.difficulty, LevelManager.currentLevel + 1);
        yield return Wait.NextFrame;
        ShareFile(shareText, LevelCardFile, Develop(card));
    }

    /// <summary>Takes the card's picture through its own camera, and destroys the card.</summary>
    private static byte[] Develop(Node card)
    {
        // The area has the size of the card's image and lies around the middle of the screen. It
        // is read before the card is destroyed.
        var area = Rect.Around(Screen.Bounds.Center, card["Canvas/Image"].Rect.Size);
        var picture = Snapshots.ViewAsPng(card.Get<Camera>("Camera"), area);
        // The card is gone after this, so callers must pass one made for the purpose and not use
        // it again.
        card.DestroyNow();
        return picture;
    }

    private static void ShareFile(string shareText, string file, byte[] picture)
    {
        // If the file cannot be written, nothing is shared. The link is left empty because the
        // text carries it.
        if (DataFolder.WriteBytes(file, picture))
            ShareUtil.ShareNative(shareText, DataFolder.PathOf(file), url: "", subject: "");
    }
}
