namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The right mouse button takes back the editor's last click.</summary>
public sealed class TouchManager(TangramLevelGenerator2 editor) : Component
{
    protected override void OnUpdate()
    {
        if (!Input.Released(Key.MouseRight))
            return;
        LogUtil.Log("================OnPointerDown");
        editor.undo();
    }
}
