namespace Pastime.Arcade.MiniGamesBall;

/// <summary>One slot in the ring of rows. Index 0 waits unseen below the field, and each rise adds one.</summary>
public sealed class SpawnPoint : Component
{
    public const float Span = 5.45f;

    private const float LeftEdge = 0.05f;

    public int Index
    {
        get;
        set
        {
            field = value;
            Node.Active = value != 0;
            Node.Name = $"{value}";
        }
    }

    public List<Shape> Shapes { get; } = [];

    public void MoveNext(int maxCount, Vector3 originalPos)
    {
        Index = (Index + 1) % maxCount;
        if (Index == 0)
            SetPosition(originalPos);
    }

    public void EndMove() => Shapes.ForEach(static shape => shape.EndMove());

    public void SetPosition(Vector3 pos) => Node.Position = pos;

    public void Release()
    {
        while (Shapes.Count > 0)
            Shapes[0].Leave();
    }

    public void RemoveShape(Shape shape) => Shapes.Remove(shape);

    /// <summary>Lays a row from left to right, each shape somewhere before the end of its share of the span.</summary>
    public void Spwan(ShapeType[] shapeTypes, RowManager manager)
    {
        // Where rows rise for ever, a slot comes round with what is left of its last row.
        Release();
        var numbers = manager.DrawNumbers(shapeTypes);
        var edge = LeftEdge;
        for (var i = 0; i < shapeTypes.Length; i++)
        {
            var shape = manager.Game.TakeShape(shapeTypes[i]);
            shape.Node.SetParent(Node);
            Shapes.Add(shape);
            shape.SetSpawnPoint(this);
            shape.SetScores(numbers[i]);
            var x = Maths.Lerp(edge + shape.R, Span / shapeTypes.Length * (i + 1) - shape.R, Rng.Value);
            shape.SetPositon(Node.Position + Vector3.UnitX * x);
            edge = x + shape.R;
        }
    }
}
