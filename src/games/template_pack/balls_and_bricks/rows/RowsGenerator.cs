namespace Pastime.TemplatePack.Balls;

/// <summary>Sizes the cells to the field and fills a new row slot by slot, each slot drawn on its own.</summary>
public sealed class RowsGenerator : Component
{
    public enum RowObjectType { empty, brick, halfBrick, plusBonus, horizontalBouns, verticalBonus, bounceBonus, coinBonus }

    /// <summary>The probe that measures a brick stands far away from the field.</summary>
    private static readonly Vector3 ProbeAt = new(10000, 10000, 10000);

    public static RowsGenerator instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public int numberOfBrickPerRow { get; init; } = 7;
    public float spaceBetweenEachBrick { get; init; } = 0.05f;
    public Vector2 calculatedBrickScale { get; private set; }
    public int brickSpawnProbability { get; init; } = 35;
    public int halfBrickSpawnProbability { get; init; } = 65;
    public int plusBonusSpawnProbability { get; init; } = 79;
    public int horizontalBonusSpawnProbability { get; init; } = 87;
    public int verticalBonusSpawnProbability { get; init; } = 92;
    public int bounceBonusSpawnProbability { get; init; } = 94;
    public int coinBonusSpawnProbability { get; init; } = 97;
    public int totalprob { get; init; } = 100;

    /// <summary>The draw for a slot; the tests put their own in.</summary>
    public Func<int, int, int> Draw { get; set; } = Rng.Range;

    protected override void OnCreate()
    {
        instance = this;
        CalculateBrickScaleBasedOnNumberOfBricksPerRow();
    }

    public float brickSideSize() =>
        (BGameBounds.instance.GetWidth() - (spaceBetweenEachBrick * (numberOfBrickPerRow + 1))) / numberOfBrickPerRow;

    public void CalculateBrickScaleBasedOnNumberOfBricksPerRow()
    {
        var probe = Template(RowObjectType.brick)!.Spawn(ProbeAt);
        var width = probe.FindInChildren<SpriteRenderer>()!.Bounds.Size.X;
        var scale = brickSideSize() * probe.Scale.X / width;
        calculatedBrickScale = new Vector2(scale, scale);
        probe.DestroyNow();
    }

    public RowObjectType GetObjectTypeToSpawn() => TypeOf(Draw(0, totalprob));

    /// <summary>Each threshold that the draw passes overrides the ones before it.</summary>
    public RowObjectType TypeOf(int r)
    {
        var type = RowObjectType.empty;
        if (r > brickSpawnProbability)
            type = RowObjectType.brick;
        if (r > halfBrickSpawnProbability)
            type = RowObjectType.halfBrick;
        if (r > plusBonusSpawnProbability)
            type = RowObjectType.plusBonus;
        if (r > horizontalBonusSpawnProbability)
            type = RowObjectType.horizontalBouns;
        if (r > verticalBonusSpawnProbability)
            type = RowObjectType.verticalBonus;
        if (r > bounceBonusSpawnProbability)
            type = RowObjectType.bounceBonus;
        if (r > coinBonusSpawnProbability)
            type = RowObjectType.coinBonus;
        return type;
    }

    /// <summary>A new row in the top cell; the manager adds it to its list.</summary>
    public Row GenerateRow()
    {
        var side = brickSideSize();
        var corner = BGameBounds.instance.topLeftCorner();
        var row = NewRow(corner.Y - (side / 2) - spaceBetweenEachBrick);
        for (var i = 0; i < numberOfBrickPerRow; i++)
        {
            if (Template(GetObjectTypeToSpawn()) is not { } template)
                continue;
            var x = corner.X + (side / 2) + spaceBetweenEachBrick + ((side + spaceBetweenEachBrick) * i);
            Place(row, template, new Vector3(x, row.Node.Position.Y, row.Node.Position.Z));
        }

        return row;
    }

    /// <summary>A row of one bounce pickup in the middle of the field, for balls that only go from wall to wall.</summary>
    public void SpawnBounceBonusAtCenterX(float y)
    {
        var row = NewRow(y);
        Place(row, Template(RowObjectType.bounceBonus)!, new Vector3(0, y, row.Node.Position.Z));
        RowsManager.instance.rows.Add(row);
    }

    private Row NewRow(float y)
    {
        var row = Templates.Find(BallsNames.Row)!.Build();
        row.Position = row.Position with { Y = y };
        row.Spawn(Node);
        return row.Get<Row>();
    }

    private void Place(Row row, Template template, Vector3 at)
    {
        var item = template.Build();
        item.Scale = new Vector3(calculatedBrickScale.X, calculatedBrickScale.Y, 1);
        item.Position = at;
        row.Node.AddChild(item);
        item.Position = at;
        row.rowObjects.Add(item.Get<RowObject>());
    }

    private static Template? Template(RowObjectType type) => type switch
    {
        RowObjectType.brick => Templates.Find(BallsNames.Brick),
        RowObjectType.halfBrick => Templates.Find(BallsNames.HalfBrick),
        RowObjectType.plusBonus => Templates.Find(BallsNames.PlusBonus),
        RowObjectType.horizontalBouns => Templates.Find(BallsNames.HorizontalBonus),
        RowObjectType.verticalBonus => Templates.Find(BallsNames.VerticalBonus),
        RowObjectType.bounceBonus => Templates.Find(BallsNames.BounceBonus),
        RowObjectType.coinBonus => Templates.Find(BallsNames.Coin),
        _ => null,
    };
}
