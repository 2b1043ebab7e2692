namespace Pastime.Arcade.PuzzleBall;

/// <summary>A dialog with a title and a message, which an answer closes.</summary>
public abstract class MessageDialog : Dialog
{
    public Label? title;
    public Label message = null!;

    /// <summary>Both are terms, or are shown as they stand.</summary>
    public MessageDialog Saying(string titleText, string messageText)
    {
        title?.Node.SetText(titleText);
        message.Node.SetText(messageText);
        return this;
    }

    protected void Answer(Action? action)
    {
        if (IsClosing)
            return;
        Sound.Click();
        Close();
        action?.Invoke();
    }
}

public sealed class OkDialog : MessageDialog
{
    public Action? onOkClick;

    public void OnOkClick() => Answer(onOkClick);
}

public class YesNoDialog : MessageDialog
{
    public Action? onYesClick;
    public Action? onNoClick;

    public void OnYesClick() => Answer(onYesClick);

    public void OnNoClick() => Answer(onNoClick);
}

/// <summary>Asks for a rating.</summary>
public sealed class RateDialog : YesNoDialog
{
    private const string EventName = "rate_dialog";

    public RateDialog()
    {
        onYesClick = CUtils.RateGame;
        onYesClick += () => CFirebase.LogEvent(EventName, "rate");
        onNoClick = () => CFirebase.LogEvent(EventName, "later");
    }
}

/// <summary>Asks whether to end the program.</summary>
public sealed class QuitGameDialog : YesNoDialog
{
    public QuitGameDialog() => onYesClick = GameLoop.Quit;
}

public sealed class PauseDialog : Dialog;
