namespace Pastime.Relief.Shell;

/// <summary>Shares a picture of the screen, with a subject and a text, through the host's share chooser.</summary>
public sealed class ShareMio : Component
{
    public const string PictureFile = "Cache/shared img.png";

    public string subject { get; set; } = "Relief/解压玩具";
    public string text { get; set; } = "Relief/来试试这些解压小玩具吧！";

    public void Share() => StartRoutine(TakeSSAndShare());

    public IEnumerator<Wait> TakeSSAndShare()
    {
        yield return Wait.EndOfFrame;

        // A picture that could not be written is not offered.
        if (DataFolder.WriteBytes(PictureFile, Snapshots.ScreenAsPng()))
            ShareUtil.ShareNative(Localization.Translate(text), DataFolder.PathOf(PictureFile), url: "", Localization.Translate(subject));
    }
}
