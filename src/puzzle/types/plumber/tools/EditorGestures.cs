/*
 * Turns pointer events on the editor's cells into changes of the recording or of a cell's pipes.
 * Press and Enter feed OnXXOO, which draws or erases a run cell by cell; Click goes to Operate
 * with Left Alt and to ToggleLink with Left Control. Runs and links change the recording, from
 * which LevelEditor redraws the board, while Operate works on the pipes directly. A run lasts
 * until EndRun, which must be called before the next one starts.
 */
using static Pastime.Puzzle.EDirection;
using static Pastime.Puzzle.Types.Plumber.EColor;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The pointer on the editor's cells: a drag draws or erases, Left Control links, and Left Alt reshapes or turns.</summary>
public sealed class EditorGestures(LevelEditor editor)
{
    /// <summary>
    /// The order matters: BuildCellPipes pairs the first two sides and the last two, here north
    /// with west and east with south.
    /// </summary>
    private static readonly EDirection[] TwoBends = [North, West, East, South];
    private static readonly EDirection[] Crossing = [West, East, South, North];

    /// <summary>The cells of the run being drawn.</summary>
    private readonly List<int> dragValue = [];

    /// <summary>The first of two cells picked with Left Control.</summary>
    private int? picked;

    private PipeRecording Recording => editor.Recording;

    /// <summary>
    /// Modifier keys and the dragging of an end pipe each claim the pointer, so no run may grow
    /// meanwhile.
    /// </summary>
    private bool MayDraw => !editor.LeftControlPressed && !Input.Held(Key.LeftAlt) && !editor.IsDragEndPipe;

    public void Press(PipePoint cell, PointerEvent pointer)
    {
        if (pointer.Button == Key.MouseLeft && MayDraw)
            OnXXOO(cell);
    }

    public void Enter(PipePoint cell, PointerEvent pointer)
    {
        // Counts only while a press that began on a cell is held, so a drag from the palette draws
        // nothing.
        if (pointer.Pressed?.Find<PipePoint>() != null && MayDraw)
            OnXXOO(cell);
    }

    public void EndRun() => dragValue.Clear();

    /// <summary>
    /// Runs when the key goes down and when it comes up, so a half-finished pair is not carried
    /// over.
    /// </summary>
    public void OnLeftControlPressChanged() => picked = null;

    public void Click(PipePoint cell, PointerEvent pointer)
    {
        if (Input.Held(Key.LeftAlt))
            Operate(cell.emptyPipeComponent, pointer.Button);
        else if (editor.LeftControlPressed)
            ToggleLink(cell.Value);
    }

    // A run that begins on a recorded cell erases, until it comes to a cell that is not recorded.
    private void OnXXOO(PipePoint point)
    {
        // Cells that hold an end are left alone; ends come and go by dragging.
        if (point.ePipeType != EPipeType.Normal)
            return;
        var cell = point.Value;
        if (!Recording.ContainsVertext(White, cell))
        {
            // The cell is recorded before its links, as a link needs both of its ends in the
            // graph.
            Recording.AddVertex(White, cell);
            dragValue.Add(cell);
            foreach (var (from, to) in GraphHelper.GetEdges(Recording.baseDirectedDenseGraph, dragValue))
                Recording.AddEdge(White, from, to);
        }
        else if (dragValue is not [.., var last])
        {
            // An empty run on a recorded cell means erasing. The run stays empty, so the next
            // recorded cell is erased too.
            Recording.RemoveVertext(White, cell);
        }
        else if (last != cell)
        {
            // A run that is already drawing joins a recorded cell: after 3 and 4, entering a
            // recorded 5 links 4-5 and goes on from 5.
            Recording.AddEdge(White, last, cell);
            dragValue.Add(cell);
        }
    }

    private void ToggleLink(int cell)
    {
        // The first pick stays in place, so another cell can still complete the pair.
        if (picked == cell)
        {
            LogUtil.LogError("选择了两个相同的点");
            return;
        }

        if (picked is not { } first)
        {
            picked = cell;
            return;
        }

        // Cleared before the link is tested, so a refused pair also starts afresh.
        picked = null;
        if (!Recording.ValidEdge(first, cell))
            LogUtil.LogError("边不合法");
        else if (Recording.HasEdge(White, first, cell))
            Recording.RemoveEdge(White, first, cell);
        else
            Recording.AddEdge(White, first, cell);
    }

    private void Operate(EmptyPipeComponent cell, Key button)
    {
        var pipes = cell.Pipes;
        // Two pipes of two sides each make four. A lone three-way pipe gives 3 and an empty cell
        // 0, so neither counts as double.
        var isDouble = pipes.Sum(pipe => pipe.BasePipe.GetCurrentFrontConnectDirections().Count) >= Crossing.Length;
        if (isDouble && button == Key.MouseLeft)
        {
            // A straight pipe means that the cell is a crossing now, so it becomes two bends, and
            // the other way round.
            editor.BuildCellPipes(cell.Vertex, pipes.Exists(pipe => pipe.BasePipe is StraightPipe) ? TwoBends : Crossing, White);
            // The recording has not changed, so nothing else would refresh the colours or ask for
            // a new check.
            editor.OnBoardChanged();
        }
        else if (isDouble ? button == Key.MouseRight : editor.EditState == EEditorState.Save)
        {
            // A turned end could never be turned back in play.
            foreach (var pipe in pipes.Where(pipe => pipe.BasePipe.IsNormal()))
                pipe.DoNextFront(checkFinished: false);
            // Once, after the whole cell has turned, so the colours are not worked out from a
            // half-turned crossing.
            editor.RebuildColor();
        }
    }
}
