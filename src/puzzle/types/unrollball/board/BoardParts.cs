namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>What the scene gives a board to draw itself with. Lengths are world units.</summary>
/// <param name="squarePercentOfScreen">The share of the visible width that the board takes.</param>
/// <param name="TileSide">The side that the templates are drawn for.</param>
/// <param name="squarePadding">Between the board's edge and the tiles.</param>
/// <param name="itemMargin">Between two tiles.</param>
public sealed record BoardParts(
    SpriteRenderer squareBg, float squarePercentOfScreen, float TileSide, float squarePadding, float itemMargin,
    Template itemPrefab, Template wellPrefab, Template ballPrefab);
