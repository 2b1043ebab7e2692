/*
 * Draws the shapes' numbers at random from a range that starts at 1 to 4 and widens as the rows
 * rise. InitParam sets the range, UpgradeDifficulty moves its ends by moveCount, and DrawNumbers
 * reads it, giving one number per type in the order of the types.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The rows of ball launch, whose range of numbers grows with every rise.</summary>
public sealed class SpwanManager() : RowManager(Odds, Ease.OutQuad)
{
    public static readonly RowOdds Odds = new(LeastShapes: 2, CrossUpTo: 30);

    private const int nTurnToUpgradeMinCellCount = 4;
    private const int upgradeMinCellCount = 1;
    private const int nTurnToUpgradeMaxCellCount = 1;
    private const int upgradeMaxCellCount = 2;
    private const int startMinCellCount = 1;
    private const int startMaxCellCount = 4;

    private int currentMinCellCount;
    private int currentMaxCellCount;

    public void ReStart()
    {
        InitParam();
        InitContainer();
        InitSpwan();
        MoveNext(null, isImmediately: true);
    }

    public void Relive() => ReStart();

    public override int[] DrawNumbers(ShapeType[] types) => [.. types.Select(_ => Rng.Range(currentMinCellCount, currentMaxCellCount + 1))];

    protected override void InitParam()
    {
        base.InitParam();
        (currentMinCellCount, currentMaxCellCount) = (startMinCellCount, startMaxCellCount);
    }

    protected override void UpgradeDifficulty()
    {
        // The upper end gains 2 on each call, since any moveCount divides by 1, but the lower end
        // gains 1 only at multiples of 4: calls at 1, 2, 3 and 4 turn 1 to 4 into 2 to 12.
        if (moveCount % nTurnToUpgradeMinCellCount == 0)
            currentMinCellCount += upgradeMinCellCount;
        if (moveCount % nTurnToUpgradeMaxCellCount == 0)
            currentMaxCellCount += upgradeMaxCellCount;
    }
}
