/*
 * Round-trips a small binary record through its writer and reader, then checks that a wrong name,
 * type or length is refused. Table builds the bytes for both tests, so a change to its fields must
 * be matched in the assertions.
 */
namespace Pastime.Arcade.Tests;

public sealed class BinaryRecordTests
{
    private static byte[] Table(params float[] amounts) => new BinaryRecord("Game.Table")
        .With("best", -7)
        .With("rows", "Row", amounts.Select(amount => new BinaryRecord("Row").With("amount", amount)))
        .ToBytes();

    [Theory]
    [InlineData]
    [InlineData(2.5f, 2048f)]
    public void A_record_reads_back_even_with_padding_after_it(params float[] amounts)
    {
        // The 100 zero bytes after the record must be ignored; the case without amounts covers an
        // empty list.
        var table = BinaryRecordReader.Open([.. Table(amounts), .. new byte[100]], "Game.Table");

        Assert.Equal(-7, table.Int("best"));
        Assert.Equal(amounts, table.List("rows", "Row").Select(row => row.Float("amount")));
    }

    [Fact]
    public void Anything_but_the_expected_shape_is_rejected()
    {
        var bytes = Table(1);
        var table = BinaryRecordReader.Open(bytes, "Game.Table");

        Assert.Throws<InvalidDataException>(() => BinaryRecordReader.Open(bytes, "Other.Table"));
        Assert.Throws<InvalidDataException>(() => table.Int("absent"));
        Assert.Throws<InvalidDataException>(() => table.Float("best"));
        Assert.Throws<InvalidDataException>(() => table.List("rows", "Column"));
        // Tries every proper prefix, from no bytes at all to one byte short.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => BinaryRecordReader.Open(bytes[..length], "Game.Table"));
    }
}
