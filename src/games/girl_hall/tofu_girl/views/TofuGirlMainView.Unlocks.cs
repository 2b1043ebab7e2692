/*
 * Finds the skins whose condition a moved counter has met and offers them one by one.
 * CheckSkinCondition gathers the lock types whose counters changed, CheckShow sorts the skins of
 * those types into reached and not yet reached, and ShowTip opens the effect for the first reached
 * skin or, if there is none, one progress tip. The chain goes on through
 * TofuGirlData.CloseEffectFunc, which calls ShowTip again until no reached skin is left.
 */
using L = Pastime.GirlHall.Tofu.TofuGirlPetLockType;

namespace Pastime.GirlHall.Tofu;

/// <summary>The unlock watch: when a counter moves, what it reached is offered one reward after another.</summary>
public sealed partial class TofuGirlMainView
{
    /// <summary>
    /// Kept between checks: when an open tip makes CheckShow return early, the types gathered here
    /// wait for the next call.
    /// </summary>
    private readonly List<L> changeLockTypeList = [];
    private readonly List<TofuGirlSkinBaseCfg> showTipList = [];
    /// <summary>
    /// Skins still short of their goal; at most the first is shown, and the rest are dropped.
    /// </summary>
    private readonly List<TofuGirlSkinBaseCfg> showTipList2 = [];

    /// <summary>The key that marks a skin's reached tip as handled.</summary>
    public static string MarkerKey(TofuGirlSkinBaseCfg skin) =>
        (skin.skinType switch { 1 => "girltttttt", 2 => "tofutttttt", _ => "pettttttt" }) + skin.id + "c" + 10;

    public void CheckSkinCondition()
    {
        // Returns before any last value is touched, so a change missed here is still found by a
        // later check.
        if (!Node.IsActive || TofuGirlData.IsOpenRewardEffect)
            return;
        var data = TofuGirlConditionData.Instance;
        Check(ref data.LastGravityScore, data.GravityScore, L.GravityScore);
        Check(ref data.LastLoginDay, data.LoginDay, L.Day);
        Check(ref data.LastNormalScore, data.NormalScore, L.NormalScore);
        Check(ref data.LastAllScore, data.AllScore, L.Score);
        Check(ref data.LastGameTimes, data.GameTimes, L.GameTimes);
        Check(ref data.LastAdsTimes, data.AdsTimes, L.AdsTimes);
        Check(ref data.LastGravityTimes, data.GravityTimes, L.GravityTimes);
        Check(ref data.LastBuyTimes, data.BuyTimes, L.BuyTimes);
        CheckShow();
    }

    private void Check(ref int last, int stored, L lockType)
    {
        // A negative last value takes the counter out of the watch. With last at 3 and stored at 4
        // the type is noted and last becomes 4, so the next check finds no change.
        if (last < 0 || last == stored)
            return;
        changeLockTypeList.Add(lockType);
        last = stored;
    }

    private void CheckShow()
    {
        if (changeLockTypeList.Count == 0 || UIMgrJump2.instance.IsOpen<TofuGirlConditionTip>())
            return;
        showTipList.Clear();
        showTipList2.Clear();
        var show = TofuGirlData.showData;
        var data = TofuGirlConditionData.Instance;
        IEnumerable<TofuGirlSkinBaseCfg> skins = [.. show.girlList, .. show.tofuList, .. show.petList];
        foreach (var skin in skins)
        {
            // Flag 0 goes on each time. Flag 1 goes on only while its marker is unset, and sets
            // it; any other flag is skipped.
            var flag = data.GetFlag(skin);
            var marker = MarkerKey(skin);
            if (flag == 1 && Prefs.GetInt(marker) == 0)
                Prefs.SetInt(marker, 1);
            else if (flag != 0)
                continue;
            // A skin without a goal is left out, since a value of 0 would already count as
            // reached.
            if (skin.lockValue <= 0 || !changeLockTypeList.Contains(skin.lockType))
                continue;
            (data.GetContionValue(skin.lockType) >= skin.lockValue ? showTipList : showTipList2).Add(skin);
        }

        changeLockTypeList.Clear();
        ShowTip();
    }

    private void ShowTip()
    {
        if (showTipList.Count == 0 && showTipList2.Count == 0)
        {
            // The chain has ended, so the hook is replaced; otherwise it would go on calling
            // ShowTip.
            TofuGirlData.CloseEffectFunc = () => false;
            return;
        }

        if (showTipList.Count == 0)
        {
            var first = showTipList2[0];
            UIMgrJump2.instance.OpenView<TofuGirlConditionTip>(first.skinType, first.id);
            showTipList2.Clear();
            return;
        }

        var skin = showTipList[0];
        // Taken out before its effect opens, so the next ShowTip moves on to the following skin.
        showTipList.RemoveAt(0);
        showTipList2.Clear();
        // The hook is static and may be called after this view is gone, hence the IsAlive check.
        // With two skins reached, the first call of the hook offers the second skin and the next
        // one ends the chain.
        TofuGirlData.CloseEffectFunc = () =>
        {
            if (this.IsAlive())
                ShowTip();
            return false;
        };
        // Locals for the callbacks below, which then unlock and put on this skin even after the
        // list has moved on.
        var (show, ctrl, id) = (TofuGirlData.showData, TofuGirlCtrl.instance, skin.id);
        switch (skin.skinType)
        {
            case 1:
                ctrl.OpenGetGirlEffect(id, RewardGetEffectType.Ads, () =>
                {
                    show.UnlockGirl(id);
                    show.CurGirl = id;
                });
                break;
            case 2:
                ctrl.OpenGetBGEffect(id, RewardGetEffectType.Ads, () =>
                {
                    show.UnlockTofu(id);
                    show.CurTofu = id;
                });
                break;
            case 3:
                ctrl.OpenGetPetEffect(id, RewardGetEffectType.Get, () =>
                {
                    show.UnlockPet(id);
                    show.CurPet = id;
                });
                break;
        }
    }
}
