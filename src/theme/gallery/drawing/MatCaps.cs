using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// Matcaps: a turning ring and box take their light and colour from one picture of a lit ball, so the light stays where it is
/// while they turn; a ball wears a face as its matcap, upright on the side that looks at the viewer whichever way the ball rolls.
/// </summary>
internal static class MatCaps
{
    private const float Roll = 90;

    private static readonly Sprite Clay = Art.FromSvg("theme/gallery/matcap-clay", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <defs><radialGradient id="g" cx="0.36" cy="0.3" r="0.78">
            <stop offset="0" stop-color="#fffaf0"/><stop offset="0.3" stop-color="#ffc46b"/>
            <stop offset="0.75" stop-color="#e06a4a"/><stop offset="1" stop-color="#5b2a52"/>
          </radialGradient></defs>
          <rect width="128" height="128" fill="url(#g)"/>
        </svg>
        """);

    private static readonly Sprite[] Faces =
    [
        Face("smile", "<path d='M84 150 Q120 180 156 150' fill='none' stroke='#2b2a4c' stroke-width='10' stroke-linecap='round'/>"),
        Face("surprise", "<ellipse cx='120' cy='158' rx='14' ry='18' fill='#2b2a4c'/>"),
    ];

    public static Node Page()
    {
        var clay = new Material(Color.White) { MatCap = Clay, Lit = false };
        var face = new Material(Palette.Amber) { MatCap = Faces[0], Gloss = 0.6f };
        var shown = 0;
        var world = new Node("Shelf").With(
            new Node("Ring", new MeshRenderer(Shapes.Torus(0.9f, 0.35f), clay), new Spin(new Vector3(60, 80, 0))).At(-2, 2.6f),
            new Node("Box", new MeshRenderer(Shapes.Box(1.5f, 1.5f, 1.5f, bevel: 0.3f), clay), new Spin(new Vector3(-40, 70, 25))).At(2, 2.6f),
            new Node("Ball", new MeshRenderer(Shapes.Sphere(1.6f, sides: 48), face), new Spin(new Vector3(0, Roll, Roll / 3))).At(0, -1.4f));
        var camera = Stage.Flat(Backdrops.Lilac);
        return DrawingGallery.Page("MatCaps", camera, world, "Matcaps",
            Button("Face", "Another face", Tone.Reward, () => face.MatCap = Faces[++shown % Faces.Length]).Width(560).BottomCenter(190));
    }

    /// <summary>Two eyes and a mouth on a clear ground: what a face looks like on the front of a ball.</summary>
    private static Sprite Face(string name, string mouth) => Art.FromSvg($"theme/gallery/matcap-{name}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="240" height="240">
          <ellipse cx="84" cy="104" rx="13" ry="18" fill="#2b2a4c"/><ellipse cx="156" cy="104" rx="13" ry="18" fill="#2b2a4c"/>
          <ellipse cx="62" cy="140" rx="22" ry="12" fill="#ff6b9a" fill-opacity="0.5"/>
          <ellipse cx="178" cy="140" rx="22" ry="12" fill="#ff6b9a" fill-opacity="0.5"/>{mouth}
        </svg>
        """);

    /// <summary>Turns a model steadily about all three axes.</summary>
    private sealed class Spin(Vector3 degreesPerSecond) : Component
    {
        protected override void OnUpdate() => Node.LocalRotation *= Rotations.Euler(degreesPerSecond.X * Time.Delta,
            degreesPerSecond.Y * Time.Delta, degreesPerSecond.Z * Time.Delta);
    }
}
