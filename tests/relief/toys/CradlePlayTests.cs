using Pastime.Pilot.Games;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Tests;

public sealed class CradlePlayTests
{
    [Fact]
    public void A_ball_pulled_aside_and_let_go_knocks_the_row_and_the_ball_at_the_far_end_swings_out_with_its_shadow_paler() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.NEWTON);
            var balls = ToysPlayer.CradleBalls;
            var rest = balls.Select(ball => ball.Position).ToList();
            var clacks = 0;
            Audio.Played.Add(_ => clacks++);

            game.PullBall(left: true);
            Assert.True(balls[0].Position.Y > rest[0].Y + 0.4f, $"The pulled ball is at {balls[0].Position}.");
            var letGo = Time.Now;
            var knock = float.NaN;
            Audio.Played.Add(_ => knock = float.IsNaN(knock) ? Time.Now - letGo : knock);
            var far = 0f;
            var middle = 0f;
            var palest = 1f;
            for (var frame = 0; frame < 150; frame++)
            {
                game.Step();
                far = Math.Max(far, balls[^1].Position.Y - rest[^1].Y);
                middle = Math.Max(middle, MathF.Abs(balls[2].Position.X - rest[2].X));
                palest = Math.Min(palest, Scenes.FindNode("NEWTON")!.FindDeep("Shadow4")!.Get<SpriteRenderer>().Alpha);
            }

            Assert.True(clacks > 0, "The knock was silent.");
            Assert.True(knock < 1, $"The ball let go took {knock} seconds to knock: a desk cradle knocks briskly.");
            Assert.True(far > 0.25f, $"The far ball rose only {far}.");
            Assert.True(middle < 0.3f, $"The middle ball moved {middle} aside.");
            Assert.True(palest < 0.55f, $"The far ball's shadow was never paler than {palest}.");
        });
}
