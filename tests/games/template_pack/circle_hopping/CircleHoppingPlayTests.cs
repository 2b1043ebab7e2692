/*
 * Plays the ring game to check scoring, the acorns that earn characters, and what is kept in Prefs
 * between runs. Most steps go through the driver's throws, passes and taps, while the scoring test
 * calls the ball's trigger handler directly to fix the order of contacts. Acorns, the chosen
 * character and the earned flags are read back under GameManager's keys.
 */
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.RingHop.Tests;

public sealed class CircleHoppingPlayTests
{
    private const string Scene = "TemplatePack:game3";

    /// <summary>
    /// The stored text matches no character, so the game must replace it in Prefs too, not just
    /// fall back while it runs.
    /// </summary>
    [Fact]
    public void A_stored_character_that_names_none_wears_the_first_one() =>
        Play.From(Scene).With(() => Prefs.SetString(GameManager.strSelectedCharacter, "}{ \u00ff")).Run(game =>
        {
            game.Wait(0.5f);
            Assert.Equal(CharactersCtrl.EyedCharacter, Prefs.GetString(GameManager.strSelectedCharacter));
        });

    /// <summary>
    /// Follows one path from a first run to a reload: earn a character, choose it, mute the sound
    /// and play again. The hundred acorns are there from the start, but the character is given only
    /// when the run ends.
    /// </summary>
    [Fact]
    public void Ten_rings_raise_the_best_and_a_hundred_acorns_earn_the_next_character_to_play_with() =>
        Play.From(Scene).With(() => Prefs.SetInt(GameManager.strAcorn, 100)).Run(game =>
        {
            game.Wait(0.5f);
            Assert.Equal(CharactersCtrl.EyedCharacter, Prefs.GetString(GameManager.strSelectedCharacter));
            Assert.True(GameManager.GetBool(GameManager.strIsEarned + CharactersCtrl.EyedCharacter));

            game.ThrowBall().PassRings(10);
            var score = CircleHoppingPlayer.Game!.Score;
            // A ring pays 2 or 3 points, so ten rings give between 20 and 30 depending on how each
            // was passed.
            Assert.InRange(score, 20, 30);
            game.Wait(0.5f);
            Assert.Equal(score, Prefs.GetInt(GameManager.strBestScore));

            game.Fall().Expect("BtnNewCharacter");
            Assert.True(GameManager.GetBool(GameManager.strIsEarned + "Chick"));
            // The character costs the hundred acorns, so only those gathered on the way, at most
            // 10, are left.
            Assert.InRange(Prefs.GetInt(GameManager.strAcorn), 0, 10);
            game.Expect(Prefs.GetInt(GameManager.strAcorn) + "/100");

            game.Tap("BtnNewCharacter").Tap("BtnCharacters");
            Assert.Equal("Chick", Prefs.GetString(GameManager.strSelectedCharacter));
            Assert.False(Scenes.FindNode("Slots/Char1/Lock")!.Active);
            Assert.True(Scenes.FindNode("Slots/Char2/Lock")!.Active);

            // A locked slot does nothing; an earned one selects and goes back to the end panel.
            game.Tap("Char2").Expect("BtnClose").Tap("Char0").Expect("BtnPlayAgain");
            Assert.Equal(CharactersCtrl.EyedCharacter, Prefs.GetString(GameManager.strSelectedCharacter));
            game.Tap("BtnCharacters").Tap("Char1").Tap("BtnSound").Tap("BtnPlayAgain").ExpectScene("game3").Wait(0.5f);

            // The scene was loaded afresh, so the character and the muted sound must have come
            // from stored values.
            Assert.Equal("Chick", CircleHoppingPlayer.Game!.Player.Name);
            Assert.False(GameManager.GetBool(GameManager.strIsSoundOn));
            Assert.Equal((0f, 0f), (AudioManager.instance!.playerAudio.Volume, AudioManager.instance.mainCameraAudio.Volume));
            game.Tap("BackButton").ExpectScene("Mainmenu");
        });

    /// <summary>
    /// A pass needs an upper and a lower contact, and the one that comes first sets the points. The
    /// contacts are given by hand, so their order is certain and no flight is needed.
    /// </summary>
    [Fact]
    public void A_ring_scores_two_from_above_and_three_from_below_and_a_half_pass_carries_to_the_next_ring() =>
        Play.From(Scene).Run(game =>
        {
            game.Wait(0.5f);
            var ball = CircleHoppingPlayer.Ball!;
            // Sorted by X so that the indexes follow the rings from left to right.
            var rings = Scenes.AllComponents<Circle>().OrderBy(ring => ring.Node.Position.X).ToArray();
            var trigger = (Circle ring, string side) => ring.Node[side].Get<Collider2D>();

            ball.OnTriggerEnter(trigger(rings[0], Circle.Above));
            ball.OnTriggerEnter(trigger(rings[0], Circle.Under));
            Assert.Equal(2, CircleHoppingPlayer.Game!.Score);

            // From below the ring pays 3, which takes the score from 2 to 5.
            ball.OnTriggerEnter(trigger(rings[1], Circle.Under));
            ball.OnTriggerEnter(trigger(rings[1], Circle.Above));
            Assert.Equal(5, CircleHoppingPlayer.Game.Score);

            // The upper contact belongs to the third ring and the lower one to the first, yet
            // together they count as a pass from above: 5 and 2 make 7. The direction is then
            // cleared, so the next pass starts anew.
            ball.OnTriggerEnter(trigger(rings[2], Circle.Above));
            ball.OnTriggerEnter(trigger(rings[0], Circle.Under));
            Assert.Equal(7, CircleHoppingPlayer.Game.Score);
            Assert.Equal(Direction.None, ball.BallFlyTo);

            // Passing opens each ring's gate and takes the ring's colliders away while it fades.
            Assert.True(rings[1].LinkedLineVertical!.CanMoveAway);
            Assert.False(trigger(rings[1], Circle.Above).Enabled);
            // The ring's colliders come back once it has faded, so the ring can be passed again.
            game.Wait(2.5f);
            Assert.True(trigger(rings[1], Circle.Above).Enabled);
        });

    /// <summary>
    /// The order is set by hand and answered as the host would. The reward is spent on the
    /// character at once, so the 30 acorns held before are still 30 afterwards.
    /// </summary>
    [Fact]
    public void The_video_reward_of_acorns_earns_a_character_and_opens_the_store() =>
        Play.From(Scene).With(() => Prefs.SetInt(GameManager.strAcorn, 30)).Run(game =>
        {
            game.Wait(0.5f);
            Service.order_num1 = Service.AcornsOrder;
            PackScenes.BridgeOf(Scenes.FindNode("_ClassKeeper")!)!.GetVideoCallback("true");
            // The callback's effects are checked after one more frame, which gives the game its
            // turn to act on the reward.
            game.Step();

            Assert.Equal(30, Prefs.GetInt(GameManager.strAcorn));
            Assert.True(GameManager.GetBool(GameManager.strIsEarned + "Chick"));
            Assert.True(Scenes.FindNode("Canvas/PanelCharacters")!.Active);
            Assert.Equal(Service.NoOrder, Service.order_num1);

            // The panel says how the locked ones are earned, and how far the acorns held go towards the next.
            game.Expect("30/100").Expect("100 acorns earn a new character");
        });
}
