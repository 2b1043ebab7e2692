namespace Pastime.Core;

/// <summary>The way to the host's share chooser.</summary>
public static class ShareUtil
{
    private const string StrictModeHelper = "utils.vantor.com.strictmodelutils.StrictModeUtils";

    /// <summary>Asks the host to share a PNG file with a text, in a chooser titled <paramref name="subject"/>.</summary>
    /// <param name="imagePath">A full path, such as <see cref="DataFolder.PathOf"/> gives.</param>
    public static void ShareNative(string shareText, string imagePath, string url, string subject)
    {
        // A phone's host refuses to pass on a file address until this helper has run.
        Host.Call(StrictModeHelper + ".Build");
        Host.Call("startActivity", "ACTION_SEND", "file://" + imagePath, "image/png", shareText, subject);
    }
}
