/*
 * Names the tracks whose values index musicClips, and publishes the most recently created player
 * through instance.
 */
namespace Pastime.Core.Kit;

/// <summary>The kit's background music.</summary>
public sealed class Music : MusicBase<Music.Type>
{
    public enum Type
    {
        None,
        MainMusic,
    }

    public static Music instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
