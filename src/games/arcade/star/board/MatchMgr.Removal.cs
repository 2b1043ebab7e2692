using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.MiniGamesStar;

// A group's removal: the score, the fall, the closing of empty columns and the test for a move that is left.
public sealed partial class MatchMgr
{
    /// <summary>Covers the hop before a fall.</summary>
    private const float FallAllowance = 0.3f;

    /// <summary>Removes <see cref="Friends"/>. The caller has turned <see cref="TouchMgr.IsCanTouch"/> off.</summary>
    public void RemoveSelectedCats(Vector3 touchPos)
    {
        IsPauseMatch = true;
        var labelsLandIn = ScoreFriends(touchPos);
        foreach (var star in Friends)
        {
            ListStars.Remove(star);
            _dicStars[star.Point] = null;
            star.Remove();
        }

        var maxTime = Friends.Select(star => star.PointX).Distinct().Max(RepairRow);
        AfterMoves(maxTime, () => RepairColumn(labelsLandIn - maxTime));
        Friends.Clear();
    }

    /// <summary>Lets a column's stars fall into its gaps.</summary>
    /// <returns>The seconds after which all have landed.</returns>
    public float RepairRow(int x)
    {
        var (gap, longest) = (0, 0f);
        for (var y = 0; y < Cell.PerSide; y++)
        {
            if (FindItemByPoint(Cell.Point(x, y)) is not { } star)
            {
                gap++;
            }
            else if (gap > 0)
            {
                _dicStars[star.Point] = null;
                longest = Math.Max(longest, star.RunY(Cell.Point(x, y - gap)));
            }
        }
        return longest + FallAllowance;
    }

    /// <summary>Closes empty columns from the right, then ends the move.</summary>
    /// <param name="waitTimeBonus">How long the score labels will still be flying.</param>
    public void RepairColumn(float waitTimeBonus)
    {
        var (empties, interval) = (0, 0f);
        for (var x = 0; x < Cell.PerSide; x++)
        {
            if (IsColumnEmpty(x))
                empties++;
            else if (empties > 0)
                interval = Math.Max(interval, SlideColumn(x, to: x - empties));
        }

        AfterMoves(interval, () =>
        {
            EndMove(waitTimeBonus - interval);
            TouchMgr.IsCanTouch = true;
        });
    }

    /// <summary>Marks the level as over if no move is left.</summary>
    public bool DoGameOver()
    {
        if (FirstStarWithFriend() is not null)
            return false;
        IsGameOver = true;
        ShowAdverts();
        return true;
    }

    private static void ShowAdverts()
    {
        AdsManager.Instance.ShowBanner();
        HallAdverts.WithOffer();
    }

    /// <returns>The seconds after which the last label has landed.</returns>
    private float ScoreFriends(Vector3 touchPos)
    {
        var labels = ScoreMgr.Instance;
        labels.Reset();
        var (waitTimeMin, waitTimeMax, total) = (float.MaxValue, 0f, 0);
        foreach (var (index, star) in Friends.Index())
        {
            var withThisStar = ModuleStar.ScoreWithStarNumber(index + 1);
            waitTimeMax = labels.AddScoreLb(withThisStar - total, star.Node.Position.XY());
            waitTimeMin = Math.Min(waitTimeMin, waitTimeMax);
            total = withThisStar;
        }

        labels.ShowScoreLb(total, touchPos.XY());
        ModuleStar.Instance.AddScoreOnly(total);
        AfterMoves(waitTimeMin, () => ModuleStar.Instance.AddScore(waitTimeMax - waitTimeMin, showAddScoreAnim: true));
        UIGame.Instance.ShowMatchTip(Friends.Count);
        if (ModuleStar.NeedShowWord(Friends.Count) is > 0 and var word)
            UIGame.Instance.ShowWord(word);
        return waitTimeMax;
    }

    private bool IsColumnEmpty(int x) => Enumerable.Range(0, Cell.PerSide).All(y => FindItemByPoint(Cell.Point(x, y)) is null);

    private float SlideColumn(int x, int to)
    {
        var seconds = 0f;
        for (var y = 0; y < Cell.PerSide; y++)
        {
            if (FindItemByPoint(Cell.Point(x, y)) is not { } star)
                continue;
            _dicStars[star.Point] = null;
            seconds = star.RunX(Cell.Point(to, y));
        }
        return seconds;
    }

    private void EndMove(float bonusWait)
    {
        if (DoGameOver())
        {
            StartRoutine(BonusScore(bonusWait));
            ClearFile(isSaveFile: true);
        }
        else
        {
            SaveFile();
            IsPauseMatch = false;
        }
    }
}
