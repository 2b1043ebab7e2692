/*
 * Carries the state of the game to the labels and panels that MineHud supplies. Counts are
 * remembered, so a label's text is built again only when its number changes. Both endings go
 * through End, which swaps the HUD for one of the two final panels.
 */
using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The counters, the choice of flag mode and the panels that end a game.</summary>
public sealed class GUIManager : Component
{
    /// <summary>
    /// No real count is -1, so the first one is written even if it is 0.
    /// </summary>
    private int shownFlags = -1;
    private int shownBombs = -1;

    public required Label flagsLabel { get; init; }
    public required Label bombsLabel { get; init; }
    public required UIScreenDisplay flagText { get; init; }
    public required UIScreenDisplay inGameHUD { get; init; }
    public required UIScreenDisplay gameOverScreen { get; init; }
    public required UIScreenDisplay winScreen { get; init; }

    /// <summary>The player has chosen flag mode.</summary>
    public bool flag { get; private set; }

    public void SetToggle()
    {
        // The mode changes before Show raises its signal, so listeners already see the new value.
        flag = !flag;
        if (flag)
            flagText.Show();
        else
            flagText.Hide();
    }

    public void SetFlags(int value) => ShowCount(flagsLabel, ref shownFlags, value);

    public void SetBombs(int value) => ShowCount(bombsLabel, ref shownBombs, value);

    public void ShowGameOver() => End(gameOverScreen);

    public void ShowWin() => End(winScreen);

    private static void ShowCount(Label label, ref int shown, int value)
    {
        if (value != shown)
            label.Text = $"{shown = value}";
    }

    private void End(UIScreenDisplay screen)
    {
        inGameHUD.Hide();
        screen.Show();
    }
}
