/*
 * Fits the shared ranked panel to the tower: GameManager supplies the best score and handles a
 * restart, and the tips label, if present, is hidden.
 */
namespace Pastime.Arcade.Tower;

/// <summary>The tower's result panel.</summary>
public sealed class UIPlayAgain : RankedPlayAgain
{
    protected override void OnInit()
    {
        _highScore = GameManager.Instance.bestScore;
        _labelTips?.Node.Active = false;
    }

    protected override void OnRestartBtnClick() => GameManager.Instance.onClickPlayButton();
}
