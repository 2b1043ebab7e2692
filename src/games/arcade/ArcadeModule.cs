/*
 * Gathers the arcade games by including one module per game. Each module does its own
 * registration, as BallBreakerModule does with its scene and revive action, so a new game needs
 * only its own module and a line here.
 */
namespace Pastime.Arcade;

/// <summary>The arcade games, each with a module of its own.</summary>
public sealed class ArcadeModule : HallFamilyModule
{
    protected override void Register()
    {
        Include(new MiniGamesStar.StarModule());
        Include(new PuzzleBall.BallPuzzleModule());
        Include(new MiniGamesJump.HopModule());
        Include(new Tower.TowerModule());
        Include(new Cube2048.Cube2048Module());
        Include(new MiniGamesMine.MinesweeperModule());
        Include(new MiniGamesBall.BallLaunchModule());
        Include(new RVK.LaunchVariantModule());
        Include(new Ferrowin.Breaker.BallBreakerModule());
        Include(new Ferrowin.Turret.BrickShooterModule());
        Include(new Knife.KnifeModule());
        Include(new SnakeBalls.SnakeBallsModule());
        Include(new SnakeBlocks.SnakeBlocksModule());
    }
}
