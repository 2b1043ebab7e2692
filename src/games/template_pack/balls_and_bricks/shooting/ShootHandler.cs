using System.Globalization;

namespace Pastime.TemplatePack.Balls;

/// <summary>Fires the volley on the release of an aim: one ball after another along the last aim.</summary>
public sealed class ShootHandler : Component
{
    public static ShootHandler instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public int ammos { get; set; } = 1;
    public int ballsToShoot { get; private set; }
    public float shootRatio { get; init; } = 0.1f;
    public bool isShooting { get; private set; }

    /// <summary>Before the drag reader and the arrow, so that a release still sees the arrow of the drag it ends.</summary>
    public override int Order => -20;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (BGameManager.instance.gameState == BGameManager.GameState.game && Input.PointerReleased && Arrow.instance.isShowing
            && BallsContainer.instance.childCount() == 0)
            StartRoutine(ShootBalls());
    }

    public IEnumerator<Wait> ShootBalls()
    {
        if (isShooting)
            yield break;
        isShooting = true;
        ballsToShoot = ammos;
        var direction = Pointer.instance.lastRotation;
        for (var i = 0; i < ammos; i++)
        {
            var model = PackScenes.FindInScene(Node, BallJump.NodeName)!;
            var at = Pointer.instance.Node.Position with { Z = 0 };
            var ball = model.Copy();
            ball.Position = at;
            ball.Rotation = Quaternion.Identity;
            ball.Spawn(BallsContainer.instance.Node);
            ball.Position = at;
            ball.Get<BallJump>().Shoot(direction);
            ballsToShoot--;
            yield return Wait.Seconds(shootRatio);
        }

        Character.instance.HideBallSprite();
        isShooting = false;
    }

    public void Reset()
    {
        StopRoutines();
        ammos = 1;
        isShooting = false;
    }
}

/// <summary>"x" and the balls of the next volley; it counts down as they leave and folds away until they are home.</summary>
public sealed class AvailableBallsText : Component
{
    /// <summary>How far the count stands from the middle of the resting ball, on either side of it.</summary>
    private const float Gap = 0.5f;

    public required WorldText text { get; init; }
    public Vector3 originalScale { get; private set; }
    public bool isHidden { get; private set; }
    public string textToShow { get; private set; } = "";
    public float animationVelocity { get; init; } = 0.4f;

    protected override void OnCreate() => originalScale = Node.Scale;

    protected override void OnUpdate()
    {
        var shooter = ShootHandler.instance;
        if (shooter.isShooting)
        {
            textToShow = shooter.ballsToShoot.ToString(CultureInfo.InvariantCulture);
            if (shooter.ballsToShoot == 0 && !isHidden)
                Hide();
        }
        else if (!isHidden)
            textToShow = shooter.ammos.ToString(CultureInfo.InvariantCulture);

        text.Text = "x" + textToShow;
        KeepInsideWalls();
    }

    /// <summary>
    /// The count reads beside the ball, to its right; where the balls came home against the right wall it moves to the left, so that
    /// it never stands over the wall or outside the field.
    /// </summary>
    private void KeepInsideWalls()
    {
        var bounds = BGameBounds.instance;
        var wall = bounds.rightBound.Position.X - (bounds.rightBoundSize().Size.X / 2);
        var width = text.Area.Width * Node.WorldScale.X / Sprite.PixelsPerUnit;
        var ball = Node.Parent!.Position.X;
        var onRight = ball + Gap + width <= wall;
        text.Align = onRight ? Anchor.Left : Anchor.Right;
        Node.LocalPosition = Node.LocalPosition with { X = onRight ? Gap : -Gap };
    }

    private Routine? folding;

    public void Hide()
    {
        folding = StartRoutine(HideEffect());
        StartRoutine(ShowEffect());
    }

    public void Show() => StartRoutine(ShowEffect());

    private IEnumerator<Wait> HideEffect()
    {
        isHidden = true;
        return TouchPoint.ScaleTo(Node, originalScale with { Y = 0 }, animationVelocity);
    }

    private IEnumerator<Wait> ShowEffect()
    {
        while (BallsContainer.instance.childCount() > 0)
            yield return Wait.NextFrame;
        isHidden = false;

        // Balls that come home before the text has folded away end the fold, or the two would hold it half shut.
        folding?.Stop();
        yield return Wait.For(TouchPoint.ScaleTo(Node, originalScale, animationVelocity));
    }
}
