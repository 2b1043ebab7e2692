/*
 * Pins the block puzzle's rules by calling them directly, without stepping a game loop: line
 * bonuses, the saved-game text, weighted draws, the shape table, grey frames and the fit to a
 * screen. Expectations are largely literal numbers, so a change to a table or to the text format
 * has to be made here too.
 */
using SkiaSharp;

namespace Pastime.BlockPuzzle.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// From 8 lines on the bonus stays at 1000, and -1 gets the same 1000 rather than 0 or an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2, 30)]
    [InlineData(4, 100)]
    [InlineData(7, 500)]
    [InlineData(8, 1000)]
    [InlineData(12, 1000)]
    [InlineData(-1, 1000)]
    public void Lines_earn_a_growing_bonus(int lines, int bonus) => Assert.Equal(bonus, GameDefine.GetScore(lines));

    [Fact]
    public void A_saved_game_reads_back_as_it_was_written()
    {
        var cells = new bool[8, 8];
        cells[0, 1] = true;
        var text = new SavedGame(cells, 37, [("L0", 2), null, ("O1", 0)]).Write();

        // Cells go row by row, each as a digit and a dash, so cell (0, 1) is the second of 64. The
        // score and three slots follow, each after a plus; an empty slot leaves nothing between
        // its pluses.
        Assert.Equal("0-1-" + string.Concat(Enumerable.Repeat("0-", 62)) + "+37+L0-2++O1-0", text);
        var read = SavedGame.Read(text, 8, 8)!;
        Assert.True(read.Cells[0, 1]);
        Assert.Equal(1, read.Cells.Cast<bool>().Count(cell => cell));
        Assert.Equal((37, "L0", 2, "O1"), (read.Score, read.Slots[0]!.Value.Type, read.Slots[0]!.Value.Turns, read.Slots[2]!.Value.Type));
        Assert.Null(read.Slots[1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0-0-0-")]
    [InlineData("{full}+12+L0-1++")]
    [InlineData("{full}+x+L0-1++")]
    [InlineData("{full}+12+L0-one++")]
    [InlineData("{full}+12+L0++")]
    [InlineData("{short}+12+L0-1++")]
    [InlineData("{full}+-5+L0-1++")]
    [InlineData("{full}+12+L0-4++")]
    [InlineData("{full}+12+L0--1++")]
    [InlineData("{full}+12+L0-40000000++")]
    [InlineData("{full}+12+++")]
    public void A_damaged_saved_game_is_refused_whole(string damaged)
    {
        var full = string.Concat(Enumerable.Repeat("0-", 64));
        // Cutting four characters removes two cells, leaving 62 of the 64.
        var text = damaged.Replace("{full}", full).Replace("{short}", full[4..]);
        // This row already splits into three slots, the right number, so the added plus makes a
        // fourth, which must be refused.
        if (damaged == "{full}+12+L0-1++")
            text += "+";
        Assert.Null(SavedGame.Read(text, 8, 8));
    }

    [Fact]
    public void A_kind_of_weight_0_is_never_drawn_and_the_others_as_often_as_they_weigh()
    {
        // With weights 1 and 2 the 6000 draws split near 2000 and 4000, a ratio of 2; the fixed
        // seed keeps the result repeatable.
        Rng.Seed(3);
        var counts = new int[3];
        for (var i = 0; i < 6000; i++)
            counts[PattemTableObj.RandomWeight([0, 1, 2])]++;

        Assert.Equal(0, counts[0]);
        Assert.InRange(counts[2] / (float)counts[1], 1.8f, 2.2f);
        // With no weight at all the draw falls back to index 0.
        Assert.Equal(0, PattemTableObj.RandomWeight([0, 0]));
    }

    [Fact]
    public void The_shape_table_keeps_its_promises()
    {
        var table = ShapeTable.Build();
        Assert.Equal(Enum.GetValues<Types>(), table.listPattemsInfor.Select(entry => entry.type));
        Assert.Equal(Cells((0, 0), (0, 1), (1, 0), (1, 1)), Cells(table, Types.O1));
        Assert.Equal(Cells((0, 0), (0, 1), (0, 2)), Cells(table, Types.I1));

        var bounds = table.levelData.Select(stage => stage.Score).ToArray();
        Assert.Equal(9, bounds.Length);
        Assert.Equal(bounds.Order(), bounds);
        // The open last bound gives even the highest score a stage.
        Assert.Equal(int.MaxValue, bounds[^1]);
        Assert.All(table.levelData, stage => Assert.True(stage.weight[(int)Types.O0] > 0));
        Assert.Equal(table.levelData[1], table.StageOf(150));
        Assert.All(table.listPattemsInfor, entry => Assert.Contains(true, entry.grid));
    }

    /// <summary>
    /// Of 8 steps, 0.5625 is 4.5 and comes to 4; level 1 stops at 7, and level 0 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 4)]
    [InlineData(0.5625f, 4)]
    [InlineData(1, 7)]
    public void A_grey_level_picks_a_grey_step_but_never_the_last_frame(float level, int frame) =>
        Assert.Equal(frame, ColorControl.GrayStep(level, 8));

    [Fact]
    public void The_sheet_lightens_its_first_frame_and_greys_the_later_ones()
    {
        using var source = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        source.SetPixel(0, 0, new SKColor(200, 100, 0, 255));
        using var sheet = BlockAlias.Sheet(source, preload: 4);

        // Preload 4 makes five one-pixel frames: 0 adds 31 to each channel, 1 keeps the source
        // colour and 4 is fully grey.
        Assert.Equal(5, sheet.Width);
        Assert.Equal(new SKColor(231, 131, 31, 255), sheet.GetPixel(0, 0));
        Assert.Equal(new SKColor(200, 100, 0, 255), sheet.GetPixel(1, 0));
        // Blue is 0 and drops out of the sum, 42.52 + 71.52 = 114.04; the tolerance of 1 allows
        // for rounding to a byte.
        var luminance = 0.2126f * 200 + 0.7152f * 100;
        var grey = sheet.GetPixel(4, 0);
        Assert.All(new[] { grey.Red, grey.Green, grey.Blue }, channel => Assert.Equal(luminance, channel, 1f));
    }

    /// <summary>
    /// The first row's screen leaves the size, view and strip as they are set up below; only the
    /// 3:4 screen makes the canvas fit by height.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 7.76f, 2.2f, -0.6f, false)]
    [InlineData(1080, 2340, 9.97f, 1.99f, -1.0f, false)]
    [InlineData(1536, 2048, 7.28f, 2.2f, -0.24f, true)]
    public void Taller_and_wider_screens_move_the_view_and_the_strip(float width, float height, float size, float y, float strip, bool byHeight)
    {
        var camera = new Node("Camera", new Camera { Size = 7.76f }).At(3.5f, 2.2f, -20).Get<Camera>();
        var (bottom, canvas) = (new Node("Bottom").At(0, -0.6f), new Node("Hud", new Canvas()).Get<Canvas>());
        var screen = new ScreenCtr
        {
            cam = camera,
            cs = canvas,
            bottomTrans = bottom,
            BG = new Node("BG", new SpriteRenderer()).Get<SpriteRenderer>(),
            grid = [],
            acScale = new Curve((0, 0)),
            orthographicSizeMin = 7.76f,
            distanceEdge = 1.2f,
        };
        screen.Fix(8, 8);
        screen.FixMultiScreen(width, height);

        Assert.Equal((size, y, strip), (Round(camera.Size), Round(camera.Node.Position.Y), Round(bottom.Position.Y)));
        Assert.Equal(byHeight, canvas.Fit == CanvasFit.Height);
    }

    private static float Round(float value) => MathF.Round(value, 2);

    private static (int Row, int Col)[] Cells(params (int Row, int Col)[] cells) => cells;

    /// <summary>
    /// Grids are five wide and stored row by row, so index 6 becomes (1, 1).
    /// </summary>
    private static (int Row, int Col)[] Cells(PattemTableObj table, Types type)
    {
        var grid = table.listPattemsInfor.Single(entry => entry.type == type).grid;
        return [.. Enumerable.Range(0, grid.Length).Where(k => grid[k]).Select(k => (k / 5, k % 5))];
    }
}
