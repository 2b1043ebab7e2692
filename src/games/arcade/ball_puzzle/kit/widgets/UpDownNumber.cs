/*
 * Adds a signed step to number, clamps the sum and redraws the label before it calls
 * onNumberChanged.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A number that two buttons step up and down.</summary>
public sealed class UpDownNumber(Label text) : Component
{
    public bool hasLimit;
    public int max = 1000;
    public int min = 1;
    /// <summary>
    /// Setting this directly neither clamps nor redraws.
    /// </summary>
    public int number;
    public Action? onNumberChanged;

    public void OnNumberChanged(int delta)
    {
        Sound.Click();
        // With a limit of 1000, 998 plus 5 gives 1000.
        number = Maths.Clamp(number + delta, min, hasLimit ? max : int.MaxValue);
        Show();
        onNumberChanged?.Invoke();
    }

    protected override void OnStart() => Show();

    private void Show() => text.Text = hasLimit ? $"{number}/{max}" : $"{number}";
}
