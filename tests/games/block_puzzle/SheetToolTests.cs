/*
 * Runs CreateAliasBlock, decodes the picture it saved in the data folder and compares it with
 * colours worked out afresh from the same painted block.
 */
using Pastime.Testing;
using SkiaSharp;

namespace Pastime.BlockPuzzle.Tests;

public sealed class SheetToolTests : ServicesFixture
{
    [Fact]
    public void The_sheet_tool_writes_every_frame_of_the_block_side_by_side_into_the_data_folder()
    {
        var looks = new ColorControl { preload = 4 };
        Assert.True(looks.CreateAliasBlock());

        using var sheet = SKBitmap.Decode(DataFolder.ReadBytes(ColorControl.SheetFile));
        using var block = BlockPicture.Paint(BlockAlias.FrameSide, BlockAlias.FrameSide);
        Assert.Equal((5 * BlockAlias.FrameSide, BlockAlias.FrameSide), (sheet.Width, sheet.Height));
        var middle = BlockAlias.FrameSide / 2;
        // Preload 4 gives frames 0 to 4, five in all; the middle pixel of each stands for its
        // whole frame.
        for (var frame = 0; frame <= 4; frame++)
        {
            var expected = BlockAlias.FrameColor(block.GetPixel(middle, middle), frame, 4);
            Assert.Equal(expected, sheet.GetPixel(frame * BlockAlias.FrameSide + middle, middle));
        }
    }
}
