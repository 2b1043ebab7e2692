/*
 * Holds the tables of wheels for the knife game, ordinary logs and bosses, and builds the node for
 * each. A row passes its knife count, layouts and turns through Log or Boss into a Template, whose
 * lambda calls Wheel when a node is wanted. Steady, Swell and Surge turn short arguments into
 * rotations, and Layout adds the usual apple chance. Layout arrays are shared between rows, so an
 * edit to one changes each wheel that names it.
 */
namespace Pastime.Arcade.Knife;

/// <summary>The stages: for each wheel its knives to land, its turns, and the layouts that it draws from.</summary>
internal static class KnifeWheels
{
    private const float Radius = 1.44f;
    private const float AppleChance = 0.85f;

    /// <summary>
    /// Static initialisers run in the order written, and the rows below read these curves and
    /// layouts at once. Moved under Stages or Bosses, they would still be null when the rows
    /// capture them.
    /// </summary>
    private static readonly Curve Even = Curve.Linear((0, 0), (1, 1));
    private static readonly Curve Swelling = new((0, 0), (1, 1));
    /// <summary>
    /// Slow, fast, slow: the middle 30% of the time covers 64% of the turn. Surge(-360, 2.8f) thus
    /// makes about 230 of its degrees in 0.84 seconds.
    /// </summary>
    private static readonly Curve Surging = new((0, 0), (0.35f, 0.16f), (0.65f, 0.8f), (1, 1));

    // Apples keep well clear of the placed knives, which would collect them.
    private static readonly LevelVariation[] Bare = [new([], [200, 320], applePosibility: 1), new([], [240, 270, 300], applePosibility: 1)];
    private static readonly LevelVariation[] OneKnife = [Layout([270], [30, 150]), Layout([0], [150, 180, 210])];
    /// <summary>
    /// The tightest fit of apple and knife is in the second layout: the apple at 270 lies 40
    /// degrees from the knives at 230 and 310.
    /// </summary>
    private static readonly LevelVariation[] TwoKnives = [Layout([0, 180], [90, 270]), Layout([230, 310], [270, 60, 120])];
    private static readonly LevelVariation[] ThreeKnives = [Layout([30, 150, 270], [90, 210, 330]), Layout([240, 270, 300], [20, 160])];
    private static readonly LevelVariation[] FourKnives =
        [Layout([45, 135, 225, 315], [0, 90, 180, 270]), Layout([0, 25, 180, 205], [100, 265, 300])];

    /// <summary>
    /// Made without Layout, so that its apple chance is 1 and not AppleChance.
    /// </summary>
    private static readonly LevelVariation[] Orchard = [new([0, 180], [45, 90, 135, 225, 270, 315], applePosibility: 1)];

    /// <summary>By stage. Every fifth stage has a boss instead, so those places are only ever drawn for the endless stages.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Log(5, Bare, Steady(100)),
        Log(6, OneKnife, Steady(-120)),
        Log(7, OneKnife, Swell(400, 3.2f)),
        Log(7, TwoKnives, Swell(-300, 2.6f), Swell(380, 3)),
        Log(8, TwoKnives, Steady(130)),
        Log(8, TwoKnives, Steady(-145)),
        Log(8, ThreeKnives, Swell(420, 3), Swell(160, 1.5f)),
        Log(9, OneKnife, Surge(-360, 2.8f)),
        Log(8, ThreeKnives, Swell(260, 2), Swell(-420, 3)),
        Log(9, TwoKnives, Steady(150)),
        Log(10, TwoKnives, Steady(165)),
        Log(9, ThreeKnives, Swell(-130, 1.1f), Swell(480, 3)),
        Log(8, FourKnives, Surge(400, 2.8f), Swell(-200, 1.6f)),
        Log(11, OneKnife, Swell(-140, 1), Swell(-140, 1), Swell(300, 2)),
        Log(10, ThreeKnives, Steady(-175)),
        Log(9, FourKnives, Swell(-520, 3), Swell(240, 1.6f)),
        Log(11, TwoKnives, Surge(380, 2.4f), Surge(-300, 2.2f)),
        Log(9, FourKnives, Swell(110, 0.8f), Swell(-380, 2.2f), Swell(280, 1.8f)),
        Log(11, ThreeKnives, Swell(600, 3.2f), Surge(-340, 2.2f)),
    ];

    /// <summary>
    /// Bosses take the same path as logs and differ in name, face and the tint of their splat.
    /// </summary>
    public static IReadOnlyList<Bosses> Bosses { get; } =
    [
        Boss("暴躁西瓜", "melon", Palette.Coral, 10, TwoKnives, Swell(-280, 2.2f), Swell(460, 3.2f)),
        Boss("奶酪大王", "cheese", Palette.Amber.Lighter(), 9, ThreeKnives, Surge(-380, 2.9f)),
        Boss("甜甜圈女王", "doughnut", Palette.Pink, 11, Orchard, Steady(150)),
        Boss("酸青柠", "lime", Color.Rgb(0xB5E655), 11, OneKnife, Swell(150, 1.2f), Swell(150, 1.2f), Swell(-260, 2)),
        Boss("铁盾骑士", "shield", Palette.Violet.Lighter(), 8, FourKnives, Swell(340, 2.6f), Swell(-400, 3)),
    ];

    /// <summary>
    /// Takes a speed, where Swell and Surge take a whole turn and its time. Steady(100) becomes
    /// 1000 degrees in 10 seconds on the straight curve; a negative speed turns the other way.
    /// </summary>
    private static RotationVariation Steady(float degreesASecond) => new(10, 10 * degreesASecond, Even);

    private static RotationVariation Swell(float degrees, float seconds) => new(seconds, degrees, Swelling);

    private static RotationVariation Surge(float degrees, float seconds) => new(seconds, degrees, Surging);

    private static LevelVariation Layout(float[] knives, float[] apples) => new(knives, apples, AppleChance);

    private static Template Log(int knives, LevelVariation[] layouts, params RotationVariation[] turns) =>
        new(() => Wheel(face: null, KnifeParticles.WoodSplat, knives, layouts, turns));

    /// <summary>
    /// The art is looked up inside the lambda, so a misspelt name shows only when that wheel is
    /// built, not when the table is.
    /// </summary>
    private static Bosses Boss(
        string name, string art, Color tint, int knives, LevelVariation[] layouts, params RotationVariation[] turns) =>
        new(name, new Template(() => Wheel(KnifeArt.Folder["wheels/" + art], KnifeParticles.Splat(tint), knives, layouts, turns)));

    /// <summary>
    /// The face alone decides what counts as a boss: null gives the plain wood sprite and isBoss
    /// false.
    /// </summary>
    private static Node Wheel(Sprite? face, Template splat, int knives, LevelVariation[] layouts, RotationVariation[] turns) => new Node(
        "Wheel",
        new SpriteRenderer(face ?? KnifeArt.Wood) { SortingOrder = KnifePieces.SortingOrder + 1 },
        new CircleCollider2D(Radius),
        new Circle
        {
            totalKnife = knives,
            RandomRotation = turns,
            RandomLevels = layouts,
            isBoss = face is not null,
            woodSprite = KnifeArt.Wood,
            blueWoodSprite = KnifeArt.BlueWood,
            hitParticle = KnifeParticles.Hit,
            splashParticle = KnifeParticles.Splash,
            WoodSplatParticle = splat,
            BlueWoodSplatParticle = KnifeParticles.BlueWoodSplat,
            woodHitSfx = KnifeSounds.WoodHit,
            LasthitSfx = KnifeSounds.LastHit,
        })
        .Tagged(Circle.Tag);
}
