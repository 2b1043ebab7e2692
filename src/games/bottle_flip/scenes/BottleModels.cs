namespace Pastime.BottleFlip;

/// <summary>
/// The bottles: each a turned profile with its own colours, standing on its base and one unit tall, so that the bottle's body
/// can be the same for all. The premium ones sparkle.
/// </summary>
internal static class BottleModels
{
    public const float Height = 1;
    public const float Radius = 0.2f;

    private static readonly Material Glass = new(Color.White) { Gloss = 0.8f };

    /// <summary>The shapes: body radius, shoulder height, neck radius and cap height, all as shares of the height.</summary>
    private static readonly (float Body, float Shoulder, float Neck, float Cap)[] Shapes3 =
    [
        (0.2f, 0.62f, 0.07f, 0.08f),   // a soda bottle
        (0.2f, 0.45f, 0.09f, 0.06f),   // a milk bottle
        (0.2f, 0.75f, 0.1f, 0.1f),     // a water bottle
        (0.18f, 0.55f, 0.06f, 0.12f),  // a wine bottle
        (0.2f, 0.85f, 0.15f, 0.07f),   // a jar
    ];

    private static readonly Color[] Colors =
    [
        Color.Rgb(0x6FD3FF), Color.Rgb(0x7BE08C), Color.Rgb(0xFFB347), Color.Rgb(0xFF7A8A), Color.Rgb(0xB49BFF), Color.Rgb(0xFFE066),
        Color.Rgb(0x4FC3B0), Color.Rgb(0xE88DFF), Color.Rgb(0x9AD0EC), Color.Rgb(0xF2A65A), Color.Rgb(0x8FBF5A), Color.Rgb(0xFF9E9E),
        Color.Rgb(0x5D9CEC), Color.Rgb(0xC0A080), Color.Rgb(0xA0E8D8), Color.Rgb(0xF6C1D9), Color.Rgb(0xD4E157), Color.Rgb(0x90A4AE),
        Color.Rgb(0xFF8A65), Color.Rgb(0x81D4FA), Color.Rgb(0xCE93D8), Color.Rgb(0xAED581), Color.Rgb(0xFFD54F), Color.Rgb(0x4DB6AC),
        Color.Rgb(0xFFD700), Color.Rgb(0xE5E4E2), Color.Rgb(0xB76E79),
    ];

    private static readonly Color[] Caps =
    [
        Color.Rgb(0xE53935), Color.Rgb(0x1E88E5), Color.Rgb(0xFFFFFF), Color.Rgb(0x43A047), Color.Rgb(0x3E2723), Color.Rgb(0xFDD835),
    ];

    /// <summary>The catalogue: a default, the common pages, the video page and the premium page.</summary>
    public static PlayersSettings Catalogue()
    {
        var common = new List<PlayerData> { new(EPlayerType.BottleDefault, GameManager.StartingBottle, EPlayerGroupType.ForCurrency) };
        for (var i = 1; i <= 17; i++)
            common.Add(new((EPlayerType)i, "Player_" + (i + 1), EPlayerGroupType.ForCurrency));
        var ads = new List<PlayerData>();
        for (var i = 18; i <= 21; i++)
            ads.Add(new((EPlayerType)i, "Player_" + (i + 1), EPlayerGroupType.ForAds));
        ads.Add(new(EPlayerType.Bottle22, "Player_23", EPlayerGroupType.ForAds));
        ads.Add(new(EPlayerType.Bottle23, "Player_24", EPlayerGroupType.ForAds));
        var vip = new List<PlayerData>
        {
            new(EPlayerType.BottlePremium1, "Pre_Player_1", EPlayerGroupType.Premium),
            new(EPlayerType.BottlePremium2, "Pre_Player_2", EPlayerGroupType.Premium),
            new(EPlayerType.BottlePremium3, "Pre_Player_3", EPlayerGroupType.Premium),
        };
        return new PlayersSettings { Common = common, Ads = ads, Vip = vip };
    }

    /// <summary>The model of the bottle at a place in the catalogue.</summary>
    public static Node Build(int index, bool premium)
    {
        var shape = Shapes3[index % Shapes3.Length];
        var color = Colors[index % Colors.Length];
        var cap = premium ? Color.Rgb(0xFFD700) : Caps[index / Shapes3.Length % Caps.Length];
        var node = new Node("Bottle", new MeshRenderer(Mesh(shape, color, cap, index), Glass));
        if (premium)
            node.AddChild(new Node("Sparkle", Sparkle(), new PremiumPlayer()));
        return node;
    }

    private static Mesh Mesh((float Body, float Shoulder, float Neck, float Cap) s, Color color, Color cap, int index)
    {
        var body = Shapes.Turned(
        [
            new(0, 0), new(s.Body * 0.9f, 0), new(s.Body, 0.04f), new(s.Body, s.Shoulder * Height),
            new((s.Body + s.Neck) / 2, (s.Shoulder + (1 - s.Cap - s.Shoulder) * 0.45f) * Height),
            new(s.Neck, (1 - s.Cap - 0.06f) * Height), new(s.Neck, (1 - s.Cap) * Height), new(0, (1 - s.Cap) * Height),
        ], 24).Painted(color);
        var top = Shapes.Cylinder(s.Neck * 1.15f, s.Cap * Height, bevel: 0.01f).Painted(cap).At(0, (1 - s.Cap / 2) * Height);
        var label = Shapes.Cylinder(s.Body * 1.02f, 0.16f, sides: 24).Painted(Label(color, index)).At(0, s.Shoulder * 0.55f * Height);
        return Shapes.Combine(body, top, label);
    }

    private static Color Label(Color color, int index) => index % 2 == 0 ? Color.White : color.Darker(0.35f);

    private static Particles Sparkle() => new()
    {
        Sprite = Specks.Spark,
        Rate = 6,
        Loop = true,
        Life = (0.5f, 1f),
        Speed = (0.1f, 0.4f),
        Size = (0.08f, 0.18f),
        Colors = [Color.Rgb(0xFFF3B0), Color.White],
        Area = new Vector3(0.35f, 0.8f, 0.35f),
        Blend = Blend.Additive,
    };
}
