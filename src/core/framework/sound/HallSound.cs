using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core;

/// <summary>Each hall has a sound switch of its own; this is the one that holds now.</summary>
public static class HallSound
{
    public static bool IsOn =>
        Game.instance.IsAlive() && GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Girl_Collection
            ? GameSetData.instance.IsOpenAudio
            : SoundMgr.Sound;

    /// <summary>Makes the theme's widgets follow it, also after an app that has its own switch.</summary>
    internal static void Claim() => ThemeSound.IsOn = () => IsOn;
}
