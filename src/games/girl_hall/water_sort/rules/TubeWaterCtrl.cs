namespace Pastime.GirlHall.WaterSort;

/// <summary>The scene's controller: the colours, the player's selection and the rule of pouring.</summary>
public sealed partial class TubeWaterCtrl : Component
{
    /// <summary>How many pours a tube can take at once.</summary>
    private const int MaxInflows = 2;

    public required Color[] colors;

    /// <summary>Stands for a hidden cell.</summary>
    public required Color queryColor;

    public static TubeWaterCtrl instance { get; private set; } = null!;

    /// <summary>The selected source.</summary>
    public TubeWater? aTube { get; set; }

    /// <summary>The target of the last pour, unless that was refused.</summary>
    public TubeWater? bTube { get; set; }

    public static bool IsCanOper(TubeWater a, TubeWater b) => true;

    public Color GetColor(TubeWaterItemType index) => colors[(int)index];

    /// <summary>Starts pouring the top run of <paramref name="a"/> onto <paramref name="b"/>, as far as it fits, if it may.</summary>
    public bool OperTube(TubeWater a, TubeWater b)
    {
        // A source is read from its committed cells, so water still flowing into it would be lost.
        if (a.daoshuiCount > 0 || b.daoshuiCount >= MaxInflows)
            return false;
        var (run, free) = (a.GetTopTypes(), b.GetNullCount());
        if (free < 1 || run.Count == 0 || (free < TubeWaterData.Capacity && b.GetTopTypes()[0] != run[0]))
            return false;

        // The snapshot reads pending contents, so it must be taken before this pour sets its own.
        TubeWaterMainView.instance.CurGame.SaveData();
        var moved = Math.Min(run.Count, free);
        var (source, target) = (a.TypeList, b.ToData().GetTypes());
        Array.Fill(source, TubeWaterItemType.Nothing, a.GetWaterCount() - moved, moved);
        Array.Fill(target, run[0], TubeWaterData.Capacity - free, moved);
        (a.NewTypeList, b.NewTypeList) = (source, target);
        Log.Info("装了几滴水" + moved);
        a.PlayAnimation(moved, b);
        return true;
    }

    /// <summary>Puts the selected tube back at once.</summary>
    public void DropSelection()
    {
        aTube?.ResetPos();
        (aTube, bTube) = (null, null);
    }

    protected override void OnCreate()
    {
        instance = this;
        UIMgrJump2.Open<TubeWaterMainView>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
