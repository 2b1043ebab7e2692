using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>The variant's rows. The shapes of each share out a budget that grows with every rise.</summary>
public sealed class SpwanManager() : RowManager(Odds, Ease.Linear)
{
    public static readonly RowOdds Odds = new(LeastShapes: 1, CrossUpTo: 40);

    /// <summary>Every shape leaves at least 1 for each that follows it.</summary>
    public static int[] ShareOut(int budget, ShapeType[] types)
    {
        var numbers = new int[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            var following = types.Length - i - 1;
            numbers[i] = types[i] == ShapeType.Cross ? 1 : Rng.Range(1, budget - following + 1);
            budget -= numbers[i];
        }

        return numbers;
    }

    public override int[] DrawNumbers(ShapeType[] types)
    {
        var budget = Math.Max(moveCount, 1) * types.Length;
        Log.Info(budget);
        return ShareOut(budget, types);
    }
}
