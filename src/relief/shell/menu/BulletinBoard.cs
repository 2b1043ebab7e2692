namespace Pastime.Relief.Shell;

/// <summary>Shows a notice once after the program's version has changed.</summary>
public sealed class BulletinBoard : Component
{
    public const string VersionKey = "CurrentVersion";

    public required Node bulletin { get; init; }

    /// <summary>Shows the version.</summary>
    public required Label versione { get; init; }

    protected override void OnStart()
    {
        // The first start after installing has nothing new to tell.
        if (!Prefs.HasKey(VersionKey))
            Prefs.SetString(VersionKey, Device.AppVersion);
        else if (Prefs.GetString(VersionKey) != Device.AppVersion)
            ShowBoard();
    }

    public void ShowBoard()
    {
        bulletin.Active = true;
        versione.Text = Device.AppVersion;
        Prefs.SetString(VersionKey, Device.AppVersion);
    }
}
