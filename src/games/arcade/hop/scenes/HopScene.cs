namespace Pastime.Arcade.MiniGamesJump;

/// <summary>Builds the scene "JumpNew" and wires its controller.</summary>
internal static class HopScene
{
    /// <summary>Any layer but the default one, which the landing test looks through.</summary>
    public static readonly Layer Solid = "HopSolid";

    public static readonly ArtFolder Pictures = Art.Folder("games/arcade/hop/art");

    /// <summary>With this turn and size the longest jump just fits the screen, along either axis.</summary>
    public const float ViewYaw = 47;

    private const float ViewSize = 2.72f;
    private const float ViewPitch = 30;

    /// <summary>The camera is close to the ground, so the stages left behind pass beneath its plane.</summary>
    private const float ViewNear = -6;

    /// <summary>Roughly the way that the painted shadows fall, but kind to the faces in view.</summary>
    private static readonly Vector3 Sunlight = Vector3.Normalize(new Vector3(0.1f, -1, 0.9f));

    public static void Build(Scene scene)
    {
        var camera = BuildCamera();
        var hud = new HopHud();
        scene.Add(
            StartGame.Build(),
            camera,
            HopBackgrounds.Build(camera.Get<Sky>()).As(out var backgrounds),
            new Node("Env", new BoxCollider3D(200, 2, 200) { Offset = -Vector3.UnitY }).Tagged(JumpPlayer.GroundTag).OnLayer(Solid)
                .As(out var ground),
            new Node("StageRoot").As(out var stages),
            HopStages.Shadows().Take(out JumpPoolShadow shadows),
            new Node("Jumper", HopPiece.Build().Take(out JumpPlayer player)).As(out var jumper),
            HopPiece.Shadow(player.Node),
            HopPiece.Trail(player.Node).Take(out JumpTrail trail),
            hud.Root,
            TipPanel.Build().As(out var tip));

        AudioSource music = new(), start = new(HopSounds.Start), centre = new(HopSounds.Centre), down = new(HopSounds.StageDown);
        scene.Add(new Node("HopGame", music, start, centre, down, new GameMgr
        {
            Player = player,
            playerParent = jumper,
            Trail = trail,
            TransCamera = camera,
            _transPlane = ground,
            backgroundbgparent = backgrounds,
            StagePool = new JumpPoolStage(stages, shadows),
            tipUI = tip,
            Hint = hud.Hint,
            GoUIPlayAgain = hud.PlayAgain,
            ExitBtn = hud.Exit.Get<Button>(),
            SoundToggle = hud.Mute.Get<Toggle>(),
            LabelTotalScore = hud.Total.Get<Label>(),
            LabelScore = hud.Gain.Get<Label>(),
            LabelJumpInfo = hud.JumpInfo.Get<Label>(),
            AudioMusic = music,
            SoundStart = start,
            AudioArriveCenter = centre,
            AudioStageDown = down,
            SoundDunxia = HopSounds.Charge,
            SoundEnd = HopSounds.End,
        }));
    }

    private static Node BuildCamera()
    {
        var from = GameMgr.OpeningCameraPosition;
        var ahead = Vector3.UnitZ.Rotated(Rotations.Euler(ViewPitch, ViewYaw, 0));
        return Stage.Isometric(Backdrops.Peach, ViewSize, from + ahead, from).Set<Camera>(view =>
        {
            view.Near = ViewNear;
            view.Lighting = view.Lighting with { Direction = Sunlight, Shadow = Color.Clear };
        });
    }
}
