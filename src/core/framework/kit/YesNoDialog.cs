namespace Pastime.Core.Kit;

/// <summary>A question that takes one answer and then closes.</summary>
public class YesNoDialog : Dialog
{
    public Action? onYesClick;
    public Action? onNoClick;

    public virtual void OnYesClick() => Answer(onYesClick);

    public virtual void OnNoClick() => Answer(onNoClick);

    private void Answer(Action? action)
    {
        // A second tap while the dialog is leaving must not answer again.
        if (IsClosed)
            return;
        action?.Invoke();
        PlayButton();
        Close();
    }
}
