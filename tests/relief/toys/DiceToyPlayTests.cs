/*
 * Tests the toys that run on physics: the dice tray, the ball and cup, and the coins. Some steps
 * use real gestures such as shakes and tilts, while others set positions or call the component
 * directly to get an outcome that chance would not give. In the dice toy a roll goes from Agita,
 * which throws, to FineShake, which starts the check, and ends when isChecking falls back to
 * false. The tests keep to that order and wait on the state instead of guessing how long the dice
 * take to settle.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Dice;
using Sky = Pastime.Theme.Sky;
using Stage = Pastime.Theme.Stage;

namespace Pastime.Relief.Toys.Tests;

public sealed class DiceToyPlayTests
{
    private static Dadi Dice => Scenes.FindComponent<Dadi>()!;

    [Fact]
    public void A_shake_rolls_the_dice_and_shows_their_sum_and_space_released_without_a_shake_counts_nothing() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.DADI);
            // The tray sets a gravity of its own for the whole physics world, so the end of the
            // test also checks that leaving restores the usual one.
            Assert.Equal(Dadi.Gravita, Physics3D.Gravity);

            // The tray hides the sky from side to side below its far wall: the far corners of the ground's outline lie beyond the view.
            var eye = Controller_QLMX.Instance.scenaAttiva!.FindDeep(Stage.CameraName)!;
            // The two corners with the greatest z are the far ones. The view spans 0 to 1 across,
            // so an x outside that range is beyond its sides.
            var far = eye.Get<Sky>().Ground!.OrderByDescending(corner => corner.Z).Take(2).Select(eye.Get<Camera>().WorldToViewport);
            Assert.All(far, corner => Assert.True(corner.X is < 0 or > 1, $"a far corner of the tray is seen at {corner}"));

            // The walls are not smoothed, and are drawn before the dice, so that a die's smoothed outline over a wall blends with it.
            var walls = Controller_QLMX.Instance.scenaAttiva!.FindDeep("Lontano")!.Get<MeshRenderer>().Material;
            var list = new DrawList();
            list.Compose(0.5f);
            var commands = list.Commands.ToArray();
            // FindIndex gives -1 when nothing is smoothed, so the index is checked before it is
            // used to cut the list.
            var firstSmoothed = Array.FindIndex(commands, command => command.Material is { SmoothEdges: true });
            Assert.True(firstSmoothed >= 0 && !walls.SmoothEdges, "the dice are smoothed and the walls are not");
            // The wall material may not appear from the first smoothed command onwards, which
            // means that the walls are drawn before all the smoothed things.
            Assert.DoesNotContain(commands[firstSmoothed..], command => command.Material == walls);
            game.PressKey(Key.Space).Wait(2);
            Assert.Equal((0, false, 0f), (Dice.rolls, Dice.isChecking, Dice.scrittaPunti.Node.Scale.Y));

            game.Shake(0.4f).Step();
            Assert.True(Dice.dadiRigid.All(die => die.Velocity.Length() > 0.5f), "both dice thrown");
            Assert.False(Dice.shakeTrigger.Enabled && Dice.isChecking);
            game.WaitUntil(() => Dice.rolls == 1, what: "the first roll");
            // The expected sum is read from the dice as they lie, since the throw is left to
            // chance.
            var sum = Dice.dadi[0].GetNumero() + Dice.dadi[1].GetNumero();
            Assert.Equal(sum.ToString(System.Globalization.CultureInfo.InvariantCulture), Dice.scrittaPunti.Text);
            Assert.False(Dice.shakeTrigger.Enabled);
            game.Wait(0.3f);
            Assert.Equal(1, Dice.scrittaPunti.Node.Scale.Y, 2);
            game.WaitUntil(() => !Dice.isChecking, what: "the sum to hide");
            Assert.Equal(0, Dice.scrittaPunti.Node.Scale.Y, 2);
            // Shaking is allowed again only once the sum has been hidden; while it was showing,
            // the trigger was still off.
            Assert.True(Dice.shakeTrigger.Enabled);

            // The detector's own end of the shake comes later than the result; it must not count the resting dice again.
            game.PressKey(Key.Space).Wait(2);
            Assert.Equal(1, Dice.rolls);
            Assert.Equal(Localization.Translate(Dadi.TestoRolls) + "1", Dice.scrittaLoss.Text);
            // The first roll may itself have been a seven, so the next win is measured from this
            // count and not from zero.
            var wins = Dice.wins;
            game.RollSeven();
            Assert.Equal(wins + 1, Dice.wins);
            Assert.Equal(Localization.Translate(Dadi.TestoWins) + Dice.wins.ToString(System.Globalization.CultureInfo.InvariantCulture), Dice.scrittaWins.Text);
            var confetti = Scenes.FindComponent<Coriandoli>()!.Vivi;
            // The check at the end passes on an empty collection, so there must be some confetti
            // for it to mean anything.
            Assert.NotEmpty(confetti);
            game.BackToMenu();
            Assert.Equal(new Vector3(0, -9.81f, 0), Physics3D.Gravity);
            Assert.All(confetti, effect => Assert.False(effect.IsAlive(), "the seven's confetti goes with the tray"));
        });

    [Fact]
    public void A_seven_counts_a_roll_and_a_win_and_other_sums_only_a_roll() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.DADI).Wait(1);
        var applause = 0;
        Audio.Played.Add(clip => applause += clip == Pastime.Theme.Sounds.Applause ? 1 : 0);
        // Two pairs add up to seven, 3 + 4 and 1 + 6, and two do not, 12 and 4. That gives the
        // totals below: four rolls, two wins and two rounds of applause.
        foreach (var (first, second, won) in new[] { (3, 4, 1), (6, 6, 0), (1, 6, 1), (2, 2, 0) })
        {
            var wins = Dice.wins;
            // The dice are laid after the throw and before the end of the shake, so the throw
            // cannot undo the chosen faces and the check finds them already in place.
            Dice.Agita();
            Show(Dice.dadi[0], first, -1.3f);
            Show(Dice.dadi[1], second, 1.3f);
            Dice.FineShake();
            game.WaitUntil(() => !Dice.isChecking, what: "the result");
            // Confirms that the dice kept the faces they were laid with, without which the count
            // of wins would say nothing.
            Assert.Equal((first, second), (Dice.dadi[0].GetNumero(), Dice.dadi[1].GetNumero()));
            Assert.Equal(wins + won, Dice.wins);
        }

        Assert.Equal((4, 2, 2), (Dice.rolls, Dice.wins, applause));
    });

    [Fact]
    public void A_second_end_of_shake_during_the_check_starts_it_again_and_counts_one_roll() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.DADI).Wait(1);
        Dice.Agita();
        Dice.FineShake();
        // Short enough for the first check to be still running when the second end of shake
        // arrives. If both ran to their end, two rolls would be counted.
        game.Wait(0.2f);
        Dice.FineShake();
        game.WaitUntil(() => !Dice.isChecking, what: "the result");
        Assert.Equal(1, Dice.rolls);

        // The sum still showing is hidden by the next shake.
        Dice.Agita();
        Dice.FineShake();
        game.WaitUntil(() => Dice.rolls == 2, what: "the second roll").Wait(0.3f);
        // The wait before this let the sum appear, so the zero height found afterwards comes from
        // this shake hiding it.
        Dice.Agita();
        game.Wait(0.3f);
        Assert.Equal(0, Dice.scrittaPunti.Node.Scale.Y, 2);
    });

    /// <summary>Lays a die still with so many pips up.</summary>
    private static void Show(Dado die, int number, float x)
    {
        // Ends the motion of the throw first, since a die still spinning would turn away from the
        // pose set next.
        die.rigid.Stop();
        die.Node.Position = new Vector3(x, 0.7f, 0);
        // Faces are stored in order of their pips from one, so a three is Faces[2]. The rotation
        // turns that face's normal straight up.
        die.Node.Rotation = Rotations.Between(DiceArt.Faces[number - 1].Normal, Vector3.UnitY);
    }

    [Fact]
    public void The_ball_in_the_cup_counts_once_and_the_cup_goes_round_its_places() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.CESTINISMO);
        var cup = Scenes.FindComponent<GestoreCestinismo>()!;
        Assert.Equal(GestoreCestinismo.TagPallina, cup.pallina.Node.Tag);
        var wins = 0;
        Audio.Played.Add(clip => wins += clip == cup.suonoVittoria ? 1 : 0);
        for (var place = 0; place < cup.posizioni.Length; place++)
        {
            Assert.Equal(cup.posizioni[place].Position, cup.bicchiere.Position);
            // The ball is put at the cup's x and y but at depth 0, not at the cup's own depth.
            var into = cup.bicchiere.Position with { Z = 0 };
            cup.pallina.Node.Position = into;
            // The ball goes in, out and in again, with frames between for each change to be
            // noticed. The second entry comes while canScore is false and must add nothing.
            game.Step(2);
            cup.pallina.Node.Position = cup.posPallinaIniziale;
            game.Step(2);
            cup.pallina.Node.Position = into;
            game.Step(2);
            Assert.Equal((place + 1, false), (cup.buche, cup.canScore));
            // Long enough for the ball to be put back and for scoring to open again, which the
            // next turn of the loop depends on.
            game.Wait(0.6f);
            Assert.True(cup.canScore);
            Assert.Equal(cup.posPallinaIniziale, cup.pallina.Node.Position);
        }

        // After the last place the cup is at the first again, so the places form a ring.
        Assert.Equal(cup.posizioni[0].Position, cup.bicchiere.Position);
        Assert.Equal((cup.posizioni.Length, cup.posizioni.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)), (wins, cup.scritta.Text));

        // The lean rolls the ball, and a shake kicks it.
        game.Tilt(0.7f, 0).Wait(0.5f);
        Assert.True(cup.pallina.Node.Position.X > cup.posPallinaIniziale.X + 0.5f);
        game.Flat().Wait(0.3f);
        // The ball may still be rolling from the lean, so the kick is measured as the change in
        // velocity and not as the speed itself.
        var before = cup.pallina.Velocity;
        game.Shake(0.05f).Step();
        Assert.True((cup.pallina.Velocity - before).Length() > 1);
        game.SteerBallIntoCup();
        Assert.Equal(cup.posizioni.Length + 1, cup.buche);
    });

    [Fact]
    public void A_ball_that_drops_into_the_cup_lies_sunk_in_its_mouth_until_it_is_put_back_and_then_rolls_again() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.CESTINISMO);
        var cup = Scenes.FindComponent<GestoreCestinismo>()!;
        var ball = cup.pallina;
        var look = ball.Node.FindDeep("Palla")!;
        // The ball comes at the cup fast, with the lean behind it, which would carry a loose ball on over the far rim.
        ball.Node.Position = cup.bicchiere.Position with { X = cup.bicchiere.Position.X - 1.6f, Z = 0 };
        // Starts 1.6 to the left of the cup and heads right at speed 6, straight over its mouth.
        ball.Velocity = new Vector3(6, 0, 0);
        game.Tilt(0.7f, 0.2f).WaitUntil(() => cup.buche == 1, what: "the hit").Wait(0.3f);
        Assert.False(cup.canScore);
        // Despite its speed and the lean, the ball is held within 0.05 of the cup's centre. Only x
        // and y are compared, as its depth may differ from the cup's.
        Assert.True(Vector2.Distance(ball.Node.Position.XY(), cup.bicchiere.Position.XY()) < 0.05f);
        // The ball looks sunk because the picture under it shrinks; the scale is read from that
        // child node and not from the ball's own.
        Assert.True(look.Scale.X < 0.6f);

        game.Wait(0.4f);
        Assert.True(cup.canScore);
        Assert.Equal(Vector3.One, look.Scale);
        var back = ball.Node.Position;
        game.Wait(0.4f);
        // The lean has not been taken away, so a ball that is free again must roll off from where
        // it was put back.
        Assert.True(Vector3.Distance(back, ball.Node.Position) > 0.3f);
        game.Flat().BackToMenu();
    });

    [Fact]
    public void The_coin_that_crosses_the_line_becomes_a_post_and_the_camera_keeps_every_coin_in_view() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.MONETE);
        var coins = Scenes.FindComponent<CameraMonete>()!;
        // Coins 1 and 2 are the posts at the start, which leaves coin 0 as the free one to shoot.
        Assert.Equal([1, 2], coins.moneteGoal);
        var size = coins.myCam.Size;
        Assert.InRange(size, CameraMonete.SizeMinima, CameraMonete.SizeMassima);

        // The second post on the line changes nothing; the free coin takes the first post's place.
        coins.TagliaTraguardo(2);
        Assert.Equal([1, 2], coins.moneteGoal);
        game.ShootCoinThroughGoal();
        // Coin 0 takes the place that coin 1 had in the list, and coin 1 becomes the free one.
        Assert.Equal([0, 2], coins.moneteGoal);
        Assert.Equal(1, coins.Libera);

        // Between the limits the size is the coins' greatest distance, here the one from the first coin to the second.
        foreach (var (spread, expected) in new[] { (30f, CameraMonete.SizeMassima), (0.5f, CameraMonete.SizeMinima), (6f, 6f * MathF.Sqrt(13) / 3) })
        {
            // The coins form a right triangle whose longest side runs from the first to the
            // second: two thirds of the spread across and the whole spread up. For a spread of 6
            // that is 4 by 6, about 7.21, which equals 6 times the root of 13 over 3. Spreads of
            // 30 and 0.5 give about 36 and 0.6, which the limits replace.
            coins.monete[0].Position = new Vector3(-spread / 3, -spread / 2, 0);
            coins.monete[1].Position = new Vector3(spread / 3, spread / 2, 0);
            coins.monete[2].Position = new Vector3(spread / 3, -spread / 2, 0);
            // Stops the coins so that they do not drift from the set places while the frame runs.
            foreach (var coin in Scenes.FindComponent<SchiccheraMoneta>()!.corpi)
                coin.Stop();
            game.Step();
            Assert.Equal(expected, coins.myCam.Size, 0.001f);
        }

        // The first two coins are still the farthest apart, and the camera centres on the point
        // midway between them, leaving the third out of account.
        var middle = (coins.monete[0].Position + coins.monete[1].Position) / 2;
        Assert.Equal(new Vector3(middle.X, middle.Y, -10), coins.cam.Position);

        // Side by side, coins a little more than the smallest size apart would still reach past the narrow screen's sides.
        Vector3[] sideBySide = [new(-2.6f, 0, 0), new(2.6f, 0, 0), new(0, 0.5f, 0)];
        foreach (var (coin, at) in coins.monete.Zip(sideBySide))
            (coin.Position, coin.Get<Body2D>().Velocity) = (at, Vector2.Zero);
        game.Step();
        // The camera's size is half the height it shows, so multiplying by the aspect gives half
        // the width.
        var halfWidth = coins.myCam.Size * coins.myCam.Aspect;
        var radius = coins.monete[0].Get<CircleCollider2D>().Radius;
        // The radius is added so that the whole coin, not just its centre, must lie inside the
        // view.
        Assert.All(coins.monete, coin => Assert.InRange(MathF.Abs(coin.Position.X - coins.cam.Position.X) + radius, 0, halfWidth));
        game.BackToMenu();
    });
}
