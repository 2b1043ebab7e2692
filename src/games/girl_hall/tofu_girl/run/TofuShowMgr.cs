/*
 * Rebuilds the scenery whenever the theme id changes. The Show methods set the mode and call
 * Flush, which also runs when showData reports a change; Flush works out one id, compares it with
 * lastId, and swaps background, sky colour and table together.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>Dresses the run in its theme: background, table and sky colour, by tofu skin, chapter and fever.</summary>
public sealed class TofuShowMgr : Component
{
    public const int FeverTheme = 1;
    public const int SpaceTheme = 10;
    public const int CrowTheme = 11;

    private Action? key;
    private int lastId;

    public static TofuShowMgr instance { get; private set; } = null!;

    public required Camera mCamera { get; init; }
    public required Node tableParent { get; init; }
    public required Node bgParent { get; init; }

    /// <summary>The sky colour of theme id, at id − 1.</summary>
    public required IReadOnlyList<Color> colorList { get; init; }

    public TofuGirlModelType modelType { get; private set; }

    /// <summary>The fever look, which the normal mode switches.</summary>
    public bool isNice { get; set; }

    public int ShownTheme => lastId;

    public void ShowNormal() => Show(TofuGirlModelType.Normal);

    public void ShowSpace() => Show(TofuGirlModelType.Space);

    public void ShowMonster() => Show(TofuGirlModelType.Monster);

    /// <summary>
    /// Setting isNice redraws nothing by itself; the new look comes with the next Flush.
    /// </summary>
    public void Flush()
    {
        // Fever outranks the mode, and the chosen tofu skin counts only outside the two chapters.
        var id = isNice ? FeverTheme : modelType switch
        {
            TofuGirlModelType.Space => SpaceTheme,
            TofuGirlModelType.Monster => CrowTheme,
            _ => TofuGirlData.showData.ShowTofu,
        };
        // showData also reports changes that leave the theme alone, and those must not rebuild the
        // scenery.
        if (id == lastId)
            return;
        tableParent.DestroyChildren();
        bgParent.DestroyChildren();
        TofuGirlResMgr.LoadBG(id)?.Spawn(bgParent);
        // Ids start at 1, so the crow theme, 11, reads index 10.
        mCamera.Background = colorList[id - 1];
        TofuGirlResMgr.LoadTable(id)?.Spawn(tableParent).At(0, 0);
        lastId = id;
    }

    protected override void OnCreate()
    {
        instance = this;
        key = TofuGirlData.showData.Listen(Flush);
        Flush();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        TofuGirlData.showData.UnListen(key);
    }

    private void Show(TofuGirlModelType type)
    {
        modelType = type;
        Flush();
    }
}
