/*
 * Checks how SettingsMrv moves a stored sound value from the old key to its own, reading both
 * GetSound and the raw keys.
 */
using Pastime.Testing;

namespace Pastime.BlockPuzzle.Tests;

public sealed class SettingsTests : ServicesFixture
{
    /// <summary>
    /// With neither key set the sound is 1. A value already under the own key wins, and then the
    /// old key is left alone.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, false)]
    [InlineData(0, null, 0, false)]
    [InlineData(1, null, 1, false)]
    [InlineData(1, 0, 0, true)]
    public void The_effects_switch_takes_over_a_value_left_under_the_old_key_at_start_once_and_frees_that_key(
        int? old, int? own, int heard, bool oldKept)
    {
        if (old is { } oldValue)
            Prefs.SetInt(SettingsMrv.OldSoundKey, oldValue);
        if (own is { } ownValue)
            Prefs.SetInt(SettingsMrv.SoundKey, ownValue);

        SettingsMrv.MoveOldSound();
        Assert.Equal(heard, SettingsMrv.GetSound());
        Assert.Equal((heard, oldKept), (Prefs.GetInt(SettingsMrv.SoundKey), Prefs.HasKey(SettingsMrv.OldSoundKey)));

        // Once moved, a value that appears under the old key later is not this game's.
        Prefs.SetInt(SettingsMrv.OldSoundKey, 1 - heard);
        // The value just stored is the opposite one, so a second move would show in GetSound.
        SettingsMrv.MoveOldSound();
        Assert.Equal(heard, SettingsMrv.GetSound());
    }
}
