using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pastime.Pilot;

/// <summary>
/// Watches what the screen draws, node by node, for a change that the player made although no text or control changed, as on a
/// board that is drawn on. It looks in quiet stretches, when no input has come for a while: a part that changes there moves by
/// itself, as a drifting background or a spinning wheel does, and counts for nothing from then on in its scene. Of the rest, a
/// part that holds still in two quiet stretches and looks otherwise in the second has changed under the player's hand. What only
/// flickers under a tap and comes back, such as a pressed button's bounce, is the same in both.
/// </summary>
internal sealed class PictureWatch
{
    private const string CameraKey = "camera:";

    private readonly DrawList list = new() { NotesOwners = true };

    /// <summary>Each still part's look at the end of the last quiet stretch, by the path of the node that draws it.</summary>
    private readonly Dictionary<string, ulong> still = [];

    /// <summary>The parts of this scene that have changed in a quiet stretch.</summary>
    private readonly HashSet<string> restless = [];

    private readonly Dictionary<Node, string> paths = [];

    /// <summary>The fingerprints of the meshes seen in one look, each taken once however many models share it.</summary>
    private readonly Dictionary<Mesh, int> shapes = [];
    private Dictionary<string, ulong>? quietFrom;
    private bool seen;
    private string scene = "";

    /// <summary>Looks at the start of a quiet stretch.</summary>
    public void BeginQuiet(string sceneName)
    {
        if (sceneName != scene)
        {
            scene = sceneName;
            restless.Clear();
            Forget();
        }

        paths.Clear();
        quietFrom = Look();
    }

    /// <summary>Looks at the end of the quiet stretch; true if a part that holds still has changed since the last one.</summary>
    public bool EndQuiet()
    {
        var (from, to) = (quietFrom ?? [], Look());
        quietFrom = null;
        var changed = false;
        foreach (var part in from.Keys.Union(to.Keys))
        {
            var shown = to.TryGetValue(part, out var look);
            if (shown != from.TryGetValue(part, out var before) || look != before)
            {
                restless.Add(part);
                still.Remove(part);
            }
            else if (!restless.Contains(part))
            {
                changed |= seen && (!still.TryGetValue(part, out var last) || last != look);
                still[part] = look;
            }
        }

        // A part that was still is gone.
        foreach (var part in still.Keys.Where(part => !to.ContainsKey(part)).ToList())
        {
            changed = true;
            still.Remove(part);
        }

        seen = true;
        return changed;
    }

    /// <summary>Starts again from nothing seen, for a screen whose texts or controls changed; what moves by itself stays known.</summary>
    public void Forget()
    {
        still.Clear();
        (seen, quietFrom) = (false, null);
    }

    /// <summary>A fingerprint of each part of the picture, by the path of the node that draws it, and of each camera's view.</summary>
    private Dictionary<string, ulong> Look()
    {
        list.Compose(windowScale: 1);
        var looks = new Dictionary<string, ulong>();
        var owners = list.Owners;
        var commands = list.Commands;
        var corners = list.Vertices;

        // The runs of flat triangles, each with what applies to all its corners.
        var runs = new List<(int FirstVertex, ulong State)>();
        foreach (ref readonly var command in commands)
        {
            if (command.Mesh is null)
            {
                runs.Add((command.FirstVertex, Print.Of(HashCode.Combine(Identity(command.Texture), command.Texture?.Writes, command.Blend,
                    command.Clip, command.Mask, command.Dissolve, command.OverSolids))));
            }
        }

        var run = 0;
        for (var i = 0; i < owners.Length; i++)
        {
            var owner = owners[i];
            if (owner.Node is not { } node)
                continue;
            var (commandEnd, cornerEnd) = i + 1 < owners.Length
                ? (owners[i + 1].FirstCommand, owners[i + 1].FirstVertex)
                : (commands.Length, corners.Length);
            if (commandEnd <= owner.FirstCommand && cornerEnd <= owner.FirstVertex)
                continue;
            var print = new Print();
            if (cornerEnd > owner.FirstVertex)
            {
                // The run that holds the owner's first corner may have begun with another owner.
                while (run + 1 < runs.Count && runs[run + 1].FirstVertex <= owner.FirstVertex)
                    run++;
                for (var next = run; next < runs.Count && runs[next].FirstVertex < cornerEnd; next++)
                    print.Add(runs[next].State);
                print.Add(MemoryMarshal.Cast<Vertex, ulong>(corners[owner.FirstVertex..cornerEnd]));
            }

            foreach (ref readonly var command in commands[owner.FirstCommand..commandEnd])
            {
                if (command.Mesh is not null)
                {
                    print.Add(HashCode.Combine(Shape(command.Mesh), Surface(command.Material), command.World, command.Color,
                        command.Part, command.Clip, command.Mask, command.Group));
                }
            }

            // Nodes of one path, such as the sparks of one emitter, make up one part, whatever order they are drawn in.
            var path = PathOf(node);
            looks[path] = looks.GetValueOrDefault(path) + print.Value;
        }

        foreach (ref readonly var pass in list.Passes)
        {
            if (pass.Camera is { } camera)
                looks[CameraKey + PathOf(camera.Node)] = Print.Of(HashCode.Combine(pass.ViewProjection, pass.Viewport, pass.Background));
        }

        shapes.Clear();
        return looks;
    }

    /// <summary>What a mesh holds, which a game may rewrite in place from frame to frame.</summary>
    private int Shape(Mesh mesh)
    {
        if (!shapes.TryGetValue(mesh, out var print))
        {
            var hash = new HashCode();
            hash.AddBytes(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
            hash.AddBytes(MemoryMarshal.AsBytes(mesh.Triangles.AsSpan()));
            hash.AddBytes(MemoryMarshal.AsBytes(mesh.Colors.AsSpan()));
            hash.AddBytes(MemoryMarshal.AsBytes(mesh.Uvs.AsSpan()));
            shapes[mesh] = print = hash.ToHashCode();
        }

        return print;
    }

    /// <summary>A material as it is now, which may change in place, with the writes to the textures it shows.</summary>
    private static int Surface(Material? material) => material is null
        ? 0
        : HashCode.Combine(material.GetHashCode(), (material.Picture as TextureSprite)?.Texture.Writes,
            (material.MatCap as TextureSprite)?.Texture.Writes);

    private string PathOf(Node node)
    {
        if (!paths.TryGetValue(node, out var path))
            paths[node] = path = node.Path;
        return path;
    }

    private static int Identity(object? thing) => thing is null ? 0 : RuntimeHelpers.GetHashCode(thing);

    /// <summary>A 64-bit fingerprint in which any one changed word changes the whole.</summary>
    private struct Print()
    {
        private const ulong Prime = 1099511628211;

        public ulong Value { get; private set; } = 14695981039346656037;

        public static ulong Of(int hash)
        {
            var print = new Print();
            print.Add(hash);
            return print.Value;
        }

        public void Add(int hash) => Add((ulong)(uint)hash);

        public void Add(ulong word) => Value = (Value ^ word) * Prime;

        public void Add(ReadOnlySpan<ulong> words)
        {
            foreach (var word in words)
                Add(word);
        }
    }
}
