/*
 * Assembles the kit's node trees in code. Build joins the music, sound and toast nodes with a
 * DialogController that knows one template, the yes/no dialog. That dialog goes through
 * DialogFrame, which supplies the canvas, title label, states and triggers that the Dialog
 * component relies on when it shows and closes.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core.Kit;

/// <summary>The kit's services with their clips and templates.</summary>
public static class KitScreens
{
    private const float FadeTime = 0.2f;

    public static Node Build() => new(
        "Kit",
        MusicPlayer(),
        SoundPlayer(),
        ToastLine(),
        new DialogController { baseDialogs = { [DialogType.YesNo] = new Template(YesNo) } });

    /// <summary>Makes a dialog's template: the card fades in and out on a canvas of its own.</summary>
    public static Node DialogFrame(Dialog dialog, params ReadOnlySpan<Entity?> content)
    {
        var show = new Clip("Show").Fade((0, 0), (FadeTime, 1));
        // One clip serves as both the animation and the delay: Dialog.Close waits for its length
        // before it destroys the node.
        dialog.hidingAnimation = new Clip("Hide").Fade((0, 1), (FadeTime, 0));
        // Dialog.Show fires its trigger only in the idle state, so the animator starts there. It
        // returns there after the fade-in because Close plays the hiding clip only from idle; a
        // dialog closed during the fade-in goes at once.
        var animator = new Animator(new Clip(Dialog.IdleState), show, dialog.hidingAnimation)
            .StartIn(Dialog.IdleState)
            .OnTrigger(Dialog.HideTrigger, dialog.hidingAnimation.Name)
            .OnTrigger(Dialog.ShowTrigger, show.Name)
            .After(show.Name, Dialog.IdleState);
        var body = Widgets.Dialog("Body", "", content);
        // The body is built with an empty title; ShowYesNoDialog writes the real one into this
        // label.
        dialog.title = body[CardName + "/Ribbon"].GetInChildren<Label>();
        return Ui.Canvas(dialog.GetType().Name, CanvasOrder.Dialogs, new Group(), animator, dialog, body);
    }

    /// <summary>Makes any picture an <see cref="AnimatedButton"/>.</summary>
    public static Node Animated(Node face, Action onClick)
    {
        // The face is smallest at 0.08 s and back to full size at 0.3 s. AnimatedButton raises
        // onClick after 0.1 s, just past the smallest point, and its 0.5 s block outlasts the
        // clip.
        var squash = new Clip(AnimatedButton.PressedTrigger).Scale((0, 1), (0.08f, 0.88f), (0.3f, 1, Ease.OutBack));
        face.Add(new Animator(squash).OnTrigger(AnimatedButton.PressedTrigger, squash.Name));
        face.Add<AnimatedButton>().onClick.Add(onClick);
        return face;
    }

    private static Node YesNo()
    {
        // Two halves and one gap add up to the width of the dialog's content.
        const float Half = (Space.DialogContent - Space.Gap) / 2;
        var question = Paragraph("Message", "");
        var dialog = new YesNoDialog { message = question.Get<Label>() };
        return DialogFrame(
            dialog,
            question,
            Row(Button("No", "Theme/取消", Tone.Plain, dialog.OnNoClick).Width(Half),
                Button("Yes", "Theme/确定", Tone.Go, dialog.OnYesClick).Width(Half)).Silent());
    }

    private static Node MusicPlayer()
    {
        var source = new AudioSource { Loop = true };
        // The clips follow the order of Music.Type: None is 0 and has no clip, MainMusic is 1.
        // Play returns early for 0, so the null is not loaded.
        return new Node(nameof(Music), source, new Music { audioSource = source, musicClips = [null, Theme.Music.Calm] });
    }

    private static Node SoundPlayer()
    {
        // Both arrays are indexed by enum value, so their order must match: Other1 is the notice,
        // Other2 the reward.
        var sound = new Sound
        {
            audioSource = new AudioSource(),
            loopAudioSource = new AudioSource(),
            buttonClips = [Sounds.Click],
            otherClips = [Sounds.Notice, Sounds.Reward],
        };
        return new Node(nameof(Sound), sound.audioSource, sound.loopAudioSource, sound);
    }

    /// <summary>The toast alone, for a scene that needs nothing else of the kit.</summary>
    public static Node ToastLine()
    {
        var background = Ui.Box("Background", Plate("Plate", Palette.Ink.WithAlpha(0.92f), radius: 48).Fill(-Space.Gap, 0)).Height(96);
        var message = Ui.Box("Message", new Label("", TypeSize.Body, Palette.White) { Wrap = false })
            .Size(Screen.ShortSide - 4 * Space.Margin, 96);
        // The fade-out starts only from "In", so a flag that is false before the first toast plays
        // nothing.
        var animator = new Animator(new Clip("In").Fade((0, 0), (FadeTime, 1)), new Clip("Out").Fade((0, 1), (2 * FadeTime, 0)))
            .OnFlag(Toast.ShowFlag, true, "In")
            .OnFlag(Toast.ShowFlag, false, "Out", from: "In");
        var toast = new Toast { backgroundTransform = background, messageTransform = message };
        return Ui.Canvas("Toasts", CanvasOrder.Tips,
            Ui.Box(nameof(Toast), new Group(), animator, toast, background, message).At(Anchor.Bottom, 0, 360));
    }
}
