/*
 * Draws the cells of the collection and decides what a tap on one does. SetData paints a cell from
 * the current choice and a flag from TofuGirlConditionData: -1 for owned, 1 for ready to claim
 * with a video, 0 for still locked. For girls and tofu, OnClick reads the flag again and selects
 * the skin, plays the video and its reward, or opens the lock view. Pets differ, since a real pet
 * leads to its own page whatever its flag. Ids below 1 are special choices, not skins, and are
 * never looked up.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>A cell of the collection: one skin with its lock state.</summary>
public abstract class TofuResCell : Component
{
    /// <summary>
    /// For girls and tofu 0 is the random choice; for pets 0 is no pet and -1 is the random one.
    /// </summary>
    public required int id { get; init; }
    public required Node randomFlag { get; init; }
    public required Node lockObj { get; init; }
    public required Node lockFlag { get; init; }
    public required Node adsLock { get; init; }
    public required Node selFlag { get; init; }

    protected static TofuGirlShowData Show => TofuGirlData.showData;
    protected static TofuGirlConditionData Conditions => TofuGirlConditionData.Instance;

    public abstract void SetData();

    public abstract void OnClick();

    /// <summary>
    /// Flag 0 shows the lock, flag 1 the video mark, and both need the lockObj layer. For -1 all
    /// three go dark, the same result as HideLock.
    /// </summary>
    protected void ShowLock(int flag)
    {
        lockObj.Active = flag is 0 or 1;
        lockFlag.Active = flag == 0;
        adsLock.Active = flag == 1;
    }

    protected void HideLock() => lockObj.Active = lockFlag.Active = adsLock.Active = false;

    protected static void OpenLockView<TView>(int id) where TView : BaseViewJunp2
    {
        // The id must be set before the view opens, because the lock view reads it in its OnStart
        // to find the page. The collection is hidden rather than closed.
        TofuGIrlResView.selLockResId = id;
        UIMgrJump2.instance.OpenView<TView>();
        UIMgrJump2.instance.HideView<TofuGIrlResView>();
    }
}

public sealed class TofuGIrlResGIrlItem : TofuResCell
{
    public required GirlRigSkinUI skin { get; init; }

    public override void SetData()
    {
        selFlag.Active = Show.CurGirl == id;
        randomFlag.Active = id == 0;
        skin.Node.Active = id != 0;
        if (id == 0)
        {
            HideLock();
            return;
        }

        skin.SetSkin(id);
        ShowLock(Conditions.GetGirlFlag(id));
    }

    public override void OnClick()
    {
        TofuSound.Tap();
        if (Show.CurGirl == id)
            return;
        // The random choice has no lock, so it is treated as owned without a lookup. The flag is
        // read at the tap, not kept from SetData, so a condition reached in between counts.
        var flag = id == 0 ? -1 : Conditions.GetGirlFlag(id);
        if (flag == -1)
        {
            Show.CurGirl = id;
        }
        else if (flag == 1)
        {
            var girl = id;
            // The girl is unlocked only in the callback of the effect, which itself follows the
            // video. Nothing here repaints the cell; its marks change when SetData next runs.
            TofuGirlCtrl.Ads(_ => TofuGirlCtrl.instance.OpenGetGirlEffect(girl, RewardGetEffectType.Get, () =>
            {
                Show.UnlockGirl(girl);
                Show.CurGirl = girl;
            }));
        }
        else
        {
            OpenLockView<TofuGirlLockView>(id);
        }
    }
}

public sealed class TofuResBGItem : TofuResCell
{
    public required TofuRigUI skin { get; init; }
    public required Image icon { get; init; }
    public required Func<int, Sprite> atlas { get; init; }

    public override void SetData()
    {
        selFlag.Active = Show.CurTofu == id;
        randomFlag.Active = id == 0;
        icon.Node.Active = id != 0;
        if (id == 0)
        {
            HideLock();
        }
        else
        {
            ShowLock(Conditions.GetTofuFlag(id));
            icon.Sprite = atlas(id);
            skin.SetSkin(id);
        }

        // The cell shows the flat icon, so the rig is hidden for every id, after both branches.
        skin.Node.Active = false;
    }

    public override void OnClick()
    {
        TofuSound.Tap();
        if (Show.CurTofu == id)
            return;
        var flag = id == 0 ? -1 : Conditions.GetTofuFlag(id);
        if (flag == -1)
        {
            Show.CurTofu = id;
        }
        else if (flag == 1)
        {
            var tofu = id;
            TofuGirlCtrl.Ads(_ => TofuGirlCtrl.instance.OpenGetBGEffect(tofu, RewardGetEffectType.Get, () =>
            {
                Show.UnlockTofu(tofu);
                Show.CurTofu = tofu;
            }));
        }
        else
        {
            OpenLockView<TofuBGLockView>(id);
        }
    }
}

public sealed class TofuGIrlResPetItem : TofuResCell
{
    public required Node noneFlag { get; init; }
    public required GirlRigPetUI skin { get; init; }
    public required Node Egg { get; init; }
    public required TimeShow timeShow { get; init; }

    public override void SetData()
    {
        selFlag.Active = Show.CurPet == id;
        noneFlag.Active = id == 0;
        randomFlag.Active = id == -1;
        if (id < 1)
        {
            skin.Node.Active = Egg.Active = false;
            HideLock();
            return;
        }

        skin.SetPet(id);
        var flag = Conditions.GetPetFlag(id);
        ShowLock(flag);
        if (flag == -1)
        {
            skin.PetOn();
            skin.Node.Active = true;
            Egg.Active = false;
            return;
        }

        skin.PetOff();
        var hatch = Show.GetPetUnlockTime(id);
        // A pet not yet owned shows either its skin in the PetOff state or, with a hatch time
        // above 0, the egg.
        skin.Node.Active = hatch == 0;
        Egg.Active = hatch > 0;
        if (hatch <= 0)
            return;
        timeShow.SetTime(hatch - Util.NowTimeInt());
        // A hatching pet is not owned yet, so ShowLock may have turned this layer on; it has to be
        // switched off after that call for the egg to show without a lock.
        lockObj.Active = false;
    }

    public override void OnClick()
    {
        TofuSound.Tap();
        // No pet and the random one are chosen directly. A real pet, even an owned one, is chosen
        // on its page, so there is no flag test here.
        if (id < 1)
            Show.CurPet = id;
        else
            OpenLockView<TofuGIrlPetLockView>(id);
    }
}
