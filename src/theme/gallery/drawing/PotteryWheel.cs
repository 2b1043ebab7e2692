/*
 * Shows a clay pot that turns on a plate and is reshaped by dragging. The pot is a component that
 * owns its mesh: the constructor fixes colours and triangles once, and each frame turns the node,
 * lets the pointer change the ring radii, then rewrites the vertices from them. The radii are the
 * only record of the shape, so the reset button just refills them and lays out the mesh again.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>A pot on a turning wheel whose rings the finger pulls out and pushes in: one mesh, rewritten every frame.</summary>
internal static class PotteryWheel
{
    private const int Rings = 16, Sides = 40;
    private const float Tall = 3.2f, Turning = 70, Shaping = 0.6f, Thinnest = 0.35f, Widest = 2.1f;

    private static readonly Color Clay = Color.Rgb(0xC9825B);

    public static Node Page()
    {
        var pot = new Pot();
        var world = new Node("Wheel").With(
            new Node("Plate", new MeshRenderer(Shapes.Cylinder(2.6f, 0.3f, bevel: 0.06f), Palette.Slate)).At(0, -0.15f),
            new Node("Pot", new MeshRenderer(pot.Mesh, new Material(Color.White) { Gloss = 0.35f }), pot),
            Stage.ShadowGround(-0.3f));
        var camera = Stage.Deep(Backdrops.Sunset, from: new Vector3(0, 4.6f, -12), lookAt: new Vector3(0, 1.2f, 0), fieldOfView: 40);
        return DrawingGallery.Page("PotteryWheel", camera, world, "Potter's wheel",
            HintPill("Hint", "Drag outwards to widen a ring, inwards to narrow it").BottomCenter(190),
            Button("Again", "New clay", Tone.Repeat, pot.Reset).Width(420).BottomCenter(360));
    }

    /// <summary>Keeps a radius for each ring and lays the mesh's vertices out from them anew in every frame.</summary>
    private sealed class Pot : Component
    {
        private readonly float[] radii = new float[Rings];
        private Vector3? last;

        public Pot()
        {
            // Vertices run ring by ring from the bottom, at ring * Sides + side. The colours, the
            // triangles and Shape all rely on this order.
            var vertices = new Vector3[Rings * Sides];
            var colors = new Color[vertices.Length];
            var triangles = new List<int>();
            for (var ring = 0; ring < Rings; ring++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    // Streaks of darker clay round the pot show it turning.
                    var streak = 0.93f + 0.07f * MathF.Sin(side * 0.8f + ring * 0.35f);
                    colors[ring * Sides + side] = new Color(Clay.R * streak, Clay.G * streak, Clay.B * streak);
                    // The top ring has no ring above to join, so 16 rings give 15 bands of
                    // triangles.
                    if (ring == Rings - 1)
                        continue;

                    // The last side joins the first, so the pot has no seam.
                    var (a, b) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
                    var (c, d) = (a + Sides, b + Sides);
                    // Two triangles fill each patch between neighbouring rings. For ring 0, side
                    // 39 the corners are a = 39, b = 0, c = 79, d = 40.
                    triangles.AddRange([a, c, b, b, c, d]);
                }
            }

            Mesh = new Mesh(vertices, [.. triangles]) { Colors = colors };
            // Mesh must be assigned first, since Reset ends in Shape, which writes to it.
            Reset();
        }

        public Mesh Mesh { get; }

        public void Reset()
        {
            // The sine narrows the waist and the last term widens the pot slightly upwards: radius
            // 1.05 at the bottom, about 0.85 at ring 7 and 1.14 at the top.
            for (var ring = 0; ring < Rings; ring++)
                radii[ring] = 1.05f - 0.25f * MathF.Sin(MathF.PI * ring / (Rings - 1)) + 0.1f * ring / Rings;
            Shape();
        }

        protected override void OnUpdate()
        {
            Node.LocalRotation *= Rotations.Euler(0, -Turning * Time.Delta, 0);
            Pull();
            Shape();
        }

        private void Pull()
        {
            var hit = Input.PointerHeld ? Camera.Main!.ScreenRay(Input.PointerPosition).OnPlane(default, Vector3.UnitZ) : null;
            if (hit is not { } point || point.Y is < 0 or > Tall)
            {
                // Forgetting the last point makes the next touch start with dx = 0, so the clay
                // doesn't jump to a finger that lands elsewhere.
                last = null;
                return;
            }

            var dx = point.X - (last ?? point).X;
            // On the left of the axis a move towards negative x is outwards, so the sign flips
            // there.
            var outwards = point.X >= 0 ? dx : -dx;
            // Height becomes a fractional ring number: y = 1.6 gives 7.5, halfway between two
            // rings.
            var held = point.Y / Tall * (Rings - 1);
            for (var ring = 0; ring < Rings; ring++)
            {
                // The clay under the finger gives most, its neighbours less, so the pot keeps a smooth side.
                var reach = MathF.Exp(-MathF.Pow((ring - held) / 1.6f, 2));
                // A drag of 1 unit outwards adds 0.6 at the finger's height and about 0.22 to a
                // ring 1.6 steps away, within the limits.
                radii[ring] = Math.Clamp(radii[ring] + outwards * Shaping * reach, Thinnest, Widest);
            }

            last = point;
        }

        private void Shape()
        {
            var vertices = Mesh.Vertices;
            for (var ring = 0; ring < Rings; ring++)
            {
                var y = Tall * ring / (Rings - 1);
                for (var side = 0; side < Sides; side++)
                {
                    // The quarter turn back puts side 0 at negative z, the camera's side before
                    // the node turns.
                    var angle = 2 * MathF.PI * side / Sides - MathF.PI / 2;
                    vertices[ring * Sides + side] = new Vector3(radii[ring] * MathF.Cos(angle), y, radii[ring] * MathF.Sin(angle));
                }
            }

            // Normals depend on the new positions, so this comes after both loops.
            Mesh.RecalculateNormals();
        }
    }
}
