/*
 * Runs one wheel from its first layout to its break. OnStart chooses the picture, starts the chain
 * of turns and places one random layout of apples and knives. After that Knife reports each
 * landing through OnKnifeHit, which counts it and, at the last one needed, starts Break. Break
 * throws the pieces off, waits for them to fall and asks GamePlayManager for the next level, so
 * that manager must exist before the wheel starts.
 */
namespace Pastime.Arcade.Knife;

/// <summary>The target wheel. It turns in a fixed pattern, and breaks once it has taken the stage's knives.</summary>
public sealed class Circle : Component
{
    public const string Tag = "Wood";

    private const float AppleGap = 0.28f;
    private const float KnifeGap = 0.12f;
    private const float PlacedKnifeScale = 0.65f;
    private const float BumpHeight = 0.1f;
    private const float BumpTime = 0.05f;
    private const float CrackTime = 0.02f;
    private const float FallTime = 1.5f;
    private const int StagesOfOneWood = 5;

    /// <summary>
    /// Holds thrown knives only; those that PlaceKnife puts in do not count towards totalKnife.
    /// </summary>
    private readonly List<Knife> hitedKnife = [];
    private int currentRoationIndex;

    /// <summary>The knives that must land to break it.</summary>
    public int totalKnife { get; init; } = 5;

    public required IReadOnlyList<RotationVariation> RandomRotation { get; init; }
    public required IReadOnlyList<LevelVariation> RandomLevels { get; init; }

    /// <summary>A boss keeps its own picture.</summary>
    public bool isBoss { get; init; }

    public required Sprite woodSprite { get; init; }
    public required Sprite blueWoodSprite { get; init; }
    public required Template hitParticle { get; init; }
    public required Template splashParticle { get; init; }
    public required Template WoodSplatParticle { get; init; }
    public required Template BlueWoodSplatParticle { get; init; }
    public required AudioClip woodHitSfx { get; init; }
    public required AudioClip LasthitSfx { get; init; }

    public int currentLevelndex { get; private set; }

    /// <summary>
    /// Whole-number division groups the stages: 1 to 4 give 0 and are plain, 5 to 9 give 1 and are
    /// blue, 10 to 14 give 2 and are plain again.
    /// </summary>
    private bool IsBlue => !isBoss && GameManager_RVK.Stage / StagesOfOneWood % 2 == 1;
    private SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    public static void setPosInCircle(Node circle, Node obj, float angle, float spaceBetweenCircleAndObject, float objAngelOffset)
    {
        // The angle is negated because layouts count clockwise. At 90, a knife with the offset 90
        // gets a turn of 0, while an apple with -90 gets -180.
        var distance = circle.Get<CircleCollider2D>().Radius + spaceBetweenCircleAndObject;
        obj.At(circle.LocalPosition.XY() + Maths.Direction(-angle) * distance).Turned(objAngelOffset - angle);
    }

    public static void playParticle(Vector3 pos, Template _particle) => _particle.Spawn(pos);

    public void OnKnifeHit(Knife k)
    {
        // Also marks the knife's flight as over, so its further collisions are ignored and it
        // cannot score twice.
        k.StickIn(Node);
        hitedKnife.Add(k);
        playParticle(k.Node.Position, hitParticle);
        // Starting from 0 keeps quick hits from adding up to a lasting shift. The two loops are
        // one way up and one way back.
        Node.LocalMoveYTo(BumpHeight, BumpTime).From(0).Loops(2, LoopKind.BackAndForth);
        if (hitedKnife.Count < totalKnife)
        {
            playParticle(GamePlayManager.instance.circleSpawnPoint.Position, splashParticle);
            SoundManager.instance.PlaySingle(woodHitSfx);
        }
        else if (!GameManager_RVK.isGameOver)
        {
            StartRoutine(Break());
            SoundManager.instance.PlaySingle(LasthitSfx);
        }

        GameManager_RVK.score++;
    }

    /// <summary>Its knives are its children, so they go with it.</summary>
    public void destroyMeAndAllKnives() => Node.Destroy();

    protected override void OnStart()
    {
        if (!isBoss)
            Picture.Sprite = IsBlue ? blueWoodSprite : woodSprite;
        // With an empty list the remainder in ApplyRotation would divide by zero; such a wheel
        // stands still.
        if (RandomRotation.Count > 0)
            ApplyRotation();

        // At least one layout is needed, since the next line reads from the list unconditionally.
        currentLevelndex = Rng.Range(0, RandomLevels.Count);
        var layout = RandomLevels[currentLevelndex];
        // One roll decides for the whole layout: all its apples appear, or none.
        if (Rng.Chance(layout.applePosibility))
            Array.ForEach(layout.AppleAngles, PlaceApple);
        Array.ForEach(layout.KnifeAngles, PlaceKnife);
    }

    private void ApplyRotation()
    {
        // Steps on before reading, so a list of three runs 1, 2, 0, 1. Each finished turn calls
        // this method again.
        currentRoationIndex = (currentRoationIndex + 1) % RandomRotation.Count;
        var turn = RandomRotation[currentRoationIndex];
        Node.TurnBy(turn.z, turn.time).Ease(turn.curve).OnComplete(ApplyRotation);
    }

    private void PlaceApple(float angle) =>
        setPosInCircle(Node, GamePlayManager.instance.ApplePrefab.Spawn(Node), angle, AppleGap, objAngelOffset: -90);

    private void PlaceKnife(float angle)
    {
        var knife = GamePlayManager.instance.knifePrefab.Template.Spawn(Node);
        // Sets isFire as well, without which a thrown knife that touches this one would not glance
        // off.
        knife.Get<Knife>().StickIn(Node);
        setPosInCircle(Node, knife.Scaled(PlacedKnifeScale), angle, KnifeGap, objAngelOffset: 90);
    }

    private IEnumerator<Wait> Break()
    {
        Node.KillTweens();
        playParticle(Node.Position, IsBlue ? BlueWoodSplatParticle : WoodSplatParticle);
        // Only the picture goes, because the node must live on to run this routine and carry the
        // pieces.
        Picture.Enabled = false;
        yield return Wait.Seconds(CrackTime);

        foreach (var piece in Node.AllInChildren<WheelPiece>())
            piece.FlyOff(Picture.SortingOrder + 1);
        Node.Get<CircleCollider2D>().Enabled = false;
        yield return Wait.Seconds(FallTime);

        GamePlayManager.instance.NextLevel();
    }
}
