namespace Pastime.TemplatePack.RingHop;

/// <summary>The characters, each a ball of its own. The eyed one comes first and is the one a player starts with.</summary>
internal static class RingHopCharacters
{
    public const float BallRadius = 0.3f;

    /// <summary>Found by a part of their names, so no name holds another, and none holds the locked slot's mark.</summary>
    public static readonly string[] Names = [CharactersCtrl.EyedCharacter, "Chick", "Panda", "Frog", "Bee", "Melon"];

    /// <summary>The throw of each tap and the share of gravity the ball feels: a hop of about 1.2 units, 0.9 s long.</summary>
    public const float ThrowX = 2.4f, ThrowY = 5.6f, Gravity = 1.3f;

    private const float EyeStep = 24;

    public static Node Build(string name) => name == CharactersCtrl.EyedCharacter ? Eyed() : new Node(name, BallParts(name));

    private static Node Eyed()
    {
        var eyeIn = new Node("EyeIn", new SpriteRenderer(RingHopArt.Pupil) { Size = new Vector2(0.13f), SortingOrder = RingHopCourse.BallOrder + 2 })
            .At(0.04f, 0, -0.02f);
        var eye = new Node("Eye", new SpriteRenderer(RingHopArt.Eye) { Size = new Vector2(0.3f), SortingOrder = RingHopCourse.BallOrder + 1 }, eyeIn)
            .At(0.08f, 0.05f, -0.01f);
        var container = new Node("EyeContainer", eye);
        var body = new Node("Body", BallParts(CharactersCtrl.EyedCharacter));
        body.Add(new Eye { eyeContainer = container, eye = eye, eyeIn = eyeIn, stepAngle = EyeStep, Enabled = false });
        return new Node(CharactersCtrl.EyedCharacter, body, container);
    }

    private static Entity[] BallParts(string name) =>
    [
        new SpriteRenderer(RingHopArt.Ball(name)) { Size = new Vector2(2.2f * BallRadius), SortingOrder = RingHopCourse.BallOrder },
        new Body2D { Kind = BodyKind.Kinematic, GravityScale = Gravity, Frozen = Axes.Rotation, CanSleep = false },
        new CircleCollider2D(BallRadius) { Bounce = 0.35f, Friction = 0 },
        new AudioSource(),
        new Animator(new Clip("Idle"), new Clip("Hop").ScaleY((0, 1), (0.05f, 0.82f), (0.2f, 1, Ease.OutBack)))
            .StartIn("Idle").OnFlag(CharactersCtrl.HopFlag, true, to: "Hop").After("Hop", "Idle"),
        new MovePlayer { velocityX = ThrowX, velocityY = ThrowY },
    ];
}
