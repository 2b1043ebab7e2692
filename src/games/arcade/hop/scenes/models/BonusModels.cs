/*
 * Builds the bonus stages' meshes, each as a fixed body and a separate top. HopStages.Bonus hangs
 * the top on a child node without moving it, so both meshes are modelled in the same space and
 * must already fit together.
 */
using static Pastime.Arcade.MiniGamesJump.Parts;
using static Pastime.Engine.Shapes;
using static Pastime.Theme.Palette;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The three stages that pay a bonus, each with its moving part.</summary>
internal static class BonusModels
{
    /// <summary>
    /// The puzzle cube is as wide as it is high, so this third serves across as well as up.
    /// </summary>
    private const float Cubie = Top / 3;

    private static readonly Color[] faces = [Pink, Teal, Amber, Violet];

    /// <summary>
    /// Layers 0 and 1 only; layer 2 belongs to PuzzleCubeTop, which has to move by itself.
    /// </summary>
    public static Mesh PuzzleCube() => Many(2, CubeLayer);

    public static Mesh PuzzleCubeTop() =>
        Combine(CubeLayer(2), OnTop(Many(9, i => Pane(Paper, 0.125f, 0.125f, (i % 3 - 1) * Cubie, (i / 3 - 1) * Cubie))));

    /// <summary>It faces left, so that its ears stretch along z.</summary>
    public static Mesh Robot() => Combine(
        Slab(Color.Rgb(0xAFC4E8), bevel: 0.05f),
        OnLeft(
            Combine(Pane(Ink, 0.58f, 0.19f, 0, 0.06f), Many(5, i => Patch(Paper, 0.055f, 0.07f, (i - 2) * 0.07f, -0.11f))),
            Pair(Dot(Teal.Lighter(0.4f), 0.065f, 0.15f, 0.06f)),
            Pair(Dot(Paper, 0.028f, 0.15f, 0.06f))),
        OnTop(Pane(Mist, 0.5f, 0.5f), Rosette(4, Dot(Slate, 0.025f, 0.19f, 0.19f, sides: 6)), Dot(Coral, 0.07f)));

    /// <summary>
    /// One ear is built towards -z, and Around(2) turns a copy to +z.
    /// </summary>
    public static Mesh RobotEars() => Around(2, Combine(
        Cylinder(0.06f, 0.44f, sides: 8).Turned(90, 0, 0).Painted(Slate).At(0, 0.22f, -0.2f),
        Cylinder(0.11f, 0.05f, sides: 14).Turned(90, 0, 0).Painted(Amber).At(0, 0.22f, -0.41f),
        Bar(Slate, 0.016f, 0.22f, 0.016f).At(0, 0.43f, -0.41f),
        Bead(Coral, 0.035f).At(0, 0.55f, -0.41f)));

    /// <summary>
    /// Black key 0 goes at -3.5 * 0.078 = -0.273, midway between the white keys at -0.312 and
    /// -0.234. Gaps 2 and 6 stay empty, as on a real keyboard.
    /// </summary>
    public static Mesh Piano()
    {
        var lacquer = Violet.Darker(0.55f);
        return Combine(
            Around(4, Bar(Yellow, 0.06f, 0.13f, 0.06f).At(0.3f, 0.065f, 0.3f)),
            Slab(lacquer, 0.12f, 0.445f),
            Bar(lacquer, Width, 0.06f, 0.16f).At(0, 0.17f, -0.43f),
            Many(9, i => Bar(Paper, 0.07f, 0.035f, 0.13f).At((i - 4) * 0.078f, 0.215f, -0.44f)),
            Combine(((int[])[0, 1, 3, 4, 5, 7]).Select(i => Bar(Ink, 0.04f, 0.03f, 0.08f).At((i - 3.5f) * 0.078f, 0.24f, -0.415f))),
            OnLeft(Pair(Dot(Yellow, 0.035f, 0.06f)), Many(2, i => Patch(Yellow, 0.014f, 0.14f, i * 0.12f - 0.032f, 0.07f)),
                Patch(Yellow, 0.134f, 0.03f, 0.028f, 0.14f)));
    }

    public static Mesh PianoDisc() => OnTop(
        Dot(Yellow, 0.33f),
        Dot(Cream, 0.3f),
        Many(14, i => Dot(Cycle(i), 0.028f, 0.16f + i % 2 * 0.08f, sides: 8).Turned(0, 0, i * 360f / 14)),
        Dot(Amber, 0.06f));

    /// <summary>
    /// Stickers are drawn at the layer's mid-height, moved 0.002 clear of the front and only then
    /// turned, so side 1 lands 90 degrees round.
    /// </summary>
    private static Mesh CubeLayer(int layer) => Combine(
        Slab(Ink, layer * Cubie, (layer + 1) * Cubie, width: Top, bevel: 0.01f),
        Many(faces.Length, side => Many(3, i => Pane(faces[side], 0.125f, 0.125f, (i - 1) * Cubie, (layer + 0.5f) * Cubie))
            .At(0, 0, -Top / 2 - 0.002f).Turned(0, side * 90, 0)));
}
