/*
 * Turns the score list into a binary record and back, and keeps each entry at its highest amount.
 * Parse and ToRecord must agree on class, entry and field names, or stored scores can no longer be
 * read.
 */
using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.Cube2048;

/// <summary>The stored record: a list of high scores, of which the game uses the first.</summary>
public sealed class PlayerData_RVK : IStoredElement<PlayerData_RVK>
{
    private const string StoredClass = "PlayerData_RVK";
    private const string StoredEntry = "ScoreAmount";

    public List<ScoreAmount> scores { get; private init; } = [];

    public static PlayerData_RVK Parse(byte[] bytes) =>
        new() { scores = BinaryRecordReader.Open(bytes, StoredClass).List("scores", StoredEntry).ConvertAll(ParseEntry) };

    public BinaryRecord ToRecord() => new BinaryRecord(StoredClass).With(
        "scores",
        StoredEntry,
        scores.Select(score => new BinaryRecord(StoredEntry).With("index", score.index).With("amount", score.amount)));

    /// <summary>Adds the entry, or raises it.</summary>
    public void AddScore(int index, float amount)
    {
        // An index equal to the count appends, and a larger one makes Insert throw. With 500
        // stored, 300 changes nothing and 700 replaces it.
        if (index >= scores.Count)
            scores.Insert(index, new ScoreAmount(index, amount));
        else if (amount > scores[index].amount)
            scores[index] = scores[index] with { amount = amount };
    }

    /// <summary>
    /// One NaN or infinite amount fails the whole Parse, and PlayerState.LoadData then starts with
    /// an empty record.
    /// </summary>
    private static ScoreAmount ParseEntry(BinaryRecordReader entry) => entry.Float("amount") is var amount && float.IsFinite(amount)
        ? new ScoreAmount(entry.Int("index"), amount)
        : throw new InvalidDataException("A stored score is no number.");
}
