namespace Pastime.BlockPuzzle;

/// <summary>The kinds of sound. Only some of them are played by a screen.</summary>
public enum TypeAudio
{
    SoundBG, SoundScore, SoundClick, SoundLose, SoundStop, SoundCollect, SoundPutFall, SoundBoom, SoundBop, SoundPopup,
    SoundFinishVideo, SounCollect1, SounCollect2, SounCollect3, SounReady, SounCollect4, SounCollect5, SoundOverBest, SoundGood,
    SoundExelent, SoundPerfect,
}

/// <summary>One configured sound: its kind, its clip and its volume.</summary>
public sealed record InputAudio(TypeAudio type, AudioClip audioClip, float vollume);
