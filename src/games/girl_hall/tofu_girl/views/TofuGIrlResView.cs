/*
 * Shows the skin collection as a page with three tabs. The page selects a tab from its open
 * parameter and writes the collected counts, while a TofuResPanel gathers the cells of one tab and
 * redraws them, its subclasses supplying the id and name of the skin in use. Page and panels
 * listen to TofuGirlData.showData separately, so a change there redraws both, and each removes its
 * own listener when destroyed.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>The collection on three tabs, girls, tofu skins and pets, with the collected counts.</summary>
public sealed class TofuGIrlResView : BaseViewJunp2
{
    private Action? flushKey;

    /// <summary>The skin whose lock view a cell asked for last; the lock views page to it.</summary>
    public static int selLockResId { get; set; }

    public required Label girlText { get; init; }
    public required Label bgText { get; init; }
    public required Label petText { get; init; }
    public required IReadOnlyList<Toggle> tabList { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGIrlResView");

    public override void LoadCallback(object[] pars)
    {
        base.LoadCallback(pars);
        // The optional first parameter is a tab index counted from 0; without it the first tab
        // opens, and an index outside tabList throws.
        tabList[pars.Length > 0 ? (int)pars[0] : 0].IsOn = true;
    }

    public override void OnCloseClick()
    {
        TofuSound.Tap();
        base.OnCloseClick();
        UIMgrJump2.instance.OpenView<TofuGirlMainView>();
    }

    protected override void OnCreate()
    {
        flushKey = TofuGirlData.showData.Listen(FlushCounts);
        FlushCounts();
    }

    protected override void OnEnable() => TofuGirlCamera.instance.SetShow(TofuGirlCameraShowType.ShowUI);

    protected override void OnDestroy() => TofuGirlData.showData.UnListen(flushKey);

    private void FlushCounts()
    {
        var show = TofuGirlData.showData;
        girlText.Text = Counted(show.UnlockGirlCount, show.GirlCount);
        bgText.Text = Counted(show.UnlockBGCount, show.BGCount);
        petText.Text = Counted(show.UnlockPetCount, show.PetCount);
    }

    private static string Counted(int collected, int all) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", collected, all);
}

/// <summary>One tab of the collection: fixed cells, and the name of the skin in use.</summary>
public abstract class TofuResPanel<TCell> : Component where TCell : TofuResCell
{
    private readonly List<TCell> monoList = [];
    private Action? key1;

    public Label? title { get; init; }
    public required IReadOnlyList<Node> cellParentList { get; init; }

    public void Flush()
    {
        // Cells are looked up at the first flush and then kept, so cells put under the parents
        // later are not picked up. As long as none was found, the next flush looks again.
        if (monoList.Count == 0)
            monoList.AddRange(cellParentList.SelectMany(parent => parent.Children).Select(cell => cell.Get<TCell>()));
        foreach (var cell in monoList)
            cell.SetData();
        // Ids count from 1: with an id of 0 the title reads ??? and TitleOf is not called, so the
        // lookups in the subclasses get no id below 1.
        if (title is not null)
            title.Text = TitleId() is var id and >= 1 ? TitleOf(id) : "???";
    }

    /// <summary>
    /// The id of the skin in use on this tab; below 1 means that there is no name to show.
    /// </summary>
    protected abstract int TitleId();

    protected abstract string TitleOf(int id);

    /// <summary>
    /// Covers changes while the panel exists; OnEnable redraws besides, each time the tab is shown.
    /// </summary>
    protected override void OnStart() => key1 = TofuGirlData.showData.Listen(Flush);

    protected override void OnEnable() => Flush();

    protected override void OnDestroy() => TofuGirlData.showData.UnListen(key1);
}

public sealed class TofuGirlResPanel : TofuResPanel<TofuGIrlResGIrlItem>
{
    protected override int TitleId() => TofuGirlData.showData.ShowGirl;

    protected override string TitleOf(int id) => TofuText.Get(TofuGirlData.showData.GetGirlSkinInfo(id).name);
}

public sealed class TofuGirlResBGPanel : TofuResPanel<TofuResBGItem>
{
    protected override int TitleId() => TofuGirlData.showData.ShowTofu;

    protected override string TitleOf(int id) => TofuText.Get(TofuGirlData.showData.GetTofuSkinInfo(id).name);
}

public sealed class TofuGirlResPetPanel : TofuResPanel<TofuGIrlResPetItem>
{
    protected override int TitleId() => TofuGirlData.showData.ShowPet;

    protected override string TitleOf(int id) => TofuText.Get(TofuGirlData.showData.GetPetInfo(id).name);
}
