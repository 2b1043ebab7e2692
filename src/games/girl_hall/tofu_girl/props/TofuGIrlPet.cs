/*
 * Keeps the pet object in step with the pet chosen in the show data and passes the girl's
 * movements to its animator. Change runs at start and on each reported change, and swaps the
 * object. With no pet, petAnimator is null and the movement calls do nothing, so callers need no
 * check; the buff methods read the settings of id instead.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The pet that runs beside the girl, and may add to the score or the coins at the end of a run.</summary>
public sealed class TofuGIrlPet : Component
{
    private Action? key;

    public int id { get; private set; }

    public Node? petObj { get; private set; }

    public Animator? petAnimator { get; private set; }

    public TofuGirlPetInfo Cfg => TofuGirlData.showData.GetPetInfo(id);

    public void Wait()
    {
        if (petAnimator is null)
            return;
        SetFlags(false, false);
        petAnimator.Trigger("Wait");
        Log.Info("宠物准备");
    }

    public void StartGame()
    {
        if (petAnimator is null)
            return;
        SetFlags(false, false);
        petAnimator.Trigger("Begin");
        Log.Info("宠物开始");
    }

    public void Jump() => SetFlags(false, true);

    public void Jump2() => SetFlags(true, true);

    public void JumpDown() => SetFlags(false, false);

    /// <summary>
    /// The rate is a percentage: 30 gives a chance of 0.3. The id test comes first so that no
    /// settings are looked up for id 0, which means no pet.
    /// </summary>
    public bool IsTriggerBuff() => id > 0 && Util.TriggerRate(Cfg.triggerRate / 100f);

    /// <summary>
    /// Adds buffRate percent, rounded up: a rate of 15 on a score of 101 adds 15.15, taken as 16,
    /// and gives 117.
    /// </summary>
    public int BuffScore(int score) => score + (int)MathF.Ceiling(Cfg.buffRate / 100f * score);

    /// <summary>
    /// Here buffRate is a plain number of coins, not a percentage.
    /// </summary>
    public int BuffCoin() => Cfg.buffRate;

    public void Change()
    {
        var show = TofuGirlData.showData.ShowPet;
        if (show == 0)
        {
            petObj.OrNull()?.Destroy();
            (petObj, petAnimator) = (null, null);
        }
        else if (show != id && TofuGirlResMgr.LoadPet(show) is { } template)
        {
            petObj.OrNull()?.Destroy();
            petObj = template.Spawn(Node).At(0, 0);
            petAnimator = petObj.Find<Animator>();
            petAnimator?.Trigger("Wait");
        }

        // Set last, because the test above compares the new choice with the old id to avoid
        // respawning the same pet.
        id = show;
    }

    protected override void OnStart()
    {
        key = TofuGirlData.showData.Listen(Change);
        Change();
    }

    protected override void OnDestroy() => TofuGirlData.showData.UnListen(key);

    private void SetFlags(bool fever, bool jumping)
    {
        if (petAnimator is null)
            return;
        petAnimator.SetFlag("IsFever", fever);
        petAnimator.SetFlag("IsJumping", jumping);
    }
}
