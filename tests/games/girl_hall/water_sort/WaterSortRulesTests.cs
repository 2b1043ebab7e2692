/*
 * Checks the rules of water sorting on plain data, with no game played: revealing hidden cells,
 * the three deal generators, and the archive's JSON in both directions. Tubes are written and read
 * as letters through TubeText, where a small letter is a hidden cell.
 */
using Pastime.Engine.Tests;
using Pastime.GirlHall.WaterSort;

namespace Pastime.GirlHall.Tests;

public sealed class WaterSortRulesTests : EngineTest
{
    /// <summary>
    /// Holds the tubes C and CCC: type 2 is the letter C and -1 an empty cell. The damaged archives
    /// below are made from it too.
    /// </summary>
    private const string FirstLevel =
        """{"datas":[{"itemDatas":[{"isMask":false,"waterType":2},{"isMask":false,"waterType":-1},{"isMask":false,"waterType":-1},""" +
        """{"isMask":false,"waterType":-1}]},{"itemDatas":[{"isMask":false,"waterType":2},{"isMask":false,"waterType":2},""" +
        """{"isMask":false,"waterType":2},{"isMask":false,"waterType":-1}]}]}""";

    /// <summary>
    /// The hidden cells of one colour at the top open together, so abb becomes aBB. An open top
    /// ends the search, so aaaA stays as it is.
    /// </summary>
    [Theory]
    [InlineData("aaa", "AAA")]
    [InlineData("aab", "aaB")]
    [InlineData("abb", "aBB")]
    [InlineData("aaaA", "aaaA")]
    [InlineData("abB", "abB")]
    [InlineData("ab", "aB")]
    public void Hidden_cells_are_revealed_as_they_come_to_the_top(string before, string after)
    {
        var tube = TubeText.Parse(before);
        tube.Reveal();
        Assert.Equal(after, TubeText.Of(tube));
    }

    [Fact]
    public void Every_generator_deals_full_tubes_with_four_cells_of_each_colour()
    {
        Func<int, bool, List<TubeWaterData>?>[] generators =
            [TubeWaterCtrl.CreateTubeDataList, TubeWaterCtrl.CreateTubeDataList2, TubeWaterCtrl.CreateTubeDataList3];
        foreach (var generate in generators)
        {
            // Eight colours are more than a generator can deal, and it answers with null instead
            // of a partial board.
            Assert.Null(generate(8, false));
            for (var round = 0; round < 600; round++)
            {
                // Counts run from 2 to 7 and every fifth round hides cells. As 5 and 6 share no
                // factor, each count also meets hidden cells.
                var (count, hidden) = (2 + round % 6, round % 5 == 0);
                var tubes = generate(count, hidden)!;
                Assert.Equal(count, tubes.Count);
                // The letter H, type 7, is left out of both patterns: no generator may deal it.
                Assert.All(tubes, tube => Assert.Matches(hidden ? "^[a-gij]{3}[A-GIJ]$" : "^[A-GIJ]{4}$", TubeText.Of(tube)));
                Assert.All(tubes.SelectMany(tube => tube.GetTypes()).CountBy(type => type), amount => Assert.Equal(4, amount.Value));
            }
        }
    }

    [Fact]
    public void The_archive_keeps_its_stored_form()
    {
        Assert.Equal(FirstLevel, new TubeWaterArchive([TubeText.Parse("C"), TubeText.Parse("CCC")]).ToJson());
        Assert.Equal(["C", "CCC"], TubeWaterArchive.FromJson(FirstLevel)!.datas.Select(TubeText.Of));
    }

    [Fact]
    public void A_damaged_archive_is_no_archive()
    {
        // Besides broken JSON and missing tubes or cells, two cases parse well but break the
        // rules: type 40 for a colour, and a last cell filled so that C occurs five times.
        string[] damaged =
        [
            "", "{}", "null", FirstLevel[..90], """{"datas":[null]}""", """{"datas":[{"itemDatas":[null,null,null,null]}]}""",
            """{"datas":[]}""", FirstLevel.Replace(":2", ":40"), FirstLevel.Replace(":-1}]}]", ":2}]}]"),
        ];
        Assert.All(damaged, text => Assert.Null(TubeWaterArchive.FromJson(text)));
    }
}
