/*
 * Builds one page per skin and turns to the one the player tapped in the collection. The generic
 * base takes the list from Skins, spawns a page for each entry in OnCreate, and in OnStart looks
 * up TofuGIrlResView.selLockResId, which must be set before the view opens. Each page hands its
 * condition item an adsFunc that plays the reward effect; the effect's callback unlocks the skin,
 * selects it and returns to the collection. Pets add a hatching state with a timer, and a button
 * to choose one already owned.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>One page for each skin that can still be got, saying how; the player pages left and right through them.</summary>
public abstract class TofuLockView<TSkin, TItem> : BaseViewJunp2 where TSkin : TofuGirlSkinBaseCfg where TItem : TofuLockItem<TSkin>
{
    /// <summary>
    /// Filled once in OnCreate, in the same order as monoList and the spawned pages, so an index
    /// found here is also a page number. Sorting or filtering one of them alone would turn to the
    /// wrong page.
    /// </summary>
    private readonly List<TSkin> dataList = [];
    private readonly List<TItem> monoList = [];

    public required Template pageItem { get; init; }
    public required UIPageView pageView { get; init; }

    public IReadOnlyList<TItem> Pages => monoList;

    public override void OnCloseClick()
    {
        TofuSound.Tap();
        base.OnCloseClick();
        // The collection was hidden when a cell opened this view, so leaving has to bring it back.
        UIMgrJump2.instance.OpenView<TofuGIrlResView>();
    }

    protected abstract IEnumerable<TSkin> Skins();

    protected override void OnCreate()
    {
        dataList.AddRange(Skins());
        foreach (var skin in dataList)
        {
            var page = pageItem.Spawn(pageView.pageContent);
            page.Active = true;
            // The item is looked for on the first child of the page, not on its root, so the
            // template must keep that child first.
            var item = page.Children[0].Get<TItem>();
            item.SetData(skin);
            monoList.Add(item);
        }
    }

    protected override void OnStart()
    {
        // The pages must already be spawned here, as the page view is set up and then turned by
        // index.
        pageView.Init();
        if (TofuGIrlResView.selLockResId < 1)
            return;
        // With pages for ids 3, 5 and 9, a selected id of 5 gives index 1. An id without a page
        // gives -1, and the view stays where Init left it; ids below 1 stand for no single skin
        // and are not looked up.
        var index = dataList.FindIndex(skin => skin.id == TofuGIrlResView.selLockResId);
        if (index >= 0)
            pageView.pageTo(index, false);
    }
}

public sealed class TofuGirlLockView : TofuLockView<TofuGirlSkinInfo, TofuGIrlLockItem>
{
    public static new UIInfo Info() => new("TofuGirl/TofuGirlLockView");

    /// <summary>
    /// Owned girls are left out when the view is created. A girl unlocked later keeps her page, but
    /// the unlock closes the view anyway.
    /// </summary>
    protected override IEnumerable<TofuGirlSkinInfo> Skins() =>
        TofuGirlData.showData.girlList.Where(girl => !TofuGirlData.showData.IsUnlockGirl(girl.id));
}

public sealed class TofuBGLockView : TofuLockView<TofuSkinInfo, TofuBGLockItem>
{
    public static new UIInfo Info() => new("TofuGirl/TofuBGLockView");

    protected override IEnumerable<TofuSkinInfo> Skins() =>
        TofuGirlData.showData.tofuList.Where(tofu => !TofuGirlData.showData.IsUnlockTofu(tofu.id));
}

public sealed class TofuGIrlPetLockView : TofuLockView<TofuGirlPetInfo, TofuPetLockItem>
{
    public static new UIInfo Info() => new("TofuGirl/TofuGIrlPetLockView");

    /// <summary>
    /// Unlike the other two lists, this one is not filtered: an owned pet needs its page too,
    /// because the button to take it along is there.
    /// </summary>
    protected override IEnumerable<TofuGirlPetInfo> Skins() => TofuGirlData.showData.petList;
}

/// <summary>A lock view's page.</summary>
public abstract class TofuLockItem<TSkin> : Component where TSkin : TofuGirlSkinBaseCfg
{
    public required Label Name { get; init; }
    public required TofuGirlConditionItem conditionItem { get; init; }

    protected static TofuGirlShowData Show => TofuGirlData.showData;

    public abstract void SetData(TSkin skin);

    /// <summary>
    /// TView must be the lock view that holds the page, since that is the one closed.
    /// </summary>
    protected static void BackToCollection<TView>() where TView : BaseViewJunp2
    {
        UIMgrJump2.Close<TView>();
        UIMgrJump2.instance.OpenView<TofuGIrlResView>();
    }
}

public sealed class TofuGIrlLockItem : TofuLockItem<TofuGirlSkinInfo>
{
    public required GirlRigSkinUI skin { get; init; }

    public override void SetData(TofuGirlSkinInfo girl)
    {
        Name.Text = TofuText.Get(girl.name);
        skin.SetSkin(girl.id);
        conditionItem.SetType(girl.lockType, girl.lockValue);
        // Runs as the callback of the reward effect, not on the tap. The girl is unlocked before
        // she becomes the current one, and the view closes last.
        Action take = () =>
        {
            Show.UnlockGirl(girl.id);
            Show.CurGirl = girl.id;
            BackToCollection<TofuGirlLockView>();
        };
        conditionItem.adsFunc = _ => TofuGirlCtrl.instance.OpenGetGirlEffect(girl.id, RewardGetEffectType.Get, take);
    }
}

public sealed class TofuBGLockItem : TofuLockItem<TofuSkinInfo>
{
    public required TofuRigUI skin { get; init; }
    public required Image icon { get; init; }
    public required Func<int, Sprite> atlas { get; init; }

    public override void SetData(TofuSkinInfo tofu)
    {
        Name.Text = TofuText.Get(tofu.name);
        skin.SetSkin(tofu.id);
        icon.Sprite = atlas(tofu.id);
        conditionItem.SetType(tofu.lockType, tofu.lockValue);
        Action take = () =>
        {
            Show.UnlockTofu(tofu.id);
            Show.CurTofu = tofu.id;
            BackToCollection<TofuBGLockView>();
        };
        conditionItem.adsFunc = _ => TofuGirlCtrl.instance.OpenGetBGEffect(tofu.id, RewardGetEffectType.Get, take);
    }
}

/// <summary>A pet's page: its condition, its hatching egg, or the button to take it along.</summary>
public sealed class TofuPetLockItem : TofuLockItem<TofuGirlPetInfo>
{
    public required GirlRigPetUI skin { get; init; }
    public required Node EggInfo { get; init; }
    public required Node UnlockBtn { get; init; }
    public required Node AdsBtn { get; init; }
    public required TimeShow timer { get; init; }
    public required Label buffDesc { get; init; }
    public required Node lockFlag { get; init; }
    public required Node useBtn { get; init; }

    public TofuGirlPetInfo data { get; private set; } = null!;

    public override void SetData(TofuGirlPetInfo pet)
    {
        data = pet;
        // There are three states: owned, hatching (a time above 0), and locked (time 0, not
        // owned). The egg and the skin follow the time alone, so an owned pet must have time 0, or
        // its page would show the egg instead of the pet.
        var (hatch, unlocked, now) = (Show.GetPetUnlockTime(pet.id), Show.IsUnlockPet(pet.id), Util.NowTimeInt());
        conditionItem.Node.Active = hatch == 0 && !unlocked;
        EggInfo.Active = hatch > 0;
        skin.Node.Active = hatch == 0;
        lockFlag.Active = false;
        useBtn.Active = unlocked;
        buffDesc.Text = "";
        Name.Text = "???";
        skin.SetPet(pet.id);
        if (unlocked)
        {
            skin.PetOn();
            Name.Text = TofuText.Get(pet.name);
            buffDesc.Text = pet.GetBuffDesc();
        }
        else if (hatch > 0)
        {
            // With a hatch time of 1000, at 940 the timer gets 60 and the video button shows; from
            // 1000 on the unlock button takes its place.
            timer.SetTime(hatch - now);
            UnlockBtn.Active = now >= hatch;
            AdsBtn.Active = now < hatch;
        }
        else
        {
            skin.PetOff();
            conditionItem.SetType(pet.lockType, pet.lockValue);

            // A reached condition grants the pet after its video, as the other pages do.
            conditionItem.adsFunc = _ => Grant();
        }
    }

    public void OnAdsClick()
    {
        TofuSound.Tap();
        // A watched video replaces the rest of the wait: it goes straight to the unlock without
        // looking at the hatch time.
        ADS.LookADS(_ => OnUnlockClick());
    }

    public void OnUnlockClick()
    {
        TofuSound.Tap();
        Grant();
    }

    /// <summary>
    /// SetData shows this button for an owned pet alone, so the id needs no check here.
    /// </summary>
    public void OnUseClick()
    {
        Show.CurPet = data.id;
        BackToCollection<TofuGIrlPetLockView>();
    }

    /// <summary>
    /// The shared end of three ways to a pet: a reached condition, a video during hatching, and a
    /// finished egg. It does not test which applies; SetData decides that by what it shows.
    /// </summary>
    private void Grant()
    {
        var pet = data;
        TofuGirlCtrl.instance.OpenGetPetEffect(pet.id, RewardGetEffectType.Get, () =>
        {
            Show.UnlockPet(pet.id);
            Show.CurPet = pet.id;
            BackToCollection<TofuGIrlPetLockView>();
        });
    }
}
