namespace Pastime.Arcade.SnakeBalls;

/// <summary>Knows the snake's head, and forgets it once that has gone back to its pool.</summary>
public sealed class BallManager : SceneSingleton<BallManager>
{
    public Ball? MainBall { get; private set; }

    public void SetMainBall(Ball ball)
    {
        if (ball == MainBall)
            return;
        MainBall?.onDestroyPoolInstance -= Forget;
        MainBall = ball;
        ball.onDestroyPoolInstance += Forget;
    }

    private void Forget()
    {
        MainBall?.onDestroyPoolInstance -= Forget;
        MainBall = null;
    }
}
