namespace Pastime.GirlHall.NumberSlide;

/// <summary>Finds the shortest route over the free cells of a board. Its lists are reused from search to search.</summary>
public sealed class AStar(SudokuLevelData board)
{
    // Ties go to what was found first, so this order shapes the routes.
    private static readonly SudokuPoint[] vector2_dir = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    private readonly List<int> open_list = [];
    private readonly List<int> close_list = [];
    private FGH[] dic_fgh = [];
    private int target_id;

    /// <summary>A debugging aid.</summary>
    public static void PrintString(Stack<SudokuPoint> que) => Log.Error(string.Join('\n', que));

    /// <summary>Fills <paramref name="que"/> with a route, its start on top. With nowhere to go, it is left as it is.</summary>
    /// <param name="need_simple">Keep only the start, the corners and the goal: the gap covers a straight stretch in one tap.</param>
    public void GetPath(Stack<SudokuPoint> que, IReadOnlyList<bool> dic_walk, int start_id, int goal_id, bool need_simple)
    {
        CreateDicFGH(dic_walk);
        target_id = goal_id;
        if (start_id == target_id || !dic_walk[target_id])
            return;

        que.Clear();
        open_list.Clear();
        close_list.Clear();
        open_list.Add(start_id);
        while (open_list.Count > 0)
        {
            var node = PopMinInStar();
            if (node.id == target_id)
            {
                CreatePath(que, need_simple);
                return;
            }

            close_list.Add(node.id);
            if (node.is_can_walk)
                FindEightDir(node);
        }

        Log.Error("未找到路径");
    }

    private void CreateDicFGH(IReadOnlyList<bool> dic_walk)
    {
        if (dic_fgh.Length != dic_walk.Count)
            dic_fgh = [.. Enumerable.Range(0, dic_walk.Count).Select(id => new FGH(id))];
        foreach (var node in dic_fgh)
            node.ResetFGH(dic_walk[node.id]);
    }

    private FGH PopMinInStar()
    {
        var best = open_list.MinBy(id => dic_fgh[id].f);
        open_list.Remove(best);
        return dic_fgh[best];
    }

    /// <summary>Scores the neighbours, of which a cell has four: tiles do not move diagonally.</summary>
    private void FindEightDir(FGH from)
    {
        var (here, goal) = (board.IdToCR(from.id), board.IdToCR(target_id));
        foreach (var offset in vector2_dir)
        {
            var (x, y) = (here.x + offset.x, here.y + offset.y);
            if (!board.IsLegalCR(x, y))
                continue;
            var next = dic_fgh[board.CRToId(x, y)];
            var isOpen = open_list.Contains(next.id);
            if ((isOpen || close_list.Contains(next.id)) && next.g <= from.g + 1)
                continue;
            (next.g, next.h, next.last_id) = (from.g + 1, Math.Abs(goal.x - x) + Math.Abs(goal.y - y), from.id);
            close_list.Remove(next.id);
            if (!isOpen)
                open_list.Add(next.id);
        }
    }

    private void CreatePath(Stack<SudokuPoint> que, bool need_simple)
    {
        que.Push(board.IdToCR(target_id));
        for (var (later, id) = (target_id, dic_fgh[target_id].last_id); id != FGH.NoCell; (later, id) = (id, dic_fgh[id].last_id))
        {
            var earlier = dic_fgh[id].last_id;
            if (!need_simple || earlier == FGH.NoCell || later - id != id - earlier)
                que.Push(board.IdToCR(id));
        }
    }
}
