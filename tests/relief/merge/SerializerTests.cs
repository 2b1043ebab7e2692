/*
 * Checks that records survive a trip through JSON files and through XML bytes, and what a reader
 * gets when the input is missing, damaged or carries a document type. The JSON test is one
 * sequence on a single file, so its steps depend on their order.
 */
using Pastime.Relief.Merge;
using Pastime.Testing;

namespace Pastime.Relief.Tests.Merge;

public sealed class SerializerTests : ServicesFixture
{
    [Fact]
    public void A_record_goes_to_a_file_and_back_a_missing_file_gives_nothing_and_a_damaged_one_its_last_good_copy()
    {
        var rank = new RankInfo { Id = "SunnyFox", RankCount = 61 };
        PrefsSerializer.SaveByJsonFile("relax", "rank.json", rank);
        // A load that gives null becomes the default pair here, so it fails the comparison instead
        // of throwing.
        Assert.Equal(("SunnyFox", 61), PrefsSerializer.LoadByJsonFile<RankInfo>("relax", "rank.json") is { } back ? (back.Id, back.RankCount) : default);
        Assert.Null(PrefsSerializer.LoadFile("relax", "none.json"));
        // This puts cut-off JSON in place of the record. The next load can only give 61 from a
        // copy kept apart from the file.
        PrefsSerializer.CreateFile("relax", "rank.json", "{\"Id\": 7");
        Assert.Equal(61, PrefsSerializer.LoadByJsonFile<RankInfo>("relax", "rank.json")?.RankCount);
        PrefsSerializer.DeleteFile("relax", "rank.json");
        Assert.Null(PrefsSerializer.LoadFile("relax", "rank.json"));
    }

    [Fact]
    public void Xml_is_read_only_into_its_own_type_and_never_follows_a_document_type()
    {
        var back = SerializeHelper.FromXml<RankInfo>(SerializeHelper.ToXml(new RankInfo { Id = "自己", RankCount = 3 }));
        Assert.Equal(("自己", 3), (back.Id, back.RankCount));
        var entity = SerializeHelper.ToBytes("""<?xml version="1.0"?><!DOCTYPE r [<!ENTITY x "boom">]><RankInfo><Id>&x;</Id></RankInfo>""");
        // Expanding the entity would give an Id of "boom", so the read has to throw rather than
        // return a record.
        Assert.ThrowsAny<InvalidOperationException>(() => SerializeHelper.FromXml<RankInfo>(entity));
        Assert.Equal("文字", SerializeHelper.ToText(SerializeHelper.ToBytes("文字")));
    }
}
