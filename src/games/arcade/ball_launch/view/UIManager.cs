/*
 * Connects an optional speed button to a callback and shows or hides it and its label; a node that
 * was not supplied makes its calls do nothing.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Ball launch's screens, with its speed button and speeding label.</summary>
public sealed class UIManager : BallGameUI
{
    public Node? _goBtnSpeed { get; init; }
    public Node? _goLabelSpeeding { get; init; }

    public Action? OnButtonSpeedClicked { get; set; }

    public void ShowSpeedBtn(bool isShow) => _goBtnSpeed?.Active = isShow;

    public void ShowSpeedingText(bool isShow) => _goLabelSpeeding?.Active = isShow;

    /// <summary>
    /// Looks the callback up at the click, so it can be set or replaced after OnCreate.
    /// </summary>
    public void OnBtnSpeedClick() => OnButtonSpeedClicked?.Invoke();

    public override void SetHUDCurrentScore(int score) => hudCurrentScore.Text = Localization.Format("Bounzo/得分", score);

    protected override void OnCreate() => _goBtnSpeed?.Get<Button>().Clicked.Add(OnBtnSpeedClick);
}
