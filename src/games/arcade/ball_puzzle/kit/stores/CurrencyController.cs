/*
 * Holds the gem balance as one number in the saved preferences and reads it afresh on each call.
 * Credits and debits store the new sum through SetBalance first and raise signals after that, so a
 * listener that calls GetBalance gets the new value.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The player's gems.</summary>
public static class CurrencyController
{
    public const string CURRENCY = "ruby";
    public const int DEFAULT_CURRENCY = 10;

    public static Signal onBalanceChanged { get; } = new();

    public static Signal<int> onBallanceIncreased { get; } = new();

    public static int GetBalance() => Engine.Prefs.GetInt(PrefKeys.CURRENCY, DEFAULT_CURRENCY);

    /// <summary>
    /// Raises no signal, so a label listening to onBalanceChanged keeps its text until the next
    /// credit or debit.
    /// </summary>
    public static void SetBalance(int value)
    {
        Engine.Prefs.SetInt(PrefKeys.CURRENCY, value);
        Engine.Prefs.Save();
    }

    public static void CreditBalance(int amount)
    {
        SetBalance(GetBalance() + amount);
        onBalanceChanged.Raise();
        onBallanceIncreased.Raise(amount);
    }

    public static void DebitBalance(int amount)
    {
        SetBalance(GetBalance() - amount);
        onBalanceChanged.Raise();
    }
}
