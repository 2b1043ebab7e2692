namespace Pastime.Relief.Merge;

/// <summary>
/// The stamina clock, which runs for the whole process: one stamina back every interval up to the cap, and infinite
/// stamina running down second by second. The interval starts afresh at every entry; stamina does not grow while the
/// game is closed.
/// </summary>
public sealed class VitManager
{
    private float curInterval;
    private PlayerManager? player;

    public static VitManager Instance { get; } = new();

    /// <summary>The clock's copy of the stamina.</summary>
    public int Vit { get; private set; }

    public int MaxVit { get; private set; }

    public int VitTime { get; private set; }

    /// <summary>Seconds until the next stamina.</summary>
    public int CurrentVitTime { get; private set; }

    /// <summary>Seconds of infinite stamina left; the record follows it every second.</summary>
    public int CurrentInfiniteVitTime { get; set; }

    public Signal<int> VitChange { get; } = new();
    public Signal<int> VitTimeChange { get; } = new();
    public Signal<int> InfiniteVitTimeChange { get; } = new();

    /// <summary>Takes the record's values and feeds the clock's changes back into it, as each entry does.</summary>
    public void Wire(PlayerManager manager)
    {
        player = manager;
        VitChange.Remove(manager.SetVit);
        VitChange.Add(manager.SetVit);
        InfiniteVitTimeChange.Remove(manager.SetInfiniteVitTime);
        InfiniteVitTimeChange.Add(manager.SetInfiniteVitTime);
        var data = manager.Data;
        Vit = data.Vit;
        MaxVit = data.MaxVit;
        CurrentVitTime = VitTime = data.VitTime;
        CurrentInfiniteVitTime = data.InfinitVitTime;
        InfiniteVitTimeChange.Raise(CurrentInfiniteVitTime);
        VitChange.Raise(data.Vit);
    }

    /// <summary>One more stamina in the clock's copy, up to the cap.</summary>
    public void AddVit()
    {
        if (Vit < MaxVit)
            Vit++;
    }

    public void Update(float deltaTime)
    {
        if (player == null)
            return;
        curInterval -= deltaTime;
        if (curInterval >= 0)
            return;
        curInterval = 1;
        if (--CurrentVitTime <= 0)
        {
            CurrentVitTime = VitTime;
            var data = player.Data;
            if (data.Vit < MaxVit)
                Vit = ++data.Vit;
            VitChange.Raise(data.Vit);
        }
        CurrentInfiniteVitTime = Math.Max(CurrentInfiniteVitTime - 1, 0);
        VitTimeChange.Raise(CurrentVitTime);
        InfiniteVitTimeChange.Raise(CurrentInfiniteVitTime);
    }

    /// <summary>Lets go of the record, as a new run of the program does.</summary>
    internal void Forget()
    {
        player = null;
        VitChange.Clear();
        InfiniteVitTimeChange.Clear();
        VitTimeChange.Clear();
        curInterval = 0;
    }
}
