namespace Pastime.TemplatePack.Balls;

/// <summary>A row of bricks and pickups. It goes one cell down a turn, and away once it is empty and still.</summary>
public sealed class Row : Component
{
    public List<RowObject> rowObjects { get; } = [];
    public float moveDownVelocity { get; init; } = 1.5f;
    public bool isScrollingDown { get; private set; }

    protected override void OnStart() => StartRoutine(CheckIfEmpty());

    /// <summary>Where the row is going; a turn that starts while the row still moves takes it one cell further.</summary>
    public Vector3 target { get; private set; }

    /// <summary>
    /// One turn's move, which the row manager runs and can stop. A volley can come home before the last move has ended, and two
    /// moves towards different cells would pull the row back and forth for ever, so a second move only lowers the target.
    /// </summary>
    public IEnumerator<Wait> MoveDown()
    {
        DestroyObjectThatNeedToBeDestroyedAtRowMoveDown();
        var step = RowsGenerator.instance.brickSideSize() + RowsGenerator.instance.spaceBetweenEachBrick;
        var moving = isScrollingDown;
        target = (moving ? target : Node.Position) - new Vector3(0, step, 0);
        isScrollingDown = true;
        if (moving)
            yield break;
        while (Node.Position != target)
        {
            Node.Position = Maths.MoveTowards(Node.Position, target, moveDownVelocity * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        isScrollingDown = false;
    }

    public void DestroyObjectThatNeedToBeDestroyedAtRowMoveDown()
    {
        foreach (var item in rowObjects.Where(item => item.hasToBeDestroyedAtNextRowMoveDown).ToList())
            item.DestroySelf();
    }

    public void DestroyThisRow()
    {
        RowsManager.instance.rows.Remove(this);
        Node.Destroy();
    }

    private IEnumerator<Wait> CheckIfEmpty()
    {
        while (rowObjects.Count == 0)
            yield return Wait.EndOfFrame;
        while (rowObjects.Count > 0)
            yield return Wait.EndOfFrame;
        while (isScrollingDown)
            yield return Wait.EndOfFrame;
        DestroyThisRow();
    }
}
