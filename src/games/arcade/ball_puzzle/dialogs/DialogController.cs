/*
 * Opens dialogs along one path: ShowDialog makes the new one current, treats the previous one as
 * the option says, then shows the new one and raises onDialogsOpened. When a dialog closes, its
 * event leads to OnOneDialogClosed, which prunes the list and brings back the last one left in it.
 * Callers reach the controller through the static instance, and baseDialogs must hold a template
 * for a type before GetDialog is asked for it.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Makes dialogs and keeps the stack of open ones. It outlives them: a dialog ends with the scene that it opened in.</summary>
public sealed class DialogController : Component
{
    private readonly List<Dialog> dialogs = [];

    public static DialogController instance { get; private set; } = null!;

    public Dictionary<DialogType, Template> baseDialogs { get; } = [];

    public Signal onDialogsOpened { get; } = new();

    public Signal onDialogsClosed { get; } = new();

    public Dialog? current { get => field.OrNull(); private set; }

    public Dialog GetDialog(DialogType type)
    {
        var dialog = baseDialogs[type].Spawn(Node.Position, Node.Rotation).Get<Dialog>();
        dialog.dialogType = type;
        return dialog;
    }

    public void ShowDialog(DialogType type, DialogShow option) => ShowDialog(GetDialog(type), option);

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        if (option == DialogShow.DONT_SHOW_IF_OTHERS_SHOWING && IsDialogShowing())
        {
            dialog.Node.Destroy();
            return;
        }

        // The new dialog is current first, so that closing the old one does not bring back a third.
        (var previous, current) = (current, dialog);
        // OVER_CURRENT matches neither branch, so the previous dialog is neither closed nor
        // hidden.
        if (option == DialogShow.REPLACE_CURRENT)
            previous?.Close();
        else if (option == DialogShow.STACK)
            previous?.Hide();

        // A dialog that is brought back is still listed and subscribed; adding it again would run
        // the closing handler twice.
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogClosed += OnOneDialogClosed;
            dialogs.Add(dialog);
        }

        dialog.Show();
        onDialogsOpened.Raise();
    }

    public void ShowYesNoDialog(string title, string message, Action? onYes, Action? onNo, DialogShow option)
    {
        var dialog = (YesNoDialog)GetDialog(DialogType.YesNo);
        (dialog.onYesClick, dialog.onNoClick) = (onYes, onNo);
        ShowDialog(dialog.Saying(title, message), option);
    }

    public void ShowOkDialog(string title, string message, Action? onOk, DialogShow option)
    {
        var dialog = (OkDialog)GetDialog(DialogType.Ok);
        dialog.onOkClick = onOk;
        ShowDialog(dialog.Saying(title, message), option);
    }

    public void CloseCurrentDialog() => current?.Close();

    /// <summary>
    /// Looks at the current dialog only, so one of this type lower in the stack stays as it is.
    /// </summary>
    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    public bool IsDialogShowing() => current is not null;

    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    private void OnOneDialogClosed(Dialog dialog)
    {
        dialogs.RemoveAll(open => !open.IsAlive() || open.IsClosing);
        if (dialog != current)
            return;
        // Cleared before the next dialog is shown, so that ShowDialog finds no previous one. With
        // A stacked under B, closing B raises onDialogsClosed, then shows A and raises
        // onDialogsOpened.
        current = null;
        onDialogsClosed.Raise();
        if (dialogs is [.., var below])
            ShowDialog(below, DialogShow.SHOW_PREVIOUS);
    }
}
