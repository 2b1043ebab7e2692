using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Book;

namespace Pastime.Relief.Toys.Tests;

public sealed class BookToyPlayTests
{
    /// <summary>Steps frame by frame until the condition holds, and tells how many frames that took.</summary>
    private static int FramesUntil(Driver game, Func<bool> condition, int most = 300)
    {
        for (var frames = 1; frames <= most; frames++)
        {
            game.Step();
            if (condition())
                return frames;
        }

        throw new TimeoutException("the condition never came true");
    }

    [Fact]
    public void The_ball_answers_a_moment_after_the_last_shake_and_the_next_shake_sinks_the_answer_three_times_as_fast() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MAGICBALL);
            var ball = Scenes.FindComponent<MagicBall>()!;
            var eye = ball.telecamera.LocalPosition;
            Assert.Equal((1f, 0f, true), (ball.spriteRisposta.Color.A, ball.suonoCassa.Volume, ball.scrittaTutorial!.IsActive));
            game.Wait(1);
            Assert.False(ball.isPlaying);

            var sounds = new List<AudioClip>();
            Audio.Played.Add(sounds.Add);
            game.Shake(0.2f);
            Assert.Equal((true, true, 1f, false), (ball.hasShaked, ball.isShaking, ball.suonoCassa.Volume, ball.scrittaTutorial.IsActive));
            Assert.InRange(Vector2.Distance(ball.telecamera.LocalPosition.XY(), eye.XY()), 0.001f, ball.potenzaShake * 1.5f);

            // Nothing shows until 0.4 s after the last strong frame; then the veil clears in half a second.
            var quiet = FramesUntil(game, () => ball.isPlaying);
            Assert.InRange(quiet / (float)Time.FrameRate, MagicBall.DurataShake - 0.05f, MagicBall.DurataShake + 0.05f);
            Assert.Equal((0f, false), (ball.suonoCassa.Volume, ball.isShaking));
            Assert.Contains(ball.scrittaRisposta.Text, BookToys.BallAnswers.Select(Localization.Translate));
            Assert.InRange(ball.pernoDelPerno.LocalAngles.Z is var z && z > 180 ? z - 360 : z, -MagicBall.AngoloMassimo, MagicBall.AngoloMassimo);
            Assert.Contains(BookSounds.AnswerRises, sounds);
            var rising = FramesUntil(game, () => ball.rispostaRivelata);
            Assert.Equal((0f, false), (ball.spriteRisposta.Color.A, ball.isPlaying));
            game.Wait(1);
            Assert.Equal(eye, ball.telecamera.LocalPosition);

            game.Shake(0.05f);
            Assert.True(ball.isPlaying);
            var sinking = FramesUntil(game, () => !ball.rispostaRivelata) + 3;
            Assert.Equal(1f, ball.spriteRisposta.Color.A);
            Assert.InRange(rising / (float)sinking, 2.5f, 3.5f);
        });

    [Fact]
    public void A_shake_while_the_answer_rises_neither_sinks_it_nor_brings_another_and_the_next_shake_sinks_it() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.MAGICBALL).Shake(0.1f);
            var ball = Scenes.FindComponent<MagicBall>()!;
            game.WaitUntil(() => ball.isPlaying, what: "the answer to rise").Step(3);
            var answer = ball.scrittaRisposta.Text;
            var veil = ball.spriteRisposta.Color.A;
            game.Shake(0.1f);
            Assert.True(ball.spriteRisposta.Color.A < veil, "the veil goes on clearing");
            game.WaitUntil(() => ball.rispostaRivelata && !ball.hasShaked, what: "the shaking to end").Wait(0.5f);
            Assert.Equal((answer, true, 0f), (ball.scrittaRisposta.Text, ball.rispostaRivelata, ball.spriteRisposta.Color.A));

            game.Shake(0.1f).WaitUntil(() => !ball.rispostaRivelata, what: "the answer to sink");
            Assert.Equal(1f, ball.spriteRisposta.Color.A);
            game.AskTheBall();
            Assert.Equal(0f, ball.spriteRisposta.Color.A);
            game.BackToMenu();
        });
}
