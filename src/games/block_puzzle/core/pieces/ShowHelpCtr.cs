/*
 * Lays one marker on each cell of the piece that NextViewerControl.CheckHelp passes in. Markers
 * move between an active and an idle list and are spawned only when no idle one is left; ShowHelp
 * adds to those already shown, and HideAllBlock takes them all back.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Marks the cells where the last usable piece fits, when it fits in one place only.</summary>
public sealed class ShowHelpCtr : Component
{
    public required Template marker { get; init; }

    public List<Node> listBlockDisable { get; } = [];
    public List<Node> listBlockActive { get; } = [];

    public void ShowHelp(List<CubeUnit> listBlock, Vector2 posValid)
    {
        var first = listBlock[0];
        foreach (var block in listBlock)
        {
            Node shown;
            if (listBlockDisable.Count > 0)
            {
                shown = listBlockDisable[^1];
                listBlockDisable.RemoveAt(listBlockDisable.Count - 1);
                shown.Active = true;
            }
            else
            {
                shown = marker.Spawn(Node);
            }

            // posValid is the first block's cell, and the others keep their index distance from
            // it: with posValid (4, 3), a block one column further right is marked at (5, 3).
            shown.Position = (posValid + new Vector2(block.indexCol - first.indexCol, block.indexRow - first.indexRow)).WithZ(0);
            listBlockActive.Add(shown);
        }
    }

    public void HideAllBlock()
    {
        foreach (var shown in listBlockActive)
        {
            shown.Active = false;
            listBlockDisable.Add(shown);
        }

        listBlockActive.Clear();
    }
}
