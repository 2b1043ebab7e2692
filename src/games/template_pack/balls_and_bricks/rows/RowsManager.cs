/*
 * Keeps the list of rows and drives the game's turns with one endless routine. Each turn waits for
 * the game state and for the last ball to go, then adds a row, starts all rows moving, scores and
 * recolours. RowsGenerator builds the rows, Row moves and removes itself, and other code can clear
 * some or all of them through DestroyFirstRow and Reset.
 */
namespace Pastime.TemplatePack.Balls;

/// <summary>The rows in play, oldest first, and the turn: a new row each time a volley has come home.</summary>
public sealed class RowsManager : Component
{
    /// <summary>
    /// BallsScreens.ChanceTerm speaks of three rows in its text, so the two change together.
    /// </summary>
    private const int RowsTakenByRevive = 3;

    public static RowsManager instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public List<Row> rows { get; } = [];

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => StartRoutine(CheckIfHaveToSpawnNewRow());

    public void CreateNewRow() => rows.Add(RowsGenerator.instance.GenerateRow());

    public IEnumerator<Wait> TranslateRowsDown()
    {
        foreach (var row in rows)
            StartRoutine(row.MoveDown());
        while (rows.Count > 0 && rows[^1].IsAlive() && rows[^1].isScrollingDown)
            yield return Wait.EndOfFrame;
    }

    public void RefreshBrickColors()
    {
        foreach (var item in rows.SelectMany(row => row.rowObjects))
            if (item.objectType == RowObject.ObjectType.BRICK)
                item.brickComponent?.SetColorBasedOnLife();
    }

    public void DestroyFirstRow()
    {
        // DestroyThisRow removes the row from this list, so the next oldest is at index 0 each
        // time; with two rows left the loop ends after two.
        for (var i = 0; i < RowsTakenByRevive && rows.Count > 0; i++)
            rows[0].DestroyThisRow();
    }

    public void Reset()
    {
        // The old turn loop and the row moves stop first; a second loop beside a running one would
        // add two rows a turn.
        StopRoutines();
        foreach (var row in rows.ToList())
            row.DestroyThisRow();
        StartRoutine(CheckIfHaveToSpawnNewRow());
    }

    private IEnumerator<Wait> CheckIfHaveToSpawnNewRow()
    {
        while (true)
        {
            while (BGameManager.instance.gameState != BGameManager.GameState.game)
                yield return Wait.EndOfFrame;
            while (BallsContainer.instance.childCount() > 0)
                yield return Wait.EndOfFrame;
            CreateNewRow();
            StartRoutine(TranslateRowsDown());
            ScoreHandler.instance.increaseScore(1);
            RefreshBrickColors();
            yield return Wait.EndOfFrame;
            // Without this wait the loop would find no balls on the next frame and add another row
            // before the player has shot.
            while (BallsContainer.instance.childCount() == 0)
                yield return Wait.EndOfFrame;
        }
    }
}

/// <summary>The names of the templates of balls and bricks.</summary>
public static class BallsNames
{
    public const string Row = "Row";
    public const string Brick = "Brick";
    public const string HalfBrick = "HalfBrick";
    public const string PlusBonus = "PlusBonus";
    public const string HorizontalBonus = "HorizontalBonus";
    public const string VerticalBonus = "VerticalBonus";
    public const string BounceBonus = "BounceBonus";
    public const string Coin = "Coin";
    public const string BallPlus1 = "BallPlus1";
    public const string CoinPlus1 = "CoinPlus1";
    public const string HitParticle = "hitParticle";
}
