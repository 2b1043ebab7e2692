namespace Pastime.GirlHall.Tofu;

/// <summary>The tofu game's sounds, through the hall's player, which obeys the hall's switch.</summary>
internal static class TofuSound
{
    public static void Play(TofuAudioType type) => AudioMgr.instance.OrNull()?.PlayTofuAudio(type);

    public static void Tap() => Play(TofuAudioType.ButtonTap);

    public static void Praise(int index) => AudioMgr.instance.OrNull()?.PlayGoodAudio(index);
}
