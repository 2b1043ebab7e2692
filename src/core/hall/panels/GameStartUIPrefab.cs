/*
 * Fills the start panel with random other games as soon as it starts, using the hiding and drawing
 * steps of BaseUIPrefab.
 */
namespace Pastime.Core;

/// <summary>Shows two or four other games at a game's start.</summary>
public sealed class GameStartUIPrefab : BaseUIPrefab
{
    public bool IsShowLeft { get; set; } = true;
    public bool IsShowRight { get; set; } = true;
    public Node? m_leftParent { get; init; }

    public void onInitGameStart()
    {
        Log.Error("初始化====" + CurrentGameIndex_1);
        var candidates = HideOtherGames();
        m_allgamebtnlistparent.Active = IsShowRight;
        m_leftParent?.Active = IsShowLeft;
        if (IsShowRight)
            ShowTwo(candidates, m_allgamebtnlistparent);
        // ShowTwo removes what it picks from the shared list, so the sides never repeat a game.
        // With three candidates, the right side gets two and the left one.
        if (IsShowLeft && m_leftParent is not null)
            ShowTwo(candidates, m_leftParent);
    }

    protected override void OnStart() => onInitGameStart();
}
