/*
 * Names the effects whose values index otherClips, and publishes the most recently created player
 * through instance.
 */
namespace Pastime.Core.Kit;

/// <summary>The kit's sound effects.</summary>
public sealed class Sound : SoundBase<Sound.Others>
{
    public enum Others
    {
        Other1,
        Other2,
    }

    public static Sound instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
