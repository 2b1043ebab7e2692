/*
 * Checks the components of the menu shell: transitions, the feedback form, the update notice, the
 * fader, page scrolling, list pooling, small utilities, logging and sharing. The usual path is to
 * fill a component's fields, spawn it in a small node tree, step GameLoop so that its start and
 * routines run, and then read the nodes or components it changed. Several tests also go through
 * shared static state such as Prefs, Input, Log and Host.Current, which they set before the step
 * that reads it.
 */
using System.Globalization;
using Pastime.Testing;

namespace Pastime.Relief.Shell.Tests;

public sealed class MenuComponentTests : ServicesFixture
{
    [Fact]
    public void A_transition_lasts_its_longest_delay_plus_its_longest_time_and_without_channels_only_shows_the_element()
    {
        var heard = 0;
        var transition = new TransizioniUI { animazioneInEntrata = true, animazioneInUscita = true, onStart = false, callbackAppari = new() };
        transition.callbackAppari!.Add(() => heard++);
        var element = Ui.Canvas("Canvas", 0, Ui.Image("Element", Color.White, transition).Size(100).Inactive()).Spawn()["Element"];

        // With no channel switched on there is nothing to animate: the element is active at once
        // and the total time is 0, while the callback is checked after one frame.
        transition.Appari();
        Assert.Equal((true, 0f), (element.Active, transition.tempoTotaleApparizione));
        GameLoop.Step();
        Assert.Equal(1, heard);

        (transition.scalaAppari, transition.delayScalaAppari, transition.tempoScalaAppari) = (true, 0.2f, 1);
        (transition.opacitaAppari, transition.delayOpacitaAppari, transition.tempoOpacitaAppari) = (true, 0.5f, 0.3f);
        // The longest delay, 0.5, and the longest time, 1, come from different channels and are
        // added to 1.5. The channels taken one by one end at 1.2 and 0.8, so the total can be
        // longer than the slowest channel.
        Assert.Equal(1.5f, transition.CalcolaTempoAnimazione(TipoAnimazione.apparizione), 4);
    }

    [Fact]
    public void A_disappearance_that_switches_off_leaves_the_element_at_rest_and_an_appearance_under_way_is_not_restarted()
    {
        var transition = new TransizioniUI { animazioneInEntrata = true, animazioneInUscita = true, onStart = false };
        (transition.scalaAppari, transition.scalaInizialeAppari) = (true, new Vector3(0.2f));
        (transition.movimentoScompari, transition.vettoreMovimentoScompari) = (true, new Vector2(300, 0));
        (transition.opacitaScompari, transition.opacitaFinaleScompari) = (true, 0);
        var element = Ui.Canvas("Canvas", 0, Ui.Image("Element", Color.White, transition).Size(100).At(40, 50)).Spawn()["Element"];
        GameLoop.Step();

        transition.Appari();
        GameLoop.Step(0.2f);
        var growing = element.Scale.X;
        // A restart would throw the scale back towards its initial 0.2, so the scale must not drop
        // below the value noted just before this second call.
        transition.Appari();
        GameLoop.Step();
        Assert.True(element.Scale.X >= growing, "The appearance started again.");

        GameLoop.Step(1);
        // The element moves from x 40 by up to 300 while it fades, which is why the first check
        // looks for an offset above 100.
        transition.Scompari(disableOnEnd: true);
        GameLoop.Step(0.3f);
        Assert.True(element.Rect.Offset.X > 100);
        GameLoop.Step(0.4f);
        // Once it is switched off, position, scale and alpha are back at their resting values.
        // Without that, the next appearance would begin from the shifted and transparent end
        // state.
        Assert.Equal((false, Vector3.One, new Vector2(40, 50), 1f), (element.Active, element.Scale, element.Rect.Offset, element.Get<Image>().Alpha));
    }

    [Fact]
    public void Feedback_of_one_character_is_not_sent_and_longer_feedback_is_thanked_for_whatever_became_of_it()
    {
        var field = new InputField();
        var send = new Node("Send");
        var form = new Suggestion { textField = field, pulsanteInvia = send, container = new Node("Container") };
        new Node("Form", new Node("Field", field), send, form.container).Spawn().Add(form);
        // One character is too short to send, so the text must still be in the field afterwards,
        // not replaced by the thanks.
        form.textField.Text = "x";
        form.SendCoroutine();
        GameLoop.Step(2);
        Assert.Equal("x", form.textField.Text);

        // The form keeps itself switched off, so its own routines never run: the sending is run here by itself.
        Assert.False(form.Node.Active);
        form.textField.Text = "More bubbles";
        // Send is started through Routine itself, not through the form's node, so it can run while
        // that node is inactive.
        Routine.Start(form.Send());
        GameLoop.Step(2);
        Assert.Equal((Suggestion.Thanks, 0f, false), (form.textField.Text, form.pulsanteInvia.Scale.X, form.container.Active));
    }

    [Fact]
    public void The_update_notice_shows_only_on_the_first_start_after_the_version_changed()
    {
        Node Board() => new Node("Notice", new BulletinBoard { bulletin = new Node("Bulletin").Inactive(), versione = new Label() });
        var first = Board().Spawn();
        GameLoop.Step();
        // With no version stored yet, the start only records the current one and leaves the notice
        // hidden, so a new player is not told about an update.
        Assert.Equal((Device.AppVersion, false), (Prefs.GetString(BulletinBoard.VersionKey), first.Get<BulletinBoard>().bulletin.Active));

        // The stored text only has to differ from Device.AppVersion for the notice to open.
        Prefs.SetString(BulletinBoard.VersionKey, "0.9");
        var later = Ui.Canvas("Canvas", 0, MenuPanels.Bulletin()).Spawn().FindDeep("UpdateNotice")!.Get<BulletinBoard>();
        GameLoop.Step();
        Assert.Equal((true, Device.AppVersion), (later.bulletin.Active, later.versione.Text));

        // Escape closes the menu's notice, and is no request to quit as well.
        GameLoop.Step();
        Input.FeedKey(Key.Escape, true);
        GameLoop.Step();
        // Marking the key as taken lets other readers of Escape see that this press has already
        // been used.
        Assert.Equal((false, true), (later.bulletin.Active, Input.IsTaken(Key.Escape)));
    }

    [Fact]
    public void A_late_fader_is_clear_at_its_first_step()
    {
        // The loop runs for a while before the fader exists, which makes it late.
        GameLoop.Step(2);
        var fader = new Fader { fader = new Node("Cover"), faderGroup = new Group() };
        new Node("Fader", fader.faderGroup, fader).Spawn();
        fader.fader.SetParent(fader.Node);
        fader.StartRoutine(fader.FadeOut());
        // This is read before another frame runs, so FadeOut has to clear the cover in its first
        // stretch, as soon as the routine starts. Switching the node off comes with the next step.
        Assert.Equal(0f, fader.faderGroup.Alpha);
        GameLoop.Step();
        Assert.False(fader.Node.Active);
    }

    /// <summary>
    /// The pages lie at 0, 0.5 and 1. 0.25 is halfway between the first two and goes to page 0,
    /// 0.75 is halfway to the last and goes to page 2, and 0.4 is simply nearest to page 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.75f, 2)]
    [InlineData(0.4f, 1)]
    public void A_drag_snaps_to_the_nearest_page_and_a_tie_goes_to_the_earlier_except_against_the_last(float at, int page)
    {
        var toggles = new[] { new Toggle(), new Toggle(), new Toggle() };
        var content = Ui.Box("Content").Size(3000, 500);
        var manager = new ScrollManager { toggleArray = toggles };
        Ui.Canvas("Canvas", 0,
            Ui.Panel("View", new ScrollView(content) { Horizontal = true, Vertical = false }, manager, content),
            Ui.Box("Toggles", [.. toggles.Select((toggle, i) => new Node($"Toggle{i}", toggle))])).Spawn();
        GameLoop.Step();
        // The view opens on the middle page, and the second check makes sure it does not drift
        // away when nobody drags.
        Assert.Equal(0.5f, manager.scrollRect!.NormalizedX, 3);
        GameLoop.Step(1);
        Assert.Equal(0.5f, manager.scrollRect.NormalizedX, 3);

        manager.OnBeginDrag();
        manager.scrollRect.NormalizedX = at;
        manager.OnEndDrag();
        // Despite its name, targetVertivalPosition holds the horizontal target here. It and the
        // page's toggle are set as soon as the drag ends, while the view itself glides there over
        // the following steps.
        Assert.Equal((manager.pageArray[page], true), (manager.targetVertivalPosition, toggles[page].IsOn));
        GameLoop.Step(3);
        Assert.Equal(manager.pageArray[page], manager.scrollRect.NormalizedX, 2);

        // Switching a toggle off must not count as choosing a page, so the view stays where it is.
        toggles[page].IsOn = false;
        GameLoop.Step(1);
        Assert.Equal(manager.pageArray[page], manager.scrollRect.NormalizedX, 2);
    }

    [Fact]
    public void An_entry_that_leaves_the_space_between_the_markers_is_switched_off_within_three_frames()
    {
        // The entries start at heights -10, 0 and 10 with the markers at 5 and -5, so only the
        // middle one begins inside.
        var entries = Enumerable.Range(0, 3).Select(i => new Node($"Entry{i}").At(0, i * 10 - 10)).ToArray();
        var pool = new PoolingMenu { obj = entries, su = new Node("Top").At(0, 5), giu = new Node("Bottom").At(0, -5) };
        new Node("List", [.. entries, pool.su, pool.giu, pool]).Spawn();
        GameLoop.Step();
        Assert.Equal([false, true, false], entries.Select(entry => entry.Active));

        entries[1].Position = new Vector3(0, -6, 0);
        // This entry lands exactly on the top marker and still stays off, so a marker's own height
        // does not count as between.
        entries[2].Position = new Vector3(0, 5, 0);
        GameLoop.Step(3);
        Assert.Equal([false, false, false], entries.Select(entry => entry.Active));
    }

    [Fact]
    public void The_small_utilities_do_their_one_thing()
    {
        var (on, off) = (Sprite.White, Art.FromSvg("test/off", () => "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>"));
        var image = new Image(null);
        var button = new BottoneSwitch { spriteOn = on, spriteOff = off, immagine = image };
        // The button starts in its on state, so the first change shows the off sprite and the
        // second brings the on sprite back.
        button.CambiaSprite();
        Assert.Same(off, image.Sprite);
        button.CambiaSprite();
        Assert.Same(on, image.Sprite);

        new AdaptingEventSystemDragThreshold { runOnAwake = false }.UpdatePixelDrag(150);
        Assert.Equal(12, Pointer.DragThreshold);

        var hidden = new Node("Hidden", new DisattivaSeAndroid()).Spawn();
        Assert.False(hidden.Active);

        var keys = new InputFromKeyboard { tasto = Key.Space };
        var pressed = 0;
        keys.callback.Add(() => pressed++);
        var fps = new Label();
        new Node("Keys", keys, fps, new ShowFps { frequenza = 0.2f }).Spawn();
        Input.FeedKey(Key.Space, true);
        GameLoop.Step(0.5f);
        // The key is fed as down and not released, yet the callback runs once for the whole step:
        // holding a key does not repeat it.
        Assert.Equal(1, pressed);
        Assert.InRange(int.Parse(fps.Text, CultureInfo.InvariantCulture), 59, 60);

        var answers = new List<bool>();
        AMenu.CreateInstance();
        AMenu.mInstance!.tryGameWithAction(answers.Add);
        // A failed video still answers the waiting action with true, and only once, so the player
        // gets the game anyway.
        AMenu.mInstance.onVedioFailed();
        Assert.Equal([true], answers);

        var test = new Test();
        new Node("Test", test).Spawn();
        // What OnPointerEnter does depends on the call before it: after a press it turns
        // vibrazione on, after an exit it turns it off. The handlers get null here, so they have
        // to work without event data.
        test.OnPointerDown(null!);
        test.OnPointerEnter(null!);
        Assert.True(Controller_QLMX.Instance.vibrazione);
        test.OnPointerExit(null!);
        test.OnPointerEnter(null!);
        Assert.False(Controller_QLMX.Instance.vibrazione);
    }

    [Fact]
    public void A_method_logged_three_times_within_its_window_is_logged_once_and_never_again()
    {
        var errors = new List<string>();
        void Note(LogLevel level, string line) => errors.Add(line);
        // Log.Written is static, so the handler is taken off again below; left on, it would keep
        // collecting lines from later tests. Note records lines of every level, so any extra line
        // would fail the comparison.
        Log.Written += Note;
        for (var call = 0; call < 3; call++)
            MyLogUtils.log_stack("Tap");
        // Time passes before the fourth call to show that the method stays silent afterwards. Its
        // name remains in method_blacklist.
        GameLoop.Step(5);
        MyLogUtils.log_stack("Tap");
        Log.Written -= Note;
        Assert.Equal(["调用了... Tap"], errors);
        Assert.Contains("Tap", MyLogUtils.method_blacklist);
    }

    [Fact]
    public void A_shared_screenshot_is_written_first_and_then_offered_with_its_subject_and_text()
    {
        var host = new RecordingHost();
        Host.Current = host;
        var share = new ShareMio { subject = "Toys", text = "Try them" };
        new Node("Share", share).Spawn();
        share.Share();
        GameLoop.Step();
        Assert.NotNull(DataFolder.ReadBytes(ShareMio.PictureFile, bytes => bytes));
        // Only the start and end of the call are compared, because the folder in between depends
        // on where the data is kept. The text comes before the subject in the recorded call.
        Assert.Contains(host.Calls, call => call.StartsWith("startActivity(ACTION_SEND, file://", StringComparison.Ordinal)
            && call.EndsWith("shared img.png, image/png, Try them, Toys)", StringComparison.Ordinal));
    }
}
