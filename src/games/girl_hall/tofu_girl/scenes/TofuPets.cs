/*
 * Draws each pet as SVG text from a row of colours, an ear shape and an optional extra fragment.
 * Picture looks the row up by a one-based id, Draw stacks the body parts in paint order, and
 * EarsOf supplies the part that differs most between animals. Coordinates are centred on x = 0
 * with y growing downwards, and Picture moves that origin to (100, 112) on a 200 by 200 canvas.
 */
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.Tofu;

/// <summary>The fourteen pets: each a round little animal, drawn 160 pixels wide with its feet at the bottom.</summary>
internal static class TofuPets
{
    /// <summary>
    /// None has no arm of its own in EarsOf and falls to the default, which draws nothing. A new
    /// member without an arm would do the same.
    /// </summary>
    private enum Ears { Floppy, Pointy, Round, Long, None, Horns, Mane, Leaf }

    /// <summary>
    /// Accent is read only by EarsOf, so it has no effect on the drawing for None and Leaf. Extra
    /// is SVG in the same coordinates as the body and is painted last, over the face.
    /// </summary>
    private sealed record Pet(Color Fur, Color Belly, Ears Ears, Color Accent, string Extra = "");

    /// <summary>
    /// Must stay above the table: static fields are initialised in textual order, so a row that
    /// uses it would otherwise see an unset colour.
    /// </summary>
    private static readonly Color Brown = Color.Rgb(0xB97D55);

    /// <summary>
    /// The position in this array is the pet's id minus one, and the id is also part of the
    /// picture's key and the template paths. Add new pets at the end, as inserting one would
    /// renumber those after it.
    /// </summary>
    private static readonly Pet[] All =
    [
        new(Color.Rgb(0xE8B27A), Color.Rgb(0xFFF1DD), Ears.Floppy, Brown),
        new(Color.Rgb(0xFFB86B), Color.Rgb(0xFFF1DD), Ears.Pointy, Coral, Line("M-60 20H-86M-60 30H-84M60 20H86M60 30H84", Ink, 3)),
        new(Color.Rgb(0x7CC4FF), Color.Rgb(0xE4F4FF), Ears.None, Amber, Shape("M-10 10L0 26L10 10Z", Amber, Stroke(Amber.Darker(0.3f), 3))),
        new(Color.Rgb(0xFFFFFF), Color.Rgb(0xFFE3EE), Ears.Long, Pink),
        new(Color.Rgb(0x3F3A60), Color.Rgb(0xFFFFFF), Ears.None, Amber, Shape("M-10 12L0 24L10 12Z", Amber)),
        new(Color.Rgb(0xD98A4E), Color.Rgb(0xFFE7C8), Ears.Pointy, Brown, Shape("M60 40Q120 -40 90 -80Q140 -30 80 60Z", Color.Rgb(0xD98A4E), Stroke(Brown.Darker(0.3f), 3))),
        new(Color.Rgb(0x9A6B4B), Color.Rgb(0xE8C9A8), Ears.Round, Brown),
        new(Color.Rgb(0xFFB3C8), Color.Rgb(0xFFD6E2), Ears.Pointy, Pink, Oval(0, 22, 20, 14, Color.Rgb(0xFF8FAE), Stroke(Pink.Darker(0.3f), 3)) + Circle(-7, 22, 3, Ink) + Circle(7, 22, 3, Ink)),
        new(Color.Rgb(0x8CD67A), Color.Rgb(0xE1F7C8), Ears.None, Green, Line("M0 30V44M0 44L-6 52M0 44L6 52", Coral, 3)),
        new(Color.Rgb(0x6CCB5F), Color.Rgb(0xD9F5C9), Ears.Leaf, Green),
        new(Color.Rgb(0xF5803C), Color.Rgb(0xFFF1DD), Ears.Pointy, Ink),
        new(Color.Rgb(0xFFFFFF), Color.Rgb(0xFFFFFF), Ears.Round, Ink, Both(Oval(28, 0, 16, 20, Ink))),
        new(Color.Rgb(0xFFFBF0), Color.Rgb(0xFFFBF0), Ears.Horns, Color.Rgb(0xC9B28A)),
        new(Color.Rgb(0xFFC94D), Color.Rgb(0xFFE9A8), Ears.Mane, Color.Rgb(0xD9782A)),
    ];

    public static int Count => All.Length;

    /// <summary>The pet in its own colours; the views tint it grey when it is locked.</summary>
    public static Sprite Picture(int id) => Art.FromSvg($"tofu_girl/pets/{id}", () => Document(200, 200, Moved("translate(100 112)", Draw(All[id - 1]))))
        .WithPivot(0.5f, 0.06f);

    /// <summary>
    /// Later shapes cover earlier ones: ears go first so the head hides their roots, then body,
    /// belly, head, face and feet. Parts in Both are given for one side, at positive x. The feet
    /// reach y = 78 + 9 = 87, which is 199 on the 200-high canvas, so little room is left below
    /// them.
    /// </summary>
    private static string Draw(Pet pet)
    {
        var outline = Stroke(pet.Fur.Darker(0.35f), 4);
        return EarsOf(pet) + Oval(0, 36, 58, 44, pet.Fur, outline) + Oval(0, 46, 34, 26, pet.Belly)
            + Circle(0, -14, 52, pet.Fur, outline) + Oval(0, 4, 30, 20, pet.Belly)
            + Both(Circle(20, -18, 7, Ink) + Circle(22, -21, 2.5f, White) + Oval(36, 2, 9, 5, Pink.WithAlpha(0.5f)))
            + Oval(0, -4, 6, 4, Ink) + Line("M-8 6Q0 12 8 6", Ink, 3)
            + Both(Oval(30, 78, 14, 9, pet.Fur, outline)) + pet.Extra;
    }

    /// <summary>
    /// The mane is 12 circles turned in steps of 30 degrees about (0, -14), the head's centre,
    /// which closes the full 360. Each sits 48 from that centre with radius 18, so it reaches 66
    /// and shows 14 beyond the head's radius of 52. Moving the head in Draw means moving this
    /// centre too.
    /// </summary>
    private static string EarsOf(Pet pet)
    {
        // Uses the same shade and width as the outline in Draw, so that ears in the fur colour
        // join the head without a visible change of line.
        var outline = Stroke(pet.Fur.Darker(0.35f), 4);
        return pet.Ears switch
        {
            Ears.Floppy => Both(Oval(48, -24, 16, 30, pet.Accent, Stroke(pet.Accent.Darker(0.3f), 4))),
            Ears.Pointy => Both(Shape("M18-56L40-92L56-40Z", pet.Fur, outline) + Shape("M28-58L40-80L48-48Z", pet.Accent.WithAlpha(0.6f))),
            Ears.Round => Both(Circle(40, -56, 16, pet.Accent, outline)),
            Ears.Long => Both(Oval(22, -82, 12, 40, pet.Fur, outline) + Oval(22, -82, 6, 28, pet.Accent.WithAlpha(0.6f))),
            Ears.Horns => Both(Line("M30-52Q60-70 54-40Q50-26 38-34", pet.Accent, 10)) + Circle(0, -60, 20, pet.Fur, outline),
            Ears.Mane => string.Concat(Enumerable.Range(0, 12).Select(i => Moved($"rotate({i * 30} 0 -14)", Circle(0, -62, 18, pet.Accent)))),
            Ears.Leaf => Shape("M0-66Q24-100 40-80Q20-64 0-66Z", Green.Darker(0.2f)),
            _ => "",
        };
    }
}
