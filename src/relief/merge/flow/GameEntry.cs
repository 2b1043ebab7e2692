namespace Pastime.Relief.Merge;

/// <summary>Starts the entry page, asks for the banner, and on a channel build refreshes it on the host's interval.</summary>
public sealed class GameEntry : Component
{
    public const string MusicClip = "Relax/Music";
    private const int DefaultBannerInterval = 60;

    protected override void OnStart()
    {
        GameHelper.Main();
        ADHelper.ShowBanner();
        if (ADHelper.GetAPKChannel().Length > 0
            && ADHelper.GetSDKConfig()["scene_banner_refresh_interval_time"] is { } member
            && int.TryParse(member.ToString(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var a))
        {
            var interval = a < 1 ? DefaultBannerInterval : a;
            Timer.Every(interval, RepeatBanner, this, delay: interval);
        }
        if (AudioManager.Instance is { BGSource.IsPlaying: false } audio)
            audio.PlayMusic(MusicClip);
    }

    /// <summary>The sound player outlives the game, so its music would go on over the toy menu and whatever follows.</summary>
    protected override void OnDestroy()
    {
        if (AudioManager.Instance is { } audio && audio.IsAlive())
            audio.BGSource.Stop();
    }

    public void RepeatBanner()
    {
        if (ADHelper.GetAPKChannel() == "oppo" && ReferenceEntry.Find() is { } entry
            && (entry.uimain.RankButton.IsOn || entry.uIChestReward.Node.Active))
            return;
        ADHelper.CloseBanner();
        ADHelper.ShowDefaultBannerAd();
    }
}

/// <summary>Runs the record's special-offer count-down and the stamina clock every frame, for the rest of the run.</summary>
public sealed class PlayerClock : Component
{
    protected override void OnUpdate()
    {
        PlayerManager.Instance?.Update(Time.Delta);
        VitManager.Instance.Update(Time.Delta);
    }
}
