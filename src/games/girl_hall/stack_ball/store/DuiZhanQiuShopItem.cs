/*
 * Draws one row of the store and answers a tap on it. The store view passes the row to SetData at
 * each redraw; a tap writes it to the shared curShopItem, and then puts the ball on if it is
 * unlocked.
 */
using static Pastime.GirlHall.StackBall.DuiZhanQiuData;

namespace Pastime.GirlHall.StackBall;

/// <summary>One cell of the ball store. A ball that is earned by playing is granted when its cell is drawn.</summary>
public sealed class DuiZhanQiuShopItem : Component
{
    /// <summary>The frame round the selected ball.</summary>
    public required Node bg { get; init; }

    public required Node lockMark { get; init; }
    public required Node progressInfo { get; init; }
    public required Image progressImg { get; init; }
    public required Color lockColor { get; init; }
    public required Color unlockColor { get; init; }

    public BallUnlockCfg data { get; private set; } = null!;

    public void SetData(BallUnlockCfg row)
    {
        data = row;
        // Progress is 0 for coin and video balls, so they are not granted here. The grant comes
        // before the lock is read below, so the cell is drawn as unlocked at once.
        if (IsLock(row.ballId) && row.Progress >= 1)
        {
            UnlockBall(row.ballId);
            curShopItem.Notify();
        }

        var locked = lockMark.Active = IsLock(row.ballId);
        progressImg.Color = locked ? lockColor : unlockColor;
        progressImg.FillAmount = locked ? row.Progress : 1;
        bg.Active = !locked && row.Equals(curShopItem.Data);
        progressInfo.Active = !bg.Active;
    }

    public void OnClick()
    {
        curShopItem.Data = data;
        // A locked ball stays selected, so that its condition can be read, but is not put on.
        if (!BallJunp2.instance.IsAlive() || IsLock(data.ballId))
            return;
        BallJunp2.instance.BallObjChange(data.ballId);
        if (UseSkinId == data.ballId)
            return;
        DuiZhanQiuModelShow.instance.PlayShow(data.ballId);
        UseSkinId = data.ballId;
    }
}
