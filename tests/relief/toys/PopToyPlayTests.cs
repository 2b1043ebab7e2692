/*
 * Covers three popping toys: the bubble wrap, the soap bubbles and the pea pod. Most cases turn on
 * when things happen: a sheet's own count goes back to zero as its last bubble bursts, while the
 * bubbles stay burst until the refill, and the pod's label changes only after the emptied pod has
 * been replaced. Others hold a finger down across such a change, to show that a touch already
 * there still counts.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pop;

namespace Pastime.Relief.Toys.Tests;

public sealed class PopToyPlayTests
{
    private static GestoreBubbleWrap Wrap => Scenes.FindComponent<GestoreBubbleWrap>()!;

    [Fact]
    public void A_finished_sheet_is_applauded_on_its_own_channel_refills_later_and_the_total_counts_on() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BUBBLEWRAP).PopWrapRows(0);
            Assert.Equal(("7", 7), (Wrap.scrittaBolle.Text, Wrap.scoppiate));

            // Popped bubbles stay popped under a finger that passes again.
            game.PopWrapRows(0);
            Assert.Equal(7, Wrap.scoppiateTotale);

            game.PopWholeSheet();
            // The applause has channel 1 to itself, so the last bubble's pop on channel 0 goes on
            // beside it.
            var channels = GestoreSuoni.Instance.canali;
            Assert.Equal((Wrap.suonoApplauso, true), (channels[1].Clip, channels[1].IsPlaying));
            Assert.Contains(channels[0].Clip, Wrap.suoniBolla);
            Assert.Equal((0, 65), (Wrap.scoppiate, Wrap.scoppiateTotale));
            Assert.All(Wrap.bolleImballaggio, bubble => Assert.True(bubble.scoppiata));

            game.Wait(Wrap.tempoRigenerazione + 0.1f);
            Assert.All(Wrap.bolleImballaggio, bubble => Assert.False(bubble.scoppiata));
            game.PopWrapRows(1);
            // The second row has six bubbles, one fewer than the first, so 65 becomes 71.
            Assert.Equal("71", Wrap.scrittaBolle.Text);

            // The pause layer's buttons lie over the sheet, and pressing them pops nothing.
            var sheet = Wrap;
            game.Tap("Pause").Wait(0.5f).Tap("btn_continegame").Tap("Pause").Wait(0.5f).Tap("btn_backmain");
            Assert.Equal(71, sheet.scoppiateTotale);
        });

    [Fact]
    public void A_finger_resting_on_a_bubble_through_the_refill_bursts_it_again_at_once() => Play.From("Relief:Main").Run(game =>
    {
        // Bursts every row but the first, whose last two bubbles are then picked out by index:
        // with seven in a row, 5 and 6.
        game.OpenToy(Gioco.BUBBLEWRAP).PopWrapRows([.. Enumerable.Range(1, Wrap.xRighe - 1)]);
        var (nextToLast, last) = (ToysPlayer.OnScreen(Wrap.bolle[Wrap.yColonne - 2]), ToysPlayer.OnScreen(Wrap.bolle[Wrap.yColonne - 1]));
        // The drag stops on the last but one, which leaves a single bubble for the finger that
        // will rest on it.
        game.Drag(new Vector2(30, nextToLast.Y), nextToLast, seconds: 0.2f);
        Assert.Equal(Wrap.bolleDaGenerare - 1, Wrap.scoppiate);

        game.Press(last).Step();
        Assert.Equal((0, Wrap.bolleDaGenerare), (Wrap.scoppiate, Wrap.scoppiateTotale));
        game.Wait(Wrap.tempoRigenerazione + 0.1f);
        // Only the bubble under the resting finger has burst again; the first of the same row is
        // whole, and the new sheet's count stands at 1.
        Assert.Equal((1, true, false), (Wrap.scoppiate, Wrap.bolleImballaggio[Wrap.yColonne - 1].scoppiata, Wrap.bolleImballaggio[0].scoppiata));
        game.Release();
    });

    [Fact]
    public void A_soap_bubble_touched_by_two_fingers_at_once_pops_once_and_comes_back_from_below() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.BOLLE).Wait(0.5f);
            // Bubbles with their collider off cannot be touched, so the nearest to the middle of
            // the screen is chosen among the others.
            var bubble = Scenes.AllComponents<Bolla>().Where(bolla => bolla.col.Enabled)
                .MinBy(bolla => Vector2.Distance(ToysPlayer.OnScreen(bolla.Node), new Vector2(540, 900)))!;
            var point = ToysPlayer.OnScreen(bubble.Node);
            var pops = 0;
            Audio.Played.Add(clip => pops += bubble.suoni.Contains(clip) ? 1 : 0);
            // Both fingers go down before the step, so the bubble meets them in the same frame.
            game.FingerDown(1, point).Press(point).Step(2);
            Assert.Equal((1, false), (pops, bubble.col.Enabled));

            game.Release().FingerUp(1).WaitUntil(() => bubble.col.Enabled, what: "the bubble to come back");
            Assert.Equal(0, bubble.treshold);
            Assert.True(bubble.Node.Position.Y < Bolla.RespawnHeight + 0.5f, $"The bubble came back at {bubble.Node.Position}.");
        });

    [Fact]
    public void A_held_finger_over_the_peas_pops_each_once_and_the_pod_comes_back_full_with_one_more_on_its_label() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PISELLO);
            var pod = Scenes.FindComponent<GestorePisello>()!;
            var first = ToysPlayer.OnScreen(pod.piselli[0].Node);
            // Sliding 30 pixels about the first pea must not count it a second time.
            game.Press(first).Step(2).MoveTo(first + new Vector2(30, 0), seconds: 0.1f).Release().Step();
            Assert.Equal((1, true), (pod.premuti, pod.piselli[0].premuto));

            game.ShellPod().Step();
            Assert.Equal("0", pod.contatore.Text);
            Assert.All(pod.piselli, pea => Assert.True(pea.premuto));

            game.Wait(1);
            Assert.Equal(("1", 0, 1), (pod.contatore.Text, pod.premuti, pod.baccelli));
            Assert.All(pod.piselli, pea => Assert.False(pea.premuto || pea.piselloBullet.Active));
            game.Wait(0.5f);
            Assert.Equal(pod.startPosition.Y, pod.Node.Position.Y, 0.01f);
        });

    [Fact]
    public void A_finger_already_down_where_a_pea_appears_pops_it_as_the_pod_opens() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PISELLO);
            // The pea's place is measured on a first visit, since in the menu there is no pod to
            // ask.
            var where = ToysPlayer.OnScreen(Scenes.FindComponent<GestorePisello>()!.piselli[0].Node);
            game.BackToMenu().ScrollTo(nameof(Gioco.PISELLO));
            // The first finger presses the menu entry, the second goes down where the pea will be,
            // and only then does lifting the first open the toy. The second finger therefore never
            // begins a touch inside it.
            game.Press(Ui.ToScreen(Controller_QLMX.Instance.menu.FindDeep(nameof(Gioco.PISELLO))!)).Step().FingerDown(1, where).Release().Step(3);
            var pod = Scenes.FindComponent<GestorePisello>()!;
            Assert.Equal((1, true), (pod.premuti, pod.piselli[0].premuto));
            game.LiftFingers();
        });
}
