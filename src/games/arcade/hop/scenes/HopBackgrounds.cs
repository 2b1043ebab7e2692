namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The grounds that a visit may be played on: each has its colours and three things that lie about.</summary>
internal static class HopBackgrounds
{
    private const int Columns = 3;
    private const int Rows = 11;

    public static Node Build(Sky sky) => new(
        "Backgrounds",
        Ground("Orchard", sky, 0xFFEBD2, 0xFFB5AE, "blossom", "petals", "leaf"),
        Ground("Meadow", sky, 0xF3FBD9, 0x9FE0A8, "daisy", "clover", "leaf"),
        Ground("Pond", sky, 0xE0F8F6, 0x7CCFEA, "lily", "ripple", "fish"),
        Ground("Beach", sky, 0xFFF8E3, 0xFFD592, "starfish", "shell", "ripple"),
        Ground("Snow", sky, 0xF7F4FF, 0xB4CDF8, "snowflake", "tracks", "twinkle"),
        Ground("Dream", sky, 0xFFE6F3, 0xB9A8F7, "crescent", "twinkle", "petals"));

    private static Node Ground(string name, Sky sky, int far, int near, params string[] things) => new Node(
        name,
        [
            new Landscape(sky, new Backdrop(Color.Rgb(far), Color.Rgb(near), Scenery.None)),
            .. Enumerable.Range(0, Columns * Rows).Select(cell => Thing(things[(cell + cell / Columns) % things.Length], cell)),
        ]).Turned(90, HopScene.ViewYaw, 0).Inactive();

    /// <summary>Somewhere in its own cell of the patch, so that things neither clump nor line up.</summary>
    private static Node Thing(string picture, int cell)
    {
        var place = new Vector2(cell % Columns + Rng.Range(0.1f, 0.9f), cell / Columns + Rng.Range(0.2f, 0.8f));
        return new Node(picture, new SpriteRenderer(HopScene.Pictures["ground/" + picture]) { IsBackdrop = true, SortingOrder = 1 })
            .At(place * Landscape.Patch / new Vector2(Columns, Rows))
            .Turned(Rng.Range(0f, 360))
            .Scaled(Rng.Range(0.28f, 0.46f));
    }
}
