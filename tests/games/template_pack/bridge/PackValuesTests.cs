/*
 * Checks how the pack's values are stored in Prefs: which reads write a default, how the record is
 * packed into one string, and what comes back from text that is damaged or missing. GlobalValue
 * gives the named values and PrefsExtend turns arrays into separated text and back.
 */
using Pastime.Engine.Tests;

namespace Pastime.TemplatePack.Tests;

public sealed class PackValuesTests : EngineTest
{
    [Fact]
    public void The_host_switches_store_their_defaults_at_the_first_read_and_the_two_numbers_do_not()
    {
        Assert.Equal((1, 0, 0), (GlobalValue.UITpyeAppear, GlobalValue.VideoAppear, GlobalValue.CommentAppear));
        // The fallback of -1 tells a stored value from a missing key, so a 0 here was really
        // written by the read above.
        Assert.Equal((1, 0, 0), (Prefs.GetInt("uiTpyeAppear", -1), Prefs.GetInt("videoAppear", -1), Prefs.GetInt("commentAppear", -1)));

        Assert.Equal((100, 0), (GlobalValue.GetNoTest_BL, GlobalValue.GetShowAdsLevel));
        Assert.False(Prefs.HasKey("getNoTest_BL") || Prefs.HasKey("getShowAdsLevel"));
    }

    [Fact]
    public void A_fresh_record_is_ten_zeros_that_are_stored_only_when_written()
    {
        Assert.Equal(new int[10], PrefsExtend.GetIntArray(GlobalValue.RecordKey, 0, 10));
        Assert.False(Prefs.HasKey(GlobalValue.RecordKey));

        GlobalValue.SetRecord(GlobalValue.SnakeReviveThisRun, 1);
        Assert.Equal("0|0|0|0|1|0|0|0|0|0", Prefs.GetString(GlobalValue.RecordKey));
        // An empty array is refused with false and leaves the stored text alone, which is why slot
        // 4 still reads 1 afterwards.
        Assert.False(PrefsExtend.SetIntArray(GlobalValue.RecordKey, []));
        Assert.Equal(1, PrefsExtend.GetIntArray(GlobalValue.RecordKey)[4]);
    }

    /// <summary>
    /// The review flag is the seventh slot, index 6, so seven values are enough and three are not.
    /// One unreadable value discards the whole record: with x in the second slot the 1 at index 6
    /// is lost too.
    /// </summary>
    [Theory]
    [InlineData("0|0|0|0|0|0|1|0|0|0", 1)]
    [InlineData("0|0|0|0|0|0|1", 1)]
    [InlineData("0|0|1", 0)]
    [InlineData("0|x|0|0|0|0|1|0|0|0", 0)]
    [InlineData("", 0)]
    public void A_stored_record_keeps_its_slots_and_a_damaged_or_short_one_reads_as_fresh(string stored, int reviewed)
    {
        Prefs.SetString(GlobalValue.RecordKey, stored);

        var record = GlobalValue.LoadRecord();

        Assert.Equal(reviewed, record[GlobalValue.CircleHoppingReviewed]);
        Assert.True(record.Length >= 7);
        // Loading must not repair the stored text; a damaged record is replaced only in memory.
        Assert.Equal(stored, Prefs.GetString(GlobalValue.RecordKey));
    }

    /// <summary>
    /// The values 1.5, -0.25 and 2.5 are exact in binary, so they can be compared without a
    /// tolerance. A separator given when storing must be given again when reading, and a missing
    /// key yields an empty array.
    /// </summary>
    [Fact]
    public void The_other_array_forms_read_back_what_was_stored()
    {
        PrefsExtend.SetFloatArray("f", [1.5f, -0.25f]);
        PrefsExtend.SetBoolArray("b", [true, false, true]);
        PrefsExtend.SetVector3("v", new Vector3(1, 2.5f, -3));
        PrefsExtend.SetStringArray("s", ["a b", "c"], ';');

        Assert.Equal([1.5f, -0.25f], PrefsExtend.GetFloatArray("f"));
        Assert.Equal("1|0|1", Prefs.GetString("b"));
        Assert.Equal([true, false, true], PrefsExtend.GetBoolArray("b"));
        Assert.Equal(new Vector3(1, 2.5f, -3), PrefsExtend.GetVector3("v"));
        Assert.Equal(["a b", "c"], PrefsExtend.GetStringArray("s", ';'));
        Assert.Empty(PrefsExtend.GetIntArray("missing"));
    }
}
