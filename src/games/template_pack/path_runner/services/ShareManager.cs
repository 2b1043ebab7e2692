namespace Pastime.TemplatePack.PathRunner;

/// <summary>Shares a picture of the screen with a line and the store address, through the host's share sheet.</summary>
public sealed class ShareManager : KeptSingleton<ShareManager>
{
    public string screenshotName { get; init; } = "screenshot.png";
    public string shareText { get; init; } = "Can you beat my score!!!";
    public string shareSubject { get; init; } = "Share Via";
    public required string appUrl { get; init; }

    public string ScreenshotPath { get; private set; } = "";
    public string AppUrl { get; private set; } = "";

    public void CreateScreenshot() => ScreenshotPath = DataFolder.PathOf(screenshotName);

    public void ShareScreenshotWithText() => Share(shareText, ScreenshotPath, appUrl, shareSubject);

    /// <summary>The host's share sheet, with the picture, the text and the address two spaces apart; off the device nothing.</summary>
    public void Share(string text, string imagePath, string url, string subject) =>
        Host.TryCall("startActivity", "ACTION_SEND", "file://" + imagePath, "image/png", text + "  " + url, subject);

    protected override void Awake() => AppUrl = appUrl;
}

/// <summary>Kept for the menu's social button, which shares nothing.</summary>
public static class FacebookManager
{
    public static void FacebookShare() { }
}
