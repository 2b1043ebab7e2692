/*
 * Checks the geometry and the packing of the line puzzle on plain values, with no board or scene.
 * Lines and Dot read the digit notation, which the board tests share.
 */
using Pastime.Puzzle.Types.DotLine;
using Geometry = Pastime.Puzzle.Types.DotLine.GameUtils;

namespace Pastime.Puzzle.Tests.Types.DotLine;

public sealed class DotLineRulesTests
{
    /// <summary>Reads lines written as the column and row of both ends: "0020 2022".</summary>
    internal static PointPair[] Lines(string text) =>
        [.. text.Split(' ').Select(line => new PointPair(Dot(line[..2]), Dot(line[2..])))];

    internal static Point Dot(string text) => new(text[0] - '0', text[1] - '0');

    [Fact]
    public void A_hint_packs_its_dot_by_place_and_its_line_by_index()
    {
        var step = new DotLineStep(Dot("13"), Lines("4400")[0]);
        var hint = DotGrid.Usual.StepToHint(step);
        // Dot 13 packs to 259, which is 1 * 256 + 3.
        Assert.Equal("""{"p":259,"k":24}""", JsonHelper.SerializeObject(hint));
        Assert.Equal(step, DotGrid.Usual.HintToStep(hint));
        Assert.True(DotGrid.Usual.StepToHint(DotLineStep.DoubleClick).IsDoubleClick);
    }

    /// <summary>
    /// An end that lies on the other line, as in 0020 1012, is a touch. 0020 and 1030 share columns
    /// 1 to 2, so the middle of the overlap is at 1.5.
    /// </summary>
    [Theory]
    [InlineData("0022 0220", true, false, 1, 1)]
    [InlineData("0020 2022", false, false, 0, 0)]
    [InlineData("0020 1012", false, false, 0, 0)]
    [InlineData("0020 1030", false, true, 1.5, 0)]
    [InlineData("1122 0044", false, true, 1.5, 1.5)]
    [InlineData("0010 1020", false, false, 0, 0)]
    [InlineData("0010 0111", false, false, 0, 0)]
    public void Lines_that_only_touch_neither_cross_nor_overlap(string lines, bool crosses, bool overlaps, float x, float y)
    {
        var (a, b) = (Lines(lines)[0], Lines(lines)[1]);
        Assert.Equal(crosses, Geometry.IsLineCrossed(a.start, a.end, b.start, b.end, out var crossing));
        Assert.Equal(overlaps, Geometry.IsLineOverLay(a.start, a.end, b.start, b.end, out var middle));
        Assert.Equal(new Vector2(x, y), crosses ? crossing : middle);
    }

    /// <summary>
    /// A step ends at each dot the line runs through: 0042 passes 21 and gives two, while 0023
    /// passes none. Steps come out sorted and without repeats, so 0020 and 1020 together give 1020
    /// once.
    /// </summary>
    [Theory]
    [InlineData("0042", "0021 2142", "0042")]
    [InlineData("0023", "0023", "0023")]
    [InlineData("2030 0010 1020", "0010 1020 2030", "0030")]
    [InlineData("0020 1020 0010 0111", "0010 0111 1020", "0020 0111")]
    public void A_figure_splits_into_steps_and_merges_into_whole_lines(string lines, string steps, string merged)
    {
        Assert.Equal(Lines(steps), Geometry.SplitLinePoint(Lines(lines)));
        Assert.Equal(Lines(merged), Geometry.CombindLinePoint(Lines(lines)));
    }
}
