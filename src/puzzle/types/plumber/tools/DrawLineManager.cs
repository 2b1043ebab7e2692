/*
 * Keeps one UiLine for each link that is shown, and changes only what differs when the links
 * change. Show is the main way in: DrawLine finds or spawns the wanted lines, and RemoveLine drops
 * the rest. A link has no direction, so (a, b) and (b, a) are the same line.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The line between two linked cells.</summary>
public sealed record InnerConnector(EColor eColor, int Source, int Destination, UiLine uiLineConnector);

/// <summary>Draws the recording's links over the editor's board.</summary>
public sealed class DrawLineManager(PipeGrid grid, Template lineTemplate) : Component
{
    public List<InnerConnector> innerConnectors { get; } = [];

    /// <summary>Leaves a line for each of these links, and no other.</summary>
    public void Show(EColor color, IEnumerable<(int Source, int Destination)> links)
    {
        // ToList draws the lines now, before the comparison below. With 0-1 and 1-2 on show,
        // asking for 1-2 and 2-3 keeps 1-2, adds 2-3 and removes 0-1.
        var wanted = links.Select(link => DrawLine(color, link.Source, link.Destination)).ToList();
        // Lines of other colours go too. The copy is needed because RemoveLine shrinks the list
        // that is being compared.
        innerConnectors.Except(wanted).ToList().ForEach(RemoveLine);
    }

    public void Clear() => Show(EColor.White, []);

    public bool HasLine(EColor color, int source, int destination) => GetLine(color, source, destination) != null;

    /// <summary>Removes the lines that touch a cell.</summary>
    public void RemoveVertex(EColor color, int cell) =>
        innerConnectors.FindAll(line => line.eColor == color && (line.Source == cell || line.Destination == cell)).ForEach(RemoveLine);

    private InnerConnector? GetLine(EColor color, int a, int b) => innerConnectors.Find(
        line => line.eColor == color && ((line.Source, line.Destination) == (a, b) || (line.Source, line.Destination) == (b, a)));

    private InnerConnector DrawLine(EColor color, int source, int destination)
    {
        if (GetLine(color, source, destination) is { } drawn)
            return drawn;
        var line = lineTemplate.Spawn(Node).Get<UiLine>();
        line.Color = PipeColor.GetColor(color);
        // The line is tied to the nodes of its two cells, so it has to be removed before those
        // cells are replaced.
        line.Through.AddRange([grid[source].Node, grid[destination].Node]);
        innerConnectors.Add(new InnerConnector(color, source, destination, line));
        return innerConnectors[^1];
    }

    private void RemoveLine(InnerConnector line)
    {
        // The node and the list entry go together; an entry left behind would make DrawLine return
        // a destroyed line.
        line.uiLineConnector.Node.DestroyNow();
        innerConnectors.Remove(line);
    }
}
