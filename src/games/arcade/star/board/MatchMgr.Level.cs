namespace Pastime.Arcade.MiniGamesStar;

// A level from its first board to the count of the stars that are left.
public sealed partial class MatchMgr
{
    private const int Blinks = 5;
    private const float BlinkTime = 0.2f;
    private const float LeftoverPopTime = 0.3f;
    private const float BonusMoveTime = 2;
    private const float NoBonusTime = 1;
    private const float CheerTime = 1;

    /// <summary>The run can be continued, but its level has no board yet.</summary>
    private bool _needHasGameCreateStar;

    private bool NeedsNewBoard => !ModuleStar.Instance.HasGame || _needHasGameCreateStar;

    /// <summary>Enters play: on the kept board, or on a new one once the level's banner has passed.</summary>
    public void CreateStarts()
    {
        IsPauseMatch = true;
        ShowOrHideStar(true);
        ResetData();
        if (NeedsNewBoard)
        {
            _needHasGameCreateStar = false;
            UIGame.Instance.ShowLevelAnim();
        }
        else
        {
            ListStars.ForEach(star => star.Node.Active = true);
            BeginPlay();
        }
    }

    public void ResetData()
    {
        TouchMgr.Instance.Reset();
        ClearHint();
        ClearChangeColor();
        ClearHammer();
        _isShuffling = false;
        IsGameOver = false;
        ModuleStar.Instance.HasShowPassLevel = false;
        if (!NeedsNewBoard)
            return;
        ListStars.ForEach(ModuleStar.Instance.RemoveCat);
        ForgetStars();
    }

    /// <summary>Fills the board at random and drops the stars in, each column from the bottom up.</summary>
    public void CreateNewStar()
    {
        var longestDelay = 0f;
        for (var x = 0; x < Cell.PerSide; x++)
        {
            var delay = 0f;
            for (var y = 0; y < Cell.PerSide; y++)
                delay += PlaceStar(Rng.Pick(ModuleStar.Colors), Cell.Point(x, y)).Drop(delay);
            longestDelay = Math.Max(longestDelay, delay);
        }

        AfterMoves(longestDelay + StarItem.DropTime, BeginPlay);
        SaveFile();
    }

    public void NextLeveL()
    {
        ModuleStar.Instance.RaiseLevel();
        CreateStarts();
    }

    /// <summary>Pops the stars that are left, pays the bonus, and goes on to the next level or the fail window.</summary>
    /// <param name="waitTime">How long the last group's score labels will still be flying.</param>
    public IEnumerator<Wait> BonusScore(float waitTime)
    {
        IsPauseMatch = true;
        var labelsLandAt = Time.Now + waitTime;
        var bonus = ModuleStar.BonusScoreWithRetain(ListStars.Count);
        UIGame.Instance.ShowBonusTip(ListStars.Count, ModuleStar.BonusScoreWithRetain(0), jump: false);
        yield return Wait.For(Blink());
        yield return Wait.For(PopLeftovers());

        if (bonus > 0)
            ModuleStar.Instance.AddScoreOnly(bonus);
        ForgetStars();
        yield return Wait.Until(() => Time.Now >= labelsLandAt);
        yield return Wait.For(ShowBonusPaid(bonus));
        yield return Wait.For(Judge());
    }

    private static void BeginPlay()
    {
        IsPauseMatch = false;
        ModuleStar.Instance.SetScore(ModuleStar.Instance.Score, ShowLevelPass: true);
    }

    private static IEnumerator<Wait> ShowBonusPaid(int bonus)
    {
        if (bonus > 0)
        {
            UIGame.Instance.MoveBonusTip();
            yield return Wait.Seconds(BonusMoveTime);
        }
        else
        {
            yield return Wait.Seconds(NoBonusTime);
            UIGame.Instance.UnShowBonusTip();
        }
    }

    private IEnumerator<Wait> Blink()
    {
        ShowOrHideStar(false);
        for (var i = 0; i < Blinks; i++)
        {
            yield return Wait.Seconds(BlinkTime);
            ShowOrHideStar(!StarRoot.Active);
        }
    }

    // One by one while each still costs some of the bonus, and the rest together.
    private IEnumerator<Wait> PopLeftovers()
    {
        for (var i = 0; i < ListStars.Count; i++)
        {
            var bonus = ModuleStar.BonusScoreWithRetain(i + 1);
            ListStars[i].Remove();
            StarSound.Play(SoundDefine.Star_StarPop);
            UIGame.Instance.ShowBonusTip(ListStars.Count, bonus, jump: true);
            if (bonus > 0)
                yield return Wait.Seconds(LeftoverPopTime);
        }
    }

    private IEnumerator<Wait> Judge()
    {
        if (!ModuleStar.Instance.HasReachedTarget)
        {
            UIMgr.Instance.ShowUI(E_UIType.Star_Fail);
            ShowAdverts();
            yield break;
        }

        Effects.Confetti();
        GameSound.Play(Sounds.Win);
        yield return Wait.Seconds(CheerTime);
        if (ModuleStar.ShowJiaYou(ModuleStar.Instance.Level))
            UIMgr.Instance.ShowUI(E_UIType.Star_JiaYou);
        else
            NextLeveL();
    }
}
