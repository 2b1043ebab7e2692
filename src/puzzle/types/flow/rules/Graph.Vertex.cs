namespace Pastime.Puzzle.Types.Flow;

public sealed partial class Graph
{
    /// <summary>A cell. Drawn paths are chains of them, and always begin at an endpoint.</summary>
    public sealed class Vertex(string name) : IEquatable<Vertex>, IComparable<Vertex>
    {
        private Vertex? before;
        private Vertex? after;

        public string name { get; } = name;

        /// <summary>The row in x and the column in y.</summary>
        public Vector2 location { get; init; }

        public List<Vertex> edge { get; } = [];

        /// <summary>An endpoint's partner.</summary>
        public Vertex? target { get; set; }

        /// <summary>False while the cell lies on a drawn path, or on one of the solver's.</summary>
        public bool reachable { get; set; } = true;

        /// <summary>The cell before this one on a drawn path. Setting it links both ways.</summary>
        public Vertex? head
        {
            get => before;
            set => Link(value, this);
        }

        /// <summary>The cell after this one on a drawn path. Setting it links both ways.</summary>
        public Vertex? next
        {
            get => after;
            set => Link(this, value);
        }

        public bool IsEndpoint => target != null;

        public bool IsOpenEndpoint => reachable && IsEndpoint;

        public bool IsFree => reachable && !IsEndpoint;

        internal bool regionVisited { get; set; }

        /// <summary>The neighbours that the solver has tried after this cell.</summary>
        internal List<Vertex> pathChildReached { get; } = [];

        /// <summary>Where the route search came from.</summary>
        internal Vertex? AHead { get; set; }

        public void PairWith(Vertex partner) => (target, partner.target) = (partner, this);

        /// <summary>Unlinks the next cell and returns it. That cell keeps its own next.</summary>
        public Vertex? popNext()
        {
            var popped = after;
            after = null;
            if (popped != null)
                (popped.before, popped.reachable) = (null, true);
            if (before == null)
                reachable = true;
            return popped;
        }

        /// <summary>The endpoint at which this cell's path begins; null for a free cell.</summary>
        public Vertex? getPathBegin()
        {
            var vertex = before ?? this;
            while (vertex is { IsEndpoint: false })
                vertex = vertex.before;
            return vertex;
        }

        public Vertex getPathEnd() => Onwards().Last();

        /// <summary>This cell and those after it on its path.</summary>
        public IEnumerable<Vertex> Onwards()
        {
            for (var vertex = this; vertex != null; vertex = vertex.after)
                yield return vertex;
        }

        public void reset()
        {
            (reachable, regionVisited) = (true, false);
            before = after = AHead = null;
            pathChildReached.Clear();
        }

        public bool Equals(Vertex? other) => other?.name == name;

        public override bool Equals(object? obj) => Equals(obj as Vertex);

        public override int GetHashCode() => name.GetHashCode();

        public int CompareTo(Vertex? other) => other == null ? 1 : int.Parse(name).CompareTo(int.Parse(other.name));

        public override string ToString() => name;

        private static void Link(Vertex? first, Vertex? second)
        {
            if (first != null)
                (first.after, first.reachable) = (second, false);
            if (second != null)
                (second.before, second.reachable) = (first, false);
        }
    }
}
