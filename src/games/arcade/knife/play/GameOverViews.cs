namespace Pastime.Arcade.Knife;

/// <summary>The game's own additions to the hall's result panel: the offers to go on, and the figures of the final form.</summary>
public sealed class GameOverViews : Component
{
    public required Node adsShowView { get; init; }
    public required Image adTimerImage { get; init; }
    public required Label adSocreLbl { get; init; }
    public required Button buttonFreeRevive { get; init; }
    public required Button buttonRelive { get; init; }
    public required Label textCoinContent { get; init; }
    public required Label textCoins { get; init; }

    public required Node FinalView { get; init; }
    public required Label gameOverSocreLbl { get; init; }
    public required Label gameOverStageLbl { get; init; }
    public required Node newBestScore { get; init; }

    /// <summary>Moves both views into the panel's card, below its score.</summary>
    public void JoinCard(GameAccountUIPrefab panel)
    {
        foreach (var view in new[] { adsShowView, FinalView })
        {
            view.SetParent(panel.Card);
            view.SiblingIndex = panel.m_scoreObj.SiblingIndex + 1;
        }
    }
}
