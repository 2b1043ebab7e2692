/*
 * Assembles the game's room settings on request: each call to the one factory method joins the
 * fixed colour schemes here with room templates and a collision sound table built elsewhere.
 */
namespace Pastime.BottleFlip;

/// <summary>The settings of the rooms: the random rooms by kind, the colour schemes and the collision sounds.</summary>
internal static class BottleContent
{
    /// <summary>
    /// Built once and passed to every settings object; three schemes, each holding two colour
    /// triples.
    /// </summary>
    private static readonly RoomColorData[] Schemes =
    [
        new([
            new(Color.Rgb(0xF6E7D3), Color.Rgb(0xB98A62), Color.Rgb(0xC99A6E)),
            new(Color.Rgb(0xE8F1F8), Color.Rgb(0x7A8FA6), Color.Rgb(0x9BB0C4)),
        ]),
        new([
            new(Color.Rgb(0xE3F4E8), Color.Rgb(0x5E9C76), Color.Rgb(0xA7C9A0)),
            new(Color.Rgb(0xFCEBEF), Color.Rgb(0xC0738A), Color.Rgb(0xD9A5B3)),
        ]),
        new([
            new(Color.Rgb(0xFFF4D6), Color.Rgb(0xC99A3B), Color.Rgb(0xB58A5C)),
            new(Color.Rgb(0xEDE7F6), Color.Rgb(0x7E6BA8), Color.Rgb(0xA99BC9)),
        ]),
    ];

    public static GameSetting Settings()
    {
        var settings = new GameSetting { levelColors = Schemes, prefabs = BottleTemplates.Random, soundDatas = BottleSounds.CollisionTable() };
        // Runs after the initialiser has set colours, prefabs and sounds, and before the caller
        // receives the object.
        settings.InitList();
        return settings;
    }
}
