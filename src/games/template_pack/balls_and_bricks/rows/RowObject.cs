/*
 * Ties a brick or pickup to its row and records its kind from the component found on its node. The
 * kind is read at creation and the row is looked up at start, once the node has a parent.
 * DestroySelf takes the item off the row's list before the node goes, and that list is what
 * Row.CheckIfEmpty watches to decide when the row is finished.
 */
namespace Pastime.TemplatePack.Balls;

/// <summary>What every brick and pickup of a row has in common: its kind, its row, and leaving the row.</summary>
public sealed class RowObject : Component
{
    public enum ObjectType { BRICK, PLUS, COIN, HORIZONTALBONUS, VERTICALBONUS, BOUNCEBONUS, NONE }

    public ObjectType objectType { get; private set; } = ObjectType.NONE;
    public Row? parentRow { get; private set; }
    public Brick? brickComponent { get; private set; }
    public PlusBonus? plusComponent { get; private set; }
    public Coin? coinComponent { get; private set; }
    public HorizontalBonus? horizontalBonusComponent { get; private set; }
    public VerticalBonus? verticalBonusComponent { get; private set; }
    public BounceBonus? bounceBonusComponent { get; private set; }

    /// <summary>A pickup that stays after a ball has passed goes when its row next moves.</summary>
    public bool hasToBeDestroyedAtNextRowMoveDown { get; set; }

    protected override void OnCreate() => GetComponentType();

    protected override void OnStart() => SetParentRow();

    public void GetComponentType()
    {
        // The checks all run and a later match overwrites objectType, so a node with both a Brick
        // and a Coin would end as COIN with both fields filled.
        if ((brickComponent = Node.Find<Brick>()) is not null)
            objectType = ObjectType.BRICK;
        if ((plusComponent = Node.Find<PlusBonus>()) is not null)
            objectType = ObjectType.PLUS;
        if ((coinComponent = Node.Find<Coin>()) is not null)
            objectType = ObjectType.COIN;
        if ((horizontalBonusComponent = Node.Find<HorizontalBonus>()) is not null)
            objectType = ObjectType.HORIZONTALBONUS;
        if ((verticalBonusComponent = Node.Find<VerticalBonus>()) is not null)
            objectType = ObjectType.VERTICALBONUS;
        if ((bounceBonusComponent = Node.Find<BounceBonus>()) is not null)
            objectType = ObjectType.BOUNCEBONUS;
    }

    public void SetParentRow() => parentRow = Node.Parent?.FindInParents<Row>();

    /// <summary>
    /// The second lookup serves an item destroyed before OnStart has set parentRow.
    /// </summary>
    public void DestroySelf()
    {
        (parentRow ?? Node.Parent?.FindInParents<Row>())?.rowObjects.Remove(this);
        Node.Destroy();
    }
}
