/*
 * Handles the hammer, colour and shuffle buttons of the game screen. Each click first asks the
 * match whether the prop may be used and then whether the player owns one; hammer and colour
 * switch a mode on or off, while shuffle acts at once. Starting one prop clears the others, in the
 * match and on the screen alike. Counts are only read here, not spent.
 */
namespace Pastime.Arcade.MiniGamesStar;

// The three prop buttons.
public sealed partial class UIGame
{
    private Button _btnChangeColor = null!;
    private Button _btnShuffle = null!;
    private Button _btnHammer = null!;

    /// <summary>
    /// Copies the counts from the run to the buttons. It does not watch them, so code that changes
    /// a count has to call it, as UIJiaYou does after a gift.
    /// </summary>
    public void ShowItemCnt()
    {
        _btnChangeColor.Node.SetText($"{Run.ItemCntChangeColor}");
        _btnShuffle.Node.SetText($"{Run.ItemCntShuffle}");
        _btnHammer.Node.SetText($"{Run.ItemCntHammer}");
    }

    /// <summary>
    /// Changes only the display. To end the mode in the match as well, use ClearMatchAnimColor.
    /// </summary>
    public void StopChangeColorAnim() => ShowMode("AnimChangeColor", "LabelChangeColorTip", false);

    public void StopHammerAnim() => ShowMode("AnimHammer", "LabeHammerTip", false);

    /// <summary>
    /// Zero shows the tip, shakes off the click on the button and returns false. Callers put it
    /// after the match's own check, so a click that comes at the wrong moment gives no tip about
    /// missing props.
    /// </summary>
    private static bool Owns(uint count, Button button, string tipForNone)
    {
        if (count > 0)
            return true;
        ShowTip(tipForNone);
        button.Node.Refuse();
        return false;
    }

    private void BindProps()
    {
        _btnHammer = Bind("BtnHammer", OnBtnHammerClick);
        _btnShuffle = Bind("BtnShuffle", OnBtnShuffleClick);
        _btnChangeColor = Bind("BtnChangeColor", OnBtnChangeColorClick);
    }

    private void OnBtnHammerClick()
    {
        if (!Match.CanHammer || !Owns(Run.ItemCntHammer, _btnHammer, "Starvosh/小锤子数量不足"))
            return;
        // The colour mode is ended first so that two modes are not on together.
        ClearMatchAnimColor();
        // Asks for the opposite of the present state, so a second click on the button leaves the
        // mode. The display follows what ShowHammer returns, not what was asked for.
        ShowMode("AnimHammer", "LabeHammerTip", Match.ShowHammer(!Match.IsHammering, null));
    }

    private void OnBtnChangeColorClick()
    {
        if (!Match.CanChangeColor || !Owns(Run.ItemCntChangeColor, _btnChangeColor, "Starvosh/画笔数量不足"))
            return;
        ClearMatchAnimHammer();
        ShowMode("AnimChangeColor", "LabelChangeColorTip", Match.ShowChangeColor(!Match.IsChangingColor, null));
    }

    private void OnBtnShuffleClick()
    {
        if (!Match.IsCanShuffleStar() || !Owns(Run.ItemCntShuffle, _btnShuffle, "Starvosh/道具数量不足"))
            return;
        // Shuffling moves the stars, so both modes that wait for the player to pick one are ended
        // before it.
        ClearMatchAnimColor();
        ClearMatchAnimHammer();
        Match.ShuffleStar();
    }

    private void ClearMatchAnimColor()
    {
        // The match goes first because the display step ends in ShowHowToPlay, which reads the
        // match's state; the other way round it would see the prop still in use.
        Match.ClearChangeColor();
        StopChangeColorAnim();
    }

    private void ClearMatchAnimHammer()
    {
        Match.ClearHammer();
        StopHammerAnim();
    }

    /// <summary>
    /// Keeps a prop's animation and its tip in step. The how-to-play line is worked out again at
    /// the end, since it shares its place with the tips.
    /// </summary>
    private void ShowMode(string transition, string tip, bool isOn)
    {
        if (isOn)
            Transition(transition).PlayEndlessly();
        else
            Transition(transition).Stop();
        Child(tip).Active = isOn;
        ShowHowToPlay();
    }
}
