/*
 * Sends four shortcut buttons straight to UIHall.OnItemClick, which skips the lock and price
 * checks of UIHall.UnlockGame. The last button only hides this panel.
 */
using Pastime.Core.MiniGamesHall;

namespace Pastime.Core;

/// <summary>A short choice of four games, in front of the mini-games hall's full list.</summary>
public sealed class MainUI : Component
{
    /// <summary>
    /// UIHall.instance is read on the click, so this panel may be created before the hall.
    /// </summary>
    public void ButtonJump_OnClick() => UIHall.instance.OnItemClick("jump");

    public void ButtonSnake_OnClick() => UIHall.instance.OnItemClick("snake");

    public void ButtonGame2048_OnClick() => UIHall.instance.OnItemClick("2048");

    public void ButtonTower_OnClick() => UIHall.instance.OnItemClick("tower");

    public void ButtonMore_OnClick() => Node.Active = false;

    protected override void OnCreate()
    {
        Node["ButtonJump"].OnClick(ButtonJump_OnClick);
        Node["ButtonSnake"].OnClick(ButtonSnake_OnClick);
        Node["ButtonGame2048"].OnClick(ButtonGame2048_OnClick);
        Node["ButtonTower"].OnClick(ButtonTower_OnClick);
        Node["ButtonMore"].OnClick(ButtonMore_OnClick);
    }
}
