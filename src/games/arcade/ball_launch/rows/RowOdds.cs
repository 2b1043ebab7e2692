namespace Pastime.Arcade.MiniGamesBall;

/// <summary>How a row is made up. Each place draws from 1 to 100, and a row has at most one cross.</summary>
public sealed record RowOdds(int LeastShapes, int CrossUpTo)
{
    private const int MostShapes = 6;
    private const int CircleUpTo = 60;
    private const int SquareUpTo = 80;
    private const int HighestDraw = 100;

    public ShapeType[] SpwanTypes()
    {
        var types = new ShapeType[Rng.Range(LeastShapes, MostShapes + 1)];
        var isHaveCross = false;
        for (var i = 0; i < types.Length; i++)
        {
            var draw = Rng.Range(isHaveCross ? CrossUpTo + 1 : 1, HighestDraw + 1);
            types[i] = draw <= CrossUpTo ? ShapeType.Cross
                : draw <= CircleUpTo ? ShapeType.Circular
                : draw <= SquareUpTo ? ShapeType.Square
                : ShapeType.Triangle;
            isHaveCross |= types[i] == ShapeType.Cross;
        }

        return types;
    }
}
