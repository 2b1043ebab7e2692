namespace Pastime.Arcade.PuzzleBall;

/// <summary>What the game's board and the editor's share: tiles on cells, their stars, the hint markers and the path test.</summary>
public abstract class TileGrid : Component
{
    private const float StarBend = 0.13f;
    private const float StarShare = 0.46f;

    /// <summary>The board's rectangle, with its origin at the bottom left like that of the regions.</summary>
    public required Node rt { get; init; }
    public required Node tilesRegion { get; init; }
    public required Node hintRegion { get; init; }

    public Dictionary<Vector3, Tile> tiles { get; } = [];

    /// <summary>The tiles that the last path test walked.</summary>
    public List<Tile> pathTiles { get; } = [];

    public int size { get; protected set; } = 4;

    public bool hintShowing { get; protected set; }

    public float tileWidth => rt.Rect.Width / size;

    public Tile? startTile => FirstOf(Tile.Type.Start);

    public Tile? goalTile => FirstOf(Tile.Type.Goal);

    public int numStarLoaded => tiles.Values.Count(tile => tile.p.hasStar);

    /// <summary>Whether tiles no longer follow a drag.</summary>
    public virtual bool IsLocked => false;

    /// <summary>In order from the start to the goal.</summary>
    protected IEnumerable<TileHint> Markers => hintRegion.Children.Select(child => child.Get<TileHint>());

    public static Vector3 GetPathVector(Tile.Path path) => path switch
    {
        Tile.Path.Up => Vector3.UnitY,
        Tile.Path.Down => -Vector3.UnitY,
        Tile.Path.Left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    public Tile? GetTile(Vector3 position) => tiles.GetValueOrDefault(position);

    public bool CanMove(Tile tile, Vector3 direct)
    {
        var cell = tile.position + direct;
        return cell.X >= 0 && cell.X < size && cell.Y >= 0 && cell.Y < size && !tiles.ContainsKey(cell);
    }

    public void ChangeTilePosition(Tile tile, Vector3 newPosition)
    {
        tiles.Remove(tile.position);
        tile.position = newPosition;
        tiles.Add(newPosition, tile);
    }

    public virtual void OnMoveTileComplete(Tile tile, Vector3 newPosition) => ChangeTilePosition(tile, newPosition);

    /// <summary>Whether the groove leads from the start to the goal.</summary>
    public bool CheckComplete()
    {
        pathTiles.Clear();
        if (startTile is not { } tile)
            return false;
        pathTiles.Add(tile);
        var exit = tile.p.paths[0];
        while (GetTile(tile.position + GetPathVector(exit)) is { } next && next.p.paths.Any(side => AreOpposite(side, exit)))
        {
            pathTiles.Add(tile = next);
            if (tile.p.type == Tile.Type.Goal)
                return true;
            exit = ExitOf(tile, exit);
        }

        return false;
    }

    public void HideHint() => SetHintShowing(false);

    /// <summary>The side by which a ball leaves a tile that it entered while heading one way.</summary>
    protected static Tile.Path ExitOf(Tile tile, Tile.Path heading) =>
        tile.p.paths.LastOrDefault(side => !AreOpposite(side, heading), Tile.Path.Down);

    protected void SetHintShowing(bool showing)
    {
        foreach (var marker in hintRegion.Children)
            marker.Active = showing;
        hintShowing = showing;
    }

    protected Vector3 CellAt(int index) => new(index % size, index / size, 0);

    protected void Build(Level level)
    {
        size = level.size;
        foreach (var (index, pattern) in level.maps.Take(size * size).Index())
        {
            if (pattern.type != Tile.Type.None)
                SetTile(CellAt(index), pattern with { hasStar = pattern.hasStar && numStarLoaded < Level.MaxStars });
        }

        AddMarkers(level.hintPath);
    }

    /// <summary>Gives the tile in a cell a pattern, making the tile if there is none.</summary>
    protected void SetTile(Vector3 cell, TileP pattern)
    {
        if (GetTile(cell) is not { } tile)
        {
            tiles[cell] = tile = MonoUtils.instance.tile.Spawn(tilesRegion).Named($"Tile {cell.X} {cell.Y}").Get<Tile>();
            tile.Grid = this;
            tile.onTileMoveComplete += OnMoveTileComplete;
            tile.Place(cell, tileWidth);
        }

        tile.p = pattern;
        tile.UpdateUI();
        tile.star?.DestroyNow();
        tile.star = pattern.hasStar ? MonoUtils.instance.star.Spawn(tile.Node).Size(tileWidth * StarShare) : null;
        if (tile.star is { } star)
            SetStarPosition(tile, star);
    }

    protected void AddMarkers(params IEnumerable<Vector3> cells)
    {
        foreach (var cell in cells)
            MonoUtils.instance.tileHint.Spawn(hintRegion).Get<TileHint>().Place(cell, tileWidth);
        JoinMarkers();
    }

    protected void JoinMarkers()
    {
        var markers = Markers.ToList();
        foreach (var (index, marker) in markers.Index())
        {
            TileHint?[] neighbours = [markers.ElementAtOrDefault(index - 1), markers.ElementAtOrDefault(index + 1)];
            marker.paths = [.. neighbours.OfType<TileHint>().Select(neighbour => neighbour.position - marker.position)];
            marker.UpdateUI();
        }
    }

    private static bool AreOpposite(Tile.Path a, Tile.Path b) => GetPathVector(a) + GetPathVector(b) == Vector3.Zero;

    // The sides of a straight piece cancel out, which leaves its star in the middle.
    private static void SetStarPosition(Tile tile, Node star) => star.LocalPosition =
        tile.p.paths is [var a, var b] ? (GetPathVector(a) + GetPathVector(b)) * StarBend * tile.width : Vector3.Zero;

    private Tile? FirstOf(Tile.Type type) => tiles.Values.FirstOrDefault(tile => tile.p.type == type);
}
