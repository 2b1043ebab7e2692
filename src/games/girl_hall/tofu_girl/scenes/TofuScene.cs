/*
 * Assembles the node tree of a run and wires the components to each other through their fields.
 * Build makes the parts first and the components that refer to them afterwards, then adds
 * everything to the scene in one call. The girl is a physics body whose visible parts hang under a
 * Flyer node, so that clips can throw them about without moving the body. Stack, table and ground
 * are placed from TofuGirl.defaultY and TofuMgr.addY, so their heights change together.
 */
using static Pastime.Theme.Palette;

namespace Pastime.GirlHall.Tofu;

/// <summary>Builds the game scene: the camera with its theme, the stack on its table, the girl, the four modes and the controller.</summary>
internal static class TofuScene
{
    /// <summary>Half the height that the camera shows before any zoom.</summary>
    public const float ViewSize = 11;

    private const float GirlScale = 0.45f;

    /// <summary>Her middle, over her feet: a piece is landed on only when what she touches is well below it.</summary>
    private const float SkinHeight = 1;

    /// <summary>
    /// One addY below the height where the girl and the stack start. The table and the ground share
    /// it, so the drawn top and the solid one stay together.
    /// </summary>
    private const float FloorY = TofuGirl.defaultY - TofuMgr.addY;
    /// <summary>
    /// The backdrop's depth under the camera. The rocket and fever effects use BgZ - 1 to lie just
    /// in front of it.
    /// </summary>
    private const float BgZ = 30;

    public static void Build(Scene scene)
    {
        var camera = Stage.Flat(TofuThemes.All[0].Look, ViewSize).Take(out Camera eye);
        var bgParent = new Node("BG").At(0, 0, BgZ);
        var rocketBg = new Node("RocketBG", RocketStreaks()).At(0, 0, BgZ - 1).Inactive();
        var niceBg = new Node("NiceBG", FeverGlitter()).At(0, 0, BgZ - 1).Inactive();
        // Created before the camera's components because TofuShowMgr takes it as tableParent. It
        // is empty here, as is the BG node.
        var table = new Node("Table").At(0, FloorY);
        camera.With(bgParent, rocketBg, niceBg,
            new TofuGirlCamera { mCamera = eye, bg = bgParent },
            new TofuShowMgr { mCamera = eye, tableParent = table, bgParent = bgParent, colorList = TofuThemes.SkyColors });
        var stack = new Node("Stack").At(0, TofuGirl.defaultY);
        // The bottom piece is placed by hand, as a child of the stack, and TofuMgr later receives
        // its Tofu component as firstTofu.
        var basePiece = TofuTemplates.BasePiece();
        stack.AddChild(basePiece);
        // The box is 4 high with its centre 2.03 down, so its upper edge lies at -2.03 + 2 =
        // -0.03, a hair under FloorY.
        var ground = new Node("Ground", new BoxCollider2D(60, 4) { Offset = new(0, -2.03f) }, new TofuDiMian()).At(0, FloorY);

        // Must come before the models, since the normal mode uses the fever effect that hangs on
        // the girl.
        var girl = Girl(out var fever);
        var goldBag = TofuTemplates.GoldBagNode();
        var line = TofuTemplates.BestLine(Coral, "BestLine");
        var marker = TofuTemplates.BestMarker();
        var goal = TofuTemplates.BestLine(Green, "GoalLine");
        var bagBurst = new Node("GoldBagEffect", Emitters.Burst(Amber, 24, Pictures.Coin)).Inactive();
        // The array goes to the controller whole, and each model also gets a node of its own
        // below, picked by index. A model added here needs a node there as well, and reordering
        // the array changes which node name each one gets.
        TofuGirlModel[] models =
        [
            new TofuGirlNormalModel { lineObj = line, bestObj = marker, bestEffect = TofuTemplates.NewBest, niceEffect = fever, niceBGEffect = niceBg },
            new TofuGrilGravityModel { lineObj = line, bestObj = marker, bestEffect = TofuTemplates.NewBest },
            new TofuGirlSpaceModel { lineObj = goal },
            new TofuGirlMonsterModel { lineObj = goal, monster = TofuTemplates.Crow },
        ];
        scene.Add(
            camera, table, stack, ground, girl, goldBag, line, marker, goal, bagBurst,
            new Node("Audio", new AudioTofu()),
            new Node("NormalMode", models[0]), new Node("GravityMode", models[1]), new Node("SpaceMode", models[2]), new Node("CrowMode", models[3]),
            new Node(nameof(TofuMgr), new TofuMgr { tofu = TofuTemplates.Piece, firstTofu = basePiece.Get<Tofu>(), tofuListParent = stack }),
            new Node(nameof(TofuGirlCtrl), new TofuGirlCtrl
            {
                models = models,
                girl = girl.Get<TofuGirl>(),
                goldBagObj = goldBag,
                goldBagEffect = bagBurst,
                rocketBgEffect = rocketBg,
            }));
    }

    private static Node Girl(out Node fever)
    {
        fever = new Node("Nice", Emitters.Sparkle(Amber, 12)).At(0, 1, -1).Inactive();
        // With X and rotation frozen, physics can move her only up and down and cannot tip her
        // over. Sleep is off so that the body stays simulated while she stands still.
        var body = new Body2D { Frozen = Axes.X | Axes.Rotation, CanSleep = false };
        // The figure is lowered by SkinHeight and its parent Skin raised by the same amount, so 1
        // - 1 = 0 keeps her feet on the girl's origin while Skin's own position is 1 above them.
        // Change both or neither.
        var figure = TofuGirlFigure.InWorld(TofuTemplates.GirlOrder, GirlScale).At(0, -SkinHeight);
        var skin = new Node("Skin", figure, new GirlRigSkin(figure.Get<Figure>())).At(0, SkinHeight);
        var pet = new Node("Pet", new TofuGIrlPet()).At(-1.05f, 0);
        // Groups everything that must fly off with her: looks, pet and shield. The shield is
        // fetched from here by the name Hudun when the TofuGirl is made.
        var flyer = new Node("Flyer", skin, pet, TofuTemplates.Shield());
        var animator = GirlMoves();
        var anim = new TofuGirlAnimaLogic { rigSkin = skin.Get<GirlRigSkin>(), animator = animator, pet = pet.Get<TofuGIrlPet>() };
        // The animator and the TofuGirlAnimaLogic must share this node, because the fall clips
        // look the logic up on the animator's own node. The collider is 1.3 high and centred at
        // 0.65, so its bottom edge is exactly at her feet.
        return new Node("Girl",
            body,
            new BoxCollider2D(0.7f, 1.3f) { Offset = new(0, 0.65f), Friction = 0.2f },
            flyer, fever, animator, anim,
            new TofuGirl
            {
                rig = body,
                skinParent = skin,
                animLogic = anim,
                petLogic = pet.Get<TofuGIrlPet>(),
                hudun = flyer["Hudun"],
                hudunHide = TofuTemplates.ShieldBreak,
                landEffect = TofuTemplates.LandPuff,
                hitEffect = TofuTemplates.HitStars,
            }).At(0, TofuGirl.defaultY);
    }

    /// <summary>Her whole object's clips: knocked off the tower, she floats down on her parachute; and the rocket's shake.</summary>
    private static Animator GirlMoves() => new Animator(
            new Clip("Idle"),
            Fall("HitR", -1), Fall("HitL", 1),
            new Clip("StandbyRocket").On("Flyer").ShiftX((0, 0), (0.05f, 0.06f), (0.1f, -0.06f), (0.15f, 0)).Looping(),
            new Clip("Rocket").On("Flyer").ShiftX((0, 0), (0.05f, 0.03f), (0.1f, 0)).Looping())
        .StartIn("Idle")
        .OnTrigger("HitR", to: "HitR").OnTrigger("HitL", to: "HitL").OnTrigger("Reset", to: "Idle")
        .OnTrigger("StandbyRocket", to: "StandbyRocket").OnTrigger("StartRocket", to: "Rocket").OnTrigger("OutRocket", to: "Idle");

    /// <summary>
    /// A side of -1 sends her towards negative x: HitR moves to -2.6 in half a second while rising
    /// 1.6, then drifts to -3.6 and sinks to -9. The parachute opens at 0.55, just after the peak.
    /// GameOver is fired at 3.2, on the last key, so changing the length of the fall means moving
    /// that event with it.
    /// </summary>
    private static Clip Fall(string name, int side) => new Clip(name)
        .On("Flyer")
        .ShiftX((0, 0), (0.5f, 2.6f * side, Ease.OutQuad), (3.2f, 3.6f * side))
        .ShiftY((0, 0), (0.5f, 1.6f, Ease.OutQuad), (3.2f, -9, Ease.Linear))
        .Turn((0, 0), (0.3f, -40 * side), (0.6f, 0))
        .Event(0.55f, animator => animator.Node.Get<TofuGirlAnimaLogic>().OpenParachute())
        .Event(3.2f, animator => animator.Node.Get<TofuGirlAnimaLogic>().GameOver());

    /// <summary>
    /// At 25 to 40 units a second for 0.7 seconds, a streak travels 17.5 to 28 units, against a
    /// view 22 high. At a rate of 40 about 28 are alive at once.
    /// </summary>
    private static Particles RocketStreaks() => new()
    {
        Loop = true,
        Local = true,
        Rate = 40,
        Area = new Vector3(12, 0, 0),
        Direction = -Vector3.UnitY,
        Arc = 0,
        Speed = (25, 40),
        Life = 0.7f,
        Size = (0.04f, 0.09f),
        Streak = 0.08f,
        Colors = [White.WithAlpha(0.7f), Amber.WithAlpha(0.8f)],
    };

    /// <summary>
    /// The 22 is twice ViewSize, the full height of the unzoomed view, and has to follow if that
    /// changes.
    /// </summary>
    private static Particles FeverGlitter() => Emitters.Glitter(new Vector2(12, 22), Amber.Lighter(0.3f));
}
