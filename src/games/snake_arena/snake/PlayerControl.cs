namespace Pastime.SnakeArena;

/// <summary>The player's snake: it follows the move stick, and H bursts.</summary>
public sealed class PlayerControl : Player
{
    public const int PlayerId = 1;
    private const float SteadyInput = 0.001f;

    public PlayerControl() => playerID = PlayerId;

    public float TurnRate { get; set; } = TurnSpeed;

    public Vector3 inputVectorForMove { get; set; }

    public override bool IsPlayer() => true;

    public override void MyStart()
    {
        score = 0;
        isDead = false;
        maxScore = 0;
        bodySize = 1;
        GUiManager.instance.OrNull()?.ShowScore(0);
        GUiManager.instance.OrNull()?.ShowMaxScore(0);
    }

    public override void MyUpdate()
    {
        CommonUpdate();
        var stick = MoveJoystick.direction;
        inputVectorForMove = new Vector3(stick.X, stick.Y, 0);

        // One mouse cannot hold the stick and the burst button at once, so H bursts too.
        if (Input.Pressed(Key.H))
            StartFireJoystick();
        if (GameLoop.DeveloperMode && Input.Pressed(Key.Q))
            Loose(0, false);
        if (isDead)
            return;
        Move(inputVectorForMove);
        if (inputVectorForMove.LengthSquared() > SteadyInput)
            TargetForward = MathF.Atan2(inputVectorForMove.Y, inputVectorForMove.X) * 57.29578f - 90;
        TurnHead(TurnRate);
    }
}
