namespace Pastime.Puzzle.Types.Flow;

public sealed partial class Graph
{
    /// <summary>A pair's path in a solution, from one endpoint to the other.</summary>
    public sealed class Path
    {
        public List<Vertex> path { get; } = [];

        /// <summary>Whether the player has drawn exactly this path, from either end.</summary>
        public bool IsDrawn => Steps.All(step => step.From.next == step.To) || Steps.All(step => step.To.next == step.From);

        private IEnumerable<(Vertex From, Vertex To)> Steps => path.Zip(path.Skip(1));

        public void push(Vertex vertex) => path.Add(vertex);

        /// <summary>An index of -1 is the last cell.</summary>
        public Vertex? peek(int index) => isEmpty() ? null : index == -1 ? path[^1] : path[index];

        public Vertex pop()
        {
            var last = path[^1];
            path.RemoveAt(path.Count - 1);
            return last;
        }

        public bool isEmpty() => path.Count == 0;
    }
}
