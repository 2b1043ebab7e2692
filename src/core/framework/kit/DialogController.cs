namespace Pastime.Core.Kit;

public enum DialogType
{
    QuitGame,
    Pause,
    Settings,
    YesNo,
    Ok,
    Shop,
    Win,
    RateGame,
}

/// <summary>What a new dialog does when another one is current.</summary>
public enum DialogShow
{
    DONT_SHOW_IF_OTHERS_SHOWING,
    REPLACE_CURRENT,

    /// <summary>Hides the current dialog until the new one closes.</summary>
    STACK,

    /// <summary>Brings back a dialog that is on the stack already.</summary>
    SHOW_PREVIOUS,
    OVER_CURRENT,
}

/// <summary>Makes dialogs from their templates and keeps the stack of open ones.</summary>
public sealed class DialogController : Component
{
    private readonly Stack<Dialog> dialogs = new();

    /// <summary>The templates of the dialogs that this scene uses; each carries a <see cref="Dialog"/>.</summary>
    public Dictionary<DialogType, Template> baseDialogs = [];
    public Action? onDialogsOpened;
    public Action? onDialogsClosed;

    public static DialogController instance { get; private set; } = null!;

    public Dialog? current { get; private set; }

    public Dialog GetDialog(DialogType type)
    {
        var node = baseDialogs[type].Spawn(Node.Position, Node.Rotation);
        var dialog = node.Get<Dialog>();
        dialog.dialogType = type;
        return dialog;
    }

    public void ShowDialog(int type) => ShowDialog((DialogType)type);

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING) =>
        ShowDialog(GetDialog(type), option);

    public void ShowDialog(Dialog dialog, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING)
    {
        if (current.IsAlive())
        {
            switch (option)
            {
                case DialogShow.DONT_SHOW_IF_OTHERS_SHOWING:
                    dialog.Node.Destroy();
                    return;
                case DialogShow.REPLACE_CURRENT:
                    current.Close();
                    break;
                case DialogShow.STACK:
                    current.Hide();
                    break;
            }
        }

        current = dialog;
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogOpened += OnOneDialogOpened;
            dialog.onDialogClosed += OnOneDialogClosed;
            dialogs.Push(dialog);
        }
        dialog.Show();
        onDialogsOpened?.Invoke();
    }

    public void ShowYesNoDialog(
        string title, string content, Action? onYesListener, Action? onNoListenter, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        var dialog = (YesNoDialog)GetDialog(DialogType.YesNo);
        dialog.title?.Text = Localization.Translate(title);
        dialog.message?.Text = Localization.Translate(content);
        dialog.onYesClick = onYesListener;
        dialog.onNoClick = onNoListenter;
        ShowDialog(dialog, option);
    }

    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    public bool IsDialogShowing() => current.IsAlive();

    public bool IsDialogShowing(DialogType type) => current.IsAlive() && current.dialogType == type;

    /// <summary>Opening needs no bookkeeping: the dialog is on the stack before it shows.</summary>
    public void OnOneDialogOpened(Dialog dialog) { }

    public void OnOneDialogClosed(Dialog dialog)
    {
        if (dialog != current)
            return;
        current = null;
        dialogs.TryPop(out _);

        // One that was closed while it lay under another has nothing to come back to.
        while (dialogs.TryPeek(out var below) && (below.IsClosed || !below.IsAlive()))
            dialogs.Pop();
        if (dialogs.TryPeek(out var previous))
            ShowDialog(previous, DialogShow.SHOW_PREVIOUS);
        else
            onDialogsClosed?.Invoke();
    }

    protected override void OnCreate() => instance = this;
}
