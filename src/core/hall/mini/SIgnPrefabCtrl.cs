namespace Pastime.Core;

/// <summary>One day of the mini-games hall's sign-in panel.</summary>
public sealed class SIgnPrefabCtrl : Component
{
    private static readonly Color signedText = Color.Rgb(0x935232);
    private static readonly Color openText = Color.Rgb(0x186CB9);

    private Label m_TextDay = null!;
    private Node m_ReadyGetObj = null!;
    private Image m_backbg = null!;
    private Sprite[]? m_spriteList;

    /// <param name="t_list">The background of an open day, then of a signed one.</param>
    public void onInitPrefab(Sprite[]? t_list)
    {
        m_spriteList = t_list;
        m_TextDay = Node.Get<Label>("Background/TextDay");
        m_ReadyGetObj = Node["Background/Checkmark"];
        m_backbg = Node.Get<Image>("Background");
    }

    public void onSetState(bool isready)
    {
        m_ReadyGetObj.Active = isready;
        m_TextDay.Color = isready ? signedText : openText;
        if (m_spriteList is not null)
            m_backbg.Sprite = m_spriteList[isready ? 1 : 0];
    }

    /// <summary>Shows what the sign with this number gives: coins, or in the first week perhaps a game.</summary>
    public void ShowReward(int count, bool isNext)
    {
        var game = Node.Find("Background/Game");
        game?.Active = SignSystem.GameFor(count) is not null;
        Node["Background/Coins"].Active = game is not { Active: true };
        Node["Background/Today"].Active = isNext;
    }
}
