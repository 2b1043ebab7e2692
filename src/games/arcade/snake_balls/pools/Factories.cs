namespace Pastime.Arcade.SnakeBalls;

/// <summary>Hands out the snake's balls, in the colour of the running mode.</summary>
public sealed class BallFactory : Pool<BallFactory, Ball>
{
    public Ball CreateBall()
    {
        var ball = CreatePoolInstance();
        ball.ChangeMode(GameController.instance.IsNoLimitMode);
        return ball;
    }
}

/// <summary>Hands out blocks.</summary>
public sealed class BlockFactory : Pool<BlockFactory, Block>
{
    public Block CreateBlock() => CreatePoolInstance();
}

/// <summary>Hands out bars.</summary>
public sealed class BarFactory : Pool<BarFactory, Bar>
{
    public Bar CreateBar() => CreatePoolInstance();
}

/// <summary>Hands out pickups.</summary>
public sealed class BallItemFactory : Pool<BallItemFactory, BallItem>
{
    public BallItem CreateBallItem() => CreatePoolInstance();
}

/// <summary>Hands out the burst of a lost ball.</summary>
public sealed class BallFxFactory : Pool<BallFxFactory, BallFx>
{
    public BallFx CreateBallFx() => CreatePoolInstance();
}
