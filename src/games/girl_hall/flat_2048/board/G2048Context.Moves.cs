/*
 * Turns a swipe into sliding and merging tiles. OnRelease finds the direction, HandleDir keeps a
 * snapshot for Rollback and has HandleLines pass each line to MatchingItem, which only plans.
 * FlushItems then swaps the tiles that set off for empty cells, OnPhysicsStep slides them for
 * MoveSpeed steps, and EndMove lands them, spawns a tile, saves and tests for a stuck board. While
 * isMove is set, IsAtRest is false, which holds off further swipes, undo, reset and shuffle.
 */
namespace Pastime.GirlHall.Flat2048;

// A swipe is planned at once, line by line, and takes effect when its tiles have slid.
public sealed partial class G2048Context
{
    private const float ShortestSwipe = 10;

    /// <summary>For each line of this move, the tiles that remain, and those that are absorbed.</summary>
    private readonly List<List<G2048Item>> ctrlList = [], deslList = [];

    private Vector2 touchDownPos;
    private bool isMove;
    private bool isHasMove;
    private int moveNum;

    public static G2048Dir DirectionOf(Vector2 swipe)
    {
        if (swipe.Length() < ShortestSwipe)
            return G2048Dir.nothing;
        // A tie counts as horizontal: (30, 30) is right, while (30, -40) is bottom.
        if (MathF.Abs(swipe.X) >= MathF.Abs(swipe.Y))
            return swipe.X > 0 ? G2048Dir.right : G2048Dir.left;
        return swipe.Y > 0 ? G2048Dir.top : G2048Dir.bottom;
    }

    /// <summary>True when the line is full and has no equal neighbours.</summary>
    public static bool CheckIsNotOper(List<G2048Item> list) =>
        list.All(cell => cell.Value > 0) && list.Zip(list.Skip(1)).All(pair => pair.First.Value != pair.Second.Value);

    public void OnPress(Vector2 point) => touchDownPos = point;

    public void OnRelease(Vector2 point)
    {
        var dir = DirectionOf(point - touchDownPos);
        if (dir != G2048Dir.nothing && IsAtRest && !isFail)
            HandleDir(dir);
    }

    public void HandleDir(G2048Dir dir)
    {
        Log.Info(dir);
        // Must come before FlushItems, which puts empty cells in the slots of the moving tiles.
        lastDatas = GetItemsData();
        _ = dir switch
        {
            G2048Dir.top => HandleDirTop(false),
            G2048Dir.bottom => HandleDirBotttom(false),
            G2048Dir.left => HandleDirLeft(false),
            G2048Dir.right => HandleDirRight(false),
            _ => false,
        };
        // Needed before any tile lands: Land destroys whatever its target slot holds, which must
        // by then be an empty cell and not a tile that is still sliding.
        FlushItems();
        (isMove, moveNum) = (true, 0);
    }

    /// <param name="isCheck">Only tell whether no line of this direction can change, and plan no move.</param>
    public bool HandleDirTop(bool isCheck) => HandleLines(col, row, (line, k) => GetItem(k, line), isCheck);

    /// <inheritdoc cref="HandleDirTop"/>
    public bool HandleDirBotttom(bool isCheck) => HandleLines(col, row, (line, k) => GetItem(row - 1 - k, line), isCheck);

    /// <inheritdoc cref="HandleDirTop"/>
    public bool HandleDirLeft(bool isCheck) => HandleLines(row, col, GetItem, isCheck);

    /// <inheritdoc cref="HandleDirTop"/>
    public bool HandleDirRight(bool isCheck) => HandleLines(row, col, (line, k) => GetItem(line, col - 1 - k), isCheck);

    /// <summary>Plans the move of one line, which is listed from the side that its tiles move towards.</summary>
    public void MatchingItem(List<G2048Item> list)
    {
        List<G2048Item> kept = [], absorbed = [];
        foreach (var tile in list.Where(cell => cell.Value > 0))
        {
            // A NewValue of 0 means that the last kept tile has not merged in this move. Value
            // still holds the old number, so without this test 2, 2, 2, 2 would merge into the
            // first tile three times; with it the line becomes 4, 4.
            if (kept is [.., { NewValue: 0 } last] && last.Value == tile.Value)
            {
                last.NewValue = 2 * tile.Value;
                tile.isMovedDestroy = true;
                SlideTo(last, tile);
                absorbed.Add(tile);
                continue;
            }

            // The count of tiles kept so far is the index of the next free place. In 0, 2, 0, 4
            // the 2 goes to place 0 and the 4 to place 1.
            var place = list[kept.Count];
            if (place != tile)
            {
                tile.newPos = place.Pos;
                SlideTo(place, tile);
            }

            kept.Add(tile);
        }

        Enlist(absorbed, deslList);
        Enlist(kept, ctrlList);
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
            return;
        foreach (var line in ctrlList)
            line.ForEach(tile => tile.MoveUpdate());
        foreach (var line in deslList)
            line.ForEach(tile => tile.MoveUpdate());
        if (++moveNum >= MoveSpeed)
            EndMove();
    }

    private bool HandleLines(int count, int length, Func<int, int, G2048Item> cellOf, bool isCheck)
    {
        // Index 0 is the side that the tiles move towards. With 3 rows and 5 columns, a vertical
        // swipe gives 5 lines of 3 cells.
        var lines = Enumerable.Range(0, count).Select(line => Enumerable.Range(0, length).Select(k => cellOf(line, k)).ToList());
        if (isCheck)
            return lines.All(CheckIsNotOper);
        foreach (var line in lines)
            MatchingItem(line);
        return false;
    }

    private void SlideTo(G2048Item place, G2048Item tile)
    {
        tile.V3Position = GetPosition(place.Pos);
        isHasMove = true;
    }

    private void Enlist(List<G2048Item> tiles, List<List<G2048Item>> lines)
    {
        for (var k = tiles.Count - 1; k >= 0; k--)
            PutOn(bParent, tiles[k]);
        // Empty lists are left out, so an entry in deslList tells EndMove that something merged.
        if (tiles.Count > 0)
            lines.Add(tiles);
    }

    private void EndMove()
    {
        foreach (var tile in ctrlList.Concat(deslList).SelectMany(line => line))
            Land(tile);
        AudioMgr.instance.PlayAudio(AudioType.Move2048);
        if (deslList.Count > 0)
            ThemeSound.Play(Sounds.Merge);
        (isMove, moveNum) = (false, 0);
        FlushItems();
        ctrlList.Clear();
        deslList.Clear();
        // A swipe that shifted nothing still runs its steps and is saved, but brings no new tile.
        if (isHasMove)
            RandCell(is_anim: true);
        isHasMove = false;
        G2048Data.SaveStageData(this);
        // Comes after the spawn, since the new tile can fill the last empty cell and leave the
        // board stuck.
        IsFail();
    }

    private void Land(G2048Item tile)
    {
        if (tile.MovedEvent() is > 0 and var points)
            CurScore += points;
        // Tiles that stayed put or were absorbed were given no target by the plan, so they take no
        // slot.
        if (tile.newPos is not { i: >= 0 } slot)
            return;
        GetItem(slot.i, slot.j).Node.Destroy();
        items[slot.i, slot.j] = tile;
        (tile.Pos, tile.newPos) = (slot, G2048Pos.Nowhere);
    }
}
