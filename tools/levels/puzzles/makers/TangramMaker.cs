using Pastime.Puzzle;
using Pastime.Puzzle.Types.Tangram;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>
/// The pieces grow in number. The generator's whole levels are full of slivers once they are snapped, so its cuts are taken one at
/// a time here, and each is snapped and judged at once.
/// </summary>
public sealed class TangramMaker : LevelMaker
{
    private const int Drafts = 6;
    private const int CrowdedTray = 13;
    private const int LongestInCrowdedTray = 5;
    private const int TriesForOneCut = 300;
    private const int Side = TangramAreaUtils.CELL_COUNT;
    private const int MostCorners = 7;
    private const float SharpestAngle = 33;
    private const float FlattestAngle = 155;

    /// <summary>The smallest piece, as a share of the average one.</summary>
    private const float LeastShare = 0.45f;

    private static readonly (int First, int Last)[] PieceCounts = [(4, 5), (6, 7), (8, 9), (10, 11), (12, 14)];

    public override GameType Type => GameType.TANGRAM;

    public override Translations Names => new(EnglishName, de: "Tangram", es: "Tangram", fr: "Tangram", id: "Tangram",
        pt: "Tangram", ru: "Танграм", tr: "Tangram", zh: "七巧板", zf: "七巧板");

    /// <summary>Whether the pieces cover the square exactly, and the game accepts each in its stored place.</summary>
    public static bool IsCleanTiling(LevelData level)
    {
        var area = TangramScene.Area;
        var placed = level.pieces
            .Select((piece, index) => new PlacedPiece(index, piece, area.getCorrectPosition(piece), area.getGameMainScale())).ToList();
        return level.pieces.Sum(AreaOf) == Side * Side
            && level.pieces.TrueForAll(piece => AreaOf(piece) > 0 && IsSimple(piece))
            && placed.TrueForAll(piece => TangramOverlap.checkCollision(piece, placed, area) == TangramOverlap.COLLISION_NO);
    }

    public override string Make(SectionPlan section, Random random)
    {
        var (first, last) = PieceCounts[section.Index];
        var levels = section.DistinctLevels(level => MakeLevel(section.Ramp(level, first, last)), Fingerprint);
        return JsonHelper.SerializeObject(new TangramChapterData { chapterIndex = section.Id, levels = levels });
    }

    private static LevelData MakeLevel(int pieces)
    {
        // The longest piece sets the scale of the whole tray, and a crowded one has the narrowest slots.
        var drafts = Enumerable.InfiniteSequence(0, 1).Select(_ => Draft(pieces)).OfType<LevelData>();
        var level = pieces >= CrowdedTray
            ? drafts.First(draft => draft.pieces.Max(LengthOf) <= LongestInCrowdedTray)
            : drafts.Take(Drafts).MinBy(draft => draft.pieces.Max(LengthOf))!;
        foreach (var piece in level.pieces)
        {
            piece.area = AreaOf(piece);
            TangramLevelGenerator.resetPieceConcave(piece);
        }

        return level;
    }

    /// <summary>Null when it comes to a piece that has no good cut.</summary>
    private static LevelData? Draft(int pieces)
    {
        var leastArea = LeastShare * Side * Side / pieces;
        LevelData? level = new() { pieces = [TangramLevelGenerator.getOriSquareData()] };
        TangramLevelGenerator.computeVertexs(level.pieces[0]);
        while (level?.pieces.Count < pieces)
        {
            level = Enumerable.Repeat(level, TriesForOneCut).Select(CutLargest).OfType<LevelData>().FirstOrDefault(
                cut => cut.pieces.TrueForAll(piece => AreaOf(piece) >= leastArea && IsShapely(piece)) && IsCleanTiling(cut));
        }

        return level;
    }

    private static LevelData? CutLargest(LevelData level)
    {
        var largest = level.pieces.MaxBy(piece => AreaOf(piece) * LengthOf(piece))!;
        var outline = largest.OnBoard();

        // An outline's last edge is never cut, so every edge gets its turn at being the last.
        var start = Rng.Range(0, outline.Count);
        if (TangramLevelGenerator.PieceOf([.. outline[start..], .. outline[..start]]) is not { } turned
            || TangramLevelGenerator.splitToTwo(turned) is not { Count: 2 } halves
            || !halves.TrueForAll(TangramLevelGenerator.computeVertexs))
            return null;
        var cut = new LevelData { pieces = [.. level.pieces.Where(piece => piece != largest), .. halves] };
        return TangramLevelGenerator.convertLevelData(cut) ? cut : null;
    }

    /// <summary>No needle tips, no narrow notches, and no bends too slight to be seen in the tray.</summary>
    private static bool IsShapely(TangramPieceData piece) => piece.vertexs.Count <= MostCorners && Polygons
        .Edges([.. Polygons.Edges(piece.vertexs).Select(edge => edge.To - edge.From)])
        .All(ways => Maths.Angle(-ways.From, ways.To) is >= SharpestAngle and <= FlattestAngle);

    private static float AreaOf(TangramPieceData piece) => Outlines.SignedArea(Polygons.V3ToV2(piece.vertexs));

    private static float LengthOf(TangramPieceData piece) => MathF.Max(piece.Bounds().Width, piece.Bounds().Height);

    /// <summary>No corner touches any edge but its own two.</summary>
    private static bool IsSimple(TangramPieceData piece) => piece.vertexs.TrueForAll(corner =>
        Polygons.Edges(piece.vertexs).Count(edge => TangramCheckCollision.IsPointOnLine(corner, edge.From, edge.To)) == 2);

    private static string Fingerprint(LevelData level) => SquareSymmetry.Fingerprint(Side + 1, move => string.Join('|', level.pieces
        .Select(piece => string.Join(',', piece.OnBoard().Select(point => move((int)point.X + (int)point.Y * (Side + 1))).Order()))
        .Order(StringComparer.Ordinal)));
}
