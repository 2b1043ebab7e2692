/*
 * Carries an end pipe under the pointer from the palette or from one cell to another, and keeps
 * the recording in step. OnDragBegin makes or picks up the end and clears its old cell through
 * Leave; OnDragEnd puts it down through Drop or destroys it. The component sits on the palette
 * samples and on each end made by NewEnd. While it runs, the editor's IsDragEndPipe keeps drawing
 * and other drags away.
 */
using static Pastime.Puzzle.Types.Plumber.EColor;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Drags a new end pipe out of a palette sample, or moves one that is on the board. Off the grid it is deleted.</summary>
public sealed class IDragPipes(LevelEditor editor, EPipeType role) : Component, IDragBegin, IDrag, IDragEnd
{
    /// <summary>
    /// Null between drags, and also when a drag was refused at its start.
    /// </summary>
    private PipeComponent? selectedObject;

    public EPipeType ePipeType => role;

    private PipeRecording Recording => editor.Recording;
    private EColor SelectedEColor => editor.Controls.Palette.SelectedEColor;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (editor.LeftControlPressed || editor.IsDragEndPipe)
            return;
        var onBoard = Node.Find<PipeComponent>();
        selectedObject = onBoard ?? NewEnd();
        // Read before the pipe moves to the drag layer.
        var left = onBoard?.ParentEpc;
        // The dragged pipe must let the pointer through, or it would itself be found under the
        // pointer instead of the cell.
        selectedObject.Node.Spawn(editor.Controls.TempRoot).Get<Group>().BlocksPointer = false;
        // An end taken from the board is recoloured as well, to the colour chosen in the palette.
        selectedObject.Pipe.eColor = SelectedEColor;
        editor.IsDragEndPipe = true;
        if (left != null)
            Leave(left);
    }

    public void OnDrag(PointerEvent pointer) => selectedObject?.Node.Position = Ui.ToWorld(editor.Controls.TempRoot, pointer.Position);

    public void OnDragEnd(PointerEvent pointer)
    {
        if (selectedObject is not { } end)
        {
            LogUtil.LogError("选择的拖拽目标失败");
            return;
        }

        (selectedObject, editor.IsDragEndPipe) = (null, false);
        if (pointer.Over?.Find<EmptyPipeComponent>() is { } cell)
        {
            Drop(end, cell);
        }
        else
        {
            LogUtil.Log("脱离编辑区");
            // An end from the board was already taken out of the recording by Leave, so its node
            // is what remains.
            end.Node.Destroy();
        }
    }

    private PipeComponent NewEnd()
    {
        // Cell -1 means that it lies on no cell yet.
        var end = editor.Grid.GetPipeComponent(new PlacedPipe(PipeManager.GetBasePipe([EDirection.East], role)!, cell: -1));
        // Its own handler lets the end be moved again later, and the group carries the
        // BlocksPointer switch.
        end.Node.With(new Group(), new IDragPipes(editor, role));
        return end;
    }

    private void Leave(EmptyPipeComponent cell)
    {
        LogUtil.Log("脱离:" + cell.Vertex);
        cell.Node.Get<PipePoint>().Reset();
        // Endpoints go before the vertex, since a change of the graph redraws the board.
        Recording.pathEndPoints.RemoveAll(end => end.Value == cell.Vertex);
        Recording.RemoveVertext(White, cell.Vertex);
    }

    private void Drop(PipeComponent end, EmptyPipeComponent cell)
    {
        LogUtil.Log("拖入：" + cell.Node.Name);

        // A role belongs to the whole cell, so an end cannot share one.
        cell.DestroyPipes();
        end.PutInto(cell);
        end.Node.Get<Group>().BlocksPointer = true;
        // The role makes EditorGestures skip this cell.
        cell.Node.Get<PipePoint>().ePipeType = role;
        Recording.pathEndPoints.Add(new PathNode(SelectedEColor, cell.Vertex, role));
        // Last, so that the redraw finds the pipe, the role and the endpoint in place.
        Recording.AddVertex(White, cell.Vertex);
    }
}
