/*
 * Plays the cheer at a node, with sound only while ThemeSound is on; the overload with coins adds
 * the floating amount, as +50 for 50.
 */
namespace Pastime.Core;

/// <summary>How both halls celebrate a reward.</summary>
internal static class RewardCheer
{
    public static void Play(Node at)
    {
        Effects.Cheer(at);
        if (ThemeSound.IsOn())
            Audio.Play(Sounds.Reward);
    }

    public static void Play(Node at, int coins)
    {
        Play(at);
        Effects.FloatText(at, $"+{coins}", Palette.Amber, TypeSize.Title);
    }
}
