/*
 * Makes the stage templates and the node that holds the shadows to copy. Plain and Bonus each wrap
 * a model in a factory, and both go through Solid, which adds the collider, tag and layer. A
 * factory builds its mesh on the first call and shares it with later copies, while the stage and
 * collider are new each time. All has 33 entries, the number in JumpPoolStage.STAGE_CNT, so the
 * two must change together.
 */
using static Pastime.Arcade.MiniGamesJump.E_StageType;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The stage templates, and the five shadows that they share.</summary>
internal static class HopStages
{
    // The shadow pictures all show the same piece of ground round a stage's middle, in hundredths of a unit.
    private static readonly Vector2 ShadowSize = new(130, 150);
    private static readonly Vector2 ShadowMiddle = new(80, 50);

    /// <summary>In template order: five that open a game, the other plain ones, then those that need a score.</summary>
    public static IReadOnlyList<Func<Node>> All { get; } =
    [
        Plain(CubeNormal, ToyModels.Gift), Plain(CylinderNormal, ToyModels.Drum), Plain(CubeNormal, ToyModels.Die),
        Plain(CylinderNormal, FoodModels.Cake), Plain(CubeNormal, ToyModels.Block),

        Plain(CubeNormal, OutdoorModels.Crate), Plain(CubeNormal, HomeModels.Books), Plain(CubeNormal, FoodModels.Cheese),
        Plain(CylinderNormal, OutdoorModels.Stump), Plain(CylinderNormal, FoodModels.Macaron), Plain(CubeNormal, OutdoorModels.Lawn),
        Plain(CylinderNormal, FoodModels.Burger), Plain(CubeNormal, HomeModels.Suitcase), Plain(CylinderNormal, FoodModels.Melon),
        Plain(Chair, HomeModels.Stool), Plain(CubeSpecial, HomeModels.Radio), Plain(Unbrella, OutdoorModels.Toadstool),
        Plain(Unbrella, OutdoorModels.Parasol), Plain(Cup, FoodModels.Teacup), Plain(CylinderNormal, FoodModels.Sushi),
        Plain(CubeSpecial, OutdoorModels.House), Plain(CylinderNormal, HomeModels.Spool), Plain(CubeNormal, FoodModels.Chocolate),
        Plain(CylinderSpecial, HomeModels.Clock), Plain(CylinderSpecial, OutdoorModels.Turret), Plain(CubeSpecial, ToyModels.Bus),
        Plain(CubeNormal, HomeModels.Drawers),

        Bonus<StageMofang>(BonusModels.PuzzleCube, StageMofang.TopName, BonusModels.PuzzleCubeTop, width: HopRules.StageHeight),
        Bonus<StageRobot>(BonusModels.Robot, StageRobot.TopName, BonusModels.RobotEars),
        Bonus<StagePiano>(BonusModels.Piano, StagePiano.TopName, BonusModels.PianoDisc),
        Plain(CubeSpecial, ToyModels.Chest), Plain(CylinderSpecial, ToyModels.Coins), Plain(CubeSpecial, ToyModels.Cat),
    ];

    /// <summary>
    /// The hidden children carry the names in JumpPoolShadow.Kinds, by which the pool finds them
    /// when it makes its copies.
    /// </summary>
    public static Node Shadows() => new("StageShadowRoot",
    [
        new JumpPoolShadow(),
        .. JumpPoolShadow.Kinds.Select(kind => new Template(() => Shadow(kind.Key, kind.Value)).Build().Inactive()),
    ]);

    private static Node Shadow(E_StageType kind, string name)
    {
        // The pivot is a fraction of the picture: with no lead it is 80/130 and 50/150, about
        // (0.62, 0.33).
        var pivot = (ShadowMiddle - new Vector2(0, StageBase.ShadowLead(kind) * Sprite.PixelsPerUnit)) / ShadowSize;
        // ShadowUmbrella loses its first six letters and becomes shadows/umbrella.
        var picture = HopScene.Pictures["shadows/" + name["Shadow".Length..].ToLowerInvariant()].WithPivot(pivot.X, pivot.Y);
        return new Node(name, new SpriteRenderer(picture) { IsBackdrop = true, SortingOrder = 2 }).Turned(90, 0, 0);
    }

    private static Func<Node> Plain(E_StageType type, Func<Mesh> model)
    {
        var mesh = new Lazy<Mesh>(model);
        return () => Solid(new StageBase(type), mesh.Value, Parts.Width);
    }

    /// <summary>
    /// The top is a child node of its own, so that it can move apart from the body. BonusStage
    /// looks it up by topName, so the names must agree.
    /// </summary>
    private static Func<Node> Bonus<T>(Func<Mesh> model, string topName, Func<Mesh> topModel, float width = Parts.Width)
        where T : StageBase, new()
    {
        Lazy<Mesh> mesh = new(model), top = new(topModel);
        return () => Solid(new T(), mesh.Value, width).With(new Node(topName, new MeshRenderer(top.Value)));
    }

    private static Node Solid(StageBase stage, Mesh mesh, float width)
    {
        // ChangeType folds the types into shadow kinds first, so a piano or robot gets a box,
        // while a parasol or cup gets a cylinder.
        Collider3D collider = JumpPoolShadow.ChangeType(stage.StageType) is CubeNormal or Chair
            ? new BoxCollider3D(width, HopRules.StageHeight, width)
            : new CylinderCollider3D(width / 2, HopRules.StageHeight);
        // Models stand on the origin, so the collider is raised by half its height to match.
        collider.Offset = new Vector3(0, HopRules.StageHeight / 2, 0);
        return new Node("Stage", stage, collider, new MeshRenderer(mesh)).Tagged(StageBase.Tag).OnLayer(HopScene.Solid);
    }
}
