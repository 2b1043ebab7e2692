/*
 * Checks how a 2048 stage is stored and read back, working on G2048Data and Prefs without playing.
 * One test covers which of many requests wins, the other damages a sound save in one spot and
 * expects none to be read.
 */
using Pastime.GirlHall.Flat2048;
using Pastime.Testing;

namespace Pastime.GirlHall.Tests.Flat2048;

public sealed class SaveTests : ServicesFixture
{
    private const G2048StageType Shape = G2048StageType.g_3_5;
    private const string Key = "g2048g_3_5stage_data_1";

    [Fact]
    public void The_newest_request_is_stored_as_compact_json_for_its_shape_alone()
    {
        for (var score = 0; score <= 40; score++)
            G2048Data.SaveStageData(Stage(score));
        G2048Data.WriteLatest();

        // Workers that finish late must not put an older game back.
        GameLoop.Step();
        G2048Data.WritePending();

        Assert.StartsWith("""{"gType":4,"curScore":40,"maxScore":90,"datas":[{"i":0,"j":0,"value":2},{"i":0,""", Prefs.GetString(Key));
        Assert.Equal(Stage(40).datas, G2048Data.ReadStageData(Shape)!.datas);
        Assert.Null(G2048Data.ReadStageData(G2048StageType.g_4_4));
    }

    /// <summary>
    /// Broken in turn: the closing brackets, the cell list's name, the shape, a row beyond the
    /// five, a tile that is no power of two, and a board left without tiles.
    /// </summary>
    [Theory]
    [InlineData("]}", "")]
    [InlineData("\"datas\"", "\"other\"")]
    [InlineData("\"gType\":4", "\"gType\":0")]
    [InlineData("\"i\":4", "\"i\":7")]
    [InlineData("\"value\":2", "\"value\":3")]
    [InlineData("\"value\":2", "\"value\":0")]
    public void A_damaged_save_reads_as_none(string sound, string damaged)
    {
        G2048Data.SaveStageData(Stage(8));
        Assert.NotNull(G2048Data.ReadStageData(Shape));
        Prefs.SetString(Key, Prefs.GetString(Key).Replace(sound, damaged));
        Assert.Null(G2048Data.ReadStageData(Shape));
    }

    /// <summary>
    /// Fills 5 rows of 3, so cell 14 is row 4, column 2. Only the first cell holds a tile.
    /// </summary>
    private static G2048StageData Stage(int score) =>
        new(Shape, score, 90, [.. Enumerable.Range(0, 15).Select(cell => new G2048ItemData(cell / 3, cell % 3, cell == 0 ? 2 : 0))]);
}
