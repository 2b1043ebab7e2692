/*
 * GameOver stores the result and starts Switch, which waits, crossfades from the play panel and
 * runs Entrance, which in turn starts the score count. TryAgainButton runs Leave, which takes the
 * parts away and ends in Next; that calls MainCanvas.Reset(true), which comes back to Reset here
 * to make the panel ready for the next loss. MainState.state and pressed together decide when a
 * press counts.
 */
using System.Globalization;
using Pastime.Core.Morvet.Ads;

namespace Pastime.BlockPuzzle;

/// <summary>
/// The end of a game: the board greys, the panel counts the score up, shows the best beside its cup and marks a record. Its one
/// way on is a new game.
/// </summary>
public sealed class LostScript : Component
{
    private static readonly Vector2 TopHidden = new(0, 200);
    private static readonly Vector2 TopShown = new(0, -200);

    /// <summary>
    /// Kept so that AnimScore can stop a running count before it starts another; two would write to
    /// the same label.
    /// </summary>
    private Routine? scoreCount;

    public required Label scoreText { get; init; }
    public required Label bestText { get; init; }
    public required Group group { get; init; }

    /// <summary>In self-play the panel accepts a new game while it is still coming in.</summary>
    public bool isAuto { get; set; }

    public required Node scorePane { get; init; }
    public required Node bestPanel { get; init; }
    public required Node cup { get; init; }
    public required Node playButton { get; init; }

    /// <summary>The panel has no more-games, rate or sound buttons: their steps of the entrance run on nothing.</summary>
    public Node? moreButton { get; init; }

    public Node? rateButton { get; init; }
    public Node? soundButton { get; init; }

    public required Node newObj { get; init; }
    public required Node topRect { get; init; }
    public required Graphic centerBG { get; init; }

    public int score { get; private set; }
    public bool pressed { get; private set; }
    public Vector3 startScale { get; private set; } = new(0.1f, 1, 1);
    public required Node cupRect { get; init; }

    private static InGameScript Bar => MainCanvas.Main.inGameScript;

    public void Preload()
    {
        SetActive(false);
        startScale = new Vector3(0.1f, 1, 1);
    }

    public void Reset()
    {
        scoreText.Text = "0";
        SetActive(false);
        pressed = false;
        foreach (var button in Buttons())
        {
            // The thin starting shape from which the entrance widens each button.
            button.Scale = startScale;
            button.Active = false;
        }

        scorePane.Scale = bestPanel.Scale = cup.Scale = Vector3.Zero;
        topRect.Rect.Offset = TopHidden;
        newObj.Active = false;
        // Leave fades the background to 0, so it has to be restored before the panel is shown
        // again.
        centerBG.Alpha = 1;
    }

    /// <summary>A record is kept at once, before the panel's title and badge ask for it, though the bar may still be counting.</summary>
    public void GameOver(bool isGray)
    {
        Bar.StoreBest();
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial(null, "1");
        // Makes the next MainCanvas.Reset start a new game rather than load the finished one.
        SettingsMrv.SetContinue(0);
        // Cleared before the panel is switched on, so it is active but unseen until Switch fades
        // it in.
        group.Alpha = 0;
        SetActive(true);
        // Waiting makes TryAgainButton refuse presses until Entrance ends; self-play skips that
        // guard.
        MainState.state = isAuto ? MainState.State.GameOver : MainState.State.Waiting;
        score = Bar.scoreInt;
        StartRoutine(Switch(isGray));
    }

    public void TryAgainButton()
    {
        // The state stays GameOver while Leave runs, so pressed is what stops a second press from
        // starting it again.
        if (MainState.state != MainState.State.GameOver || pressed)
            return;
        pressed = true;
        StartRoutine(Leave());
    }

    public void Next() => MainCanvas.Main.Reset(true);

    public void SetScore(int value) => scoreText.Text = Text(value);

    public void SetBestScore()
    {
        // The larger of the two, so the panel does not show a best below the score just made.
        var best = Math.Max(Bar.bestInt, score);
        bestText.Text = Text(best);
        // The longer the number, the further the cup moves aside. A best of 1250 has four digits
        // and gives -290, or -270 when it is no new record.
        var x = bestText.Text.Length switch
        {
            <= 2 => -200,
            3 => -240,
            4 => -290,
            5 => -330,
            6 => -370,
            7 => -410,
            _ => -450,
        };
        cupRect.Rect.Offset = new Vector2(x + (Bar.isOverBest ? 0 : 20), cupRect.Rect.Offset.Y);
    }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void AnimScore()
    {
        scoreCount?.Stop();
        scoreCount = StartRoutine(CountScore());
    }

    /// <summary>
    /// OfType drops the nulls, so buttons the panel lacks need no checks in Reset.
    /// </summary>
    private IEnumerable<Node> Buttons() => new[] { playButton, moreButton, rateButton, soundButton }.OfType<Node>();

    private IEnumerator<Wait> Switch(bool isGray)
    {
        // The grey ending holds the final board for 3.8 seconds in all, the other for 0.3.
        if (isGray)
        {
            yield return Wait.Seconds(1.0f);
            MainAudio.Main.PlaySound(TypeAudio.SoundLose);
            MainObjControl.Instant.grid.GrayScaleMap(true);
            yield return Wait.Seconds(2.8f);
        }
        else
        {
            yield return Wait.Seconds(0.3f);
        }

        SetBestScore();
        // Runs alongside the crossfade, not after it, so the parts arrive while the panel is still
        // appearing.
        StartRoutine(Entrance());
        MainCanvas.Main.faderScript.SwichPanelFix(Bar.group, group, null);
    }

    private IEnumerator<Wait> Entrance()
    {
        yield return Wait.Seconds(0.25f);
        StartRoutine(EffectControl.MoveAnchor(topRect, TopShown, 0.25f));
        yield return Wait.Seconds(0.1f);
        StartRoutine(EffectControl.Scale(scorePane, new Vector3(1.2f), 0.45f));
        yield return Wait.Seconds(0.1f);
        AnimScore();
        yield return Wait.Seconds(0.2f);
        StartRoutine(EffectControl.Scale(bestPanel, new Vector3(0.8f), 0.3f));
        StartRoutine(EffectControl.ScaleInOut(cup, Vector3.One, new Vector3(1.7f), 0.5f));
        yield return Wait.Seconds(0.2f);
        playButton.Active = true;
        // Both targets are full size, so this button grows without the overshoot that Pop gives
        // the others.
        StartRoutine(EffectControl.ScaleInOut(playButton, Vector3.One, Vector3.One, 0.3f));
        yield return Wait.Seconds(0.05f);
        Pop(moreButton, show: false);
        yield return Wait.Seconds(0.05f);
        Pop(rateButton, show: true);
        yield return Wait.Seconds(0.05f);
        Pop(soundButton, show: true);
        yield return Wait.Seconds(0.05f);
        // About 1.05 seconds in, presses are accepted from here, though the score may still be
        // counting.
        MainState.state = MainState.State.GameOver;
    }

    private void Pop(Node? button, bool show)
    {
        if (button is null)
            return;
        button.Active = show;
        StartRoutine(EffectControl.ScaleInOut(button, Vector3.One, new Vector3(1.3f), 0.3f));
    }

    private IEnumerator<Wait> CountScore()
    {
        var current = 0;
        // About 30 steps for a large score, and at least 3 points a step. Steps of 5, 10 or 15
        // would leave the last digit on 0 or 5, so they are cut by one: 160 / 30 gives 5, which
        // becomes 4. A score of 20 counts 3, 6, 9, 12, 15, 18, 20.
        var step = Math.Max(3, score / 30) switch
        {
            5 => 4,
            15 => 14,
            10 => 9,
            var other => other,
        };
        MainAudio.Main.PlaySound(TypeAudio.SoundScore);
        while (current < score)
        {
            yield return Wait.Seconds(0.05f);
            // Never past the score, also where one more step would pass the largest number.
            current = score - (long)current <= step ? score : current + step;
            SetScore(current);
        }

        MainAudio.Main.StopSound(TypeAudio.SoundScore);
        // Needed for a score of 0, where the loop does not run.
        SetScore(score);
        if (Bar.isOverBest)
        {
            yield return Wait.Seconds(0.15f);
            MainAudio.Main.PlaySound(TypeAudio.SoundOverBest);
            newObj.Active = true;
        }

        SDKManagerMURVO.Instance.showInster("over");
    }

    private IEnumerator<Wait> Leave()
    {
        // The board can be emptied at once because the panel's miniature is a copy made when it
        // was enabled.
        ClearGame();
        Shrink(soundButton, show: true);
        yield return Wait.Seconds(0.05f);
        Shrink(rateButton, show: true);
        yield return Wait.Seconds(0.05f);
        Shrink(moreButton, show: false);
        yield return Wait.Seconds(0.05f);
        Shrink(playButton, show: true);
        yield return Wait.Seconds(0.1f);
        Shrink(cup, show: true);
        yield return Wait.Seconds(0.05f);
        Shrink(bestPanel, show: true);
        yield return Wait.Seconds(0.05f);
        Shrink(scorePane, show: true);
        // The player may leave before the count is over, with its sound still playing.
        MainAudio.Main.StopSound(TypeAudio.SoundScore);
        // Longer than the 0.3 seconds a part takes to shrink, so the last one is gone before the
        // title and background go.
        yield return Wait.Seconds(0.4f);
        StartRoutine(EffectControl.MoveAnchor(topRect, TopHidden, 0.15f));
        StartRoutine(EffectControl.FadeOutCanvas(centerBG.Node, 0.2f));
        yield return Wait.Seconds(0.3f);
        // Next runs only when the fade is complete, so the new game is not set up behind a visible
        // panel.
        MainCanvas.Main.faderScript.FadeOutPanelFix(group, Next);
    }

    private void Shrink(Node? part, bool show)
    {
        if (part is null)
            return;
        part.Active = show;
        StartRoutine(EffectControl.Scale(part, Vector3.Zero, 0.3f));
    }

    /// <summary>Clears the board, the offered pieces, the dragged piece and the hint, as a restart does.</summary>
    public static void ClearGame()
    {
        var registry = MainObjControl.Instant;
        registry.grid.SetAllBlock();
        registry.nextViewerCtr.SetAllBlock();
        registry.planeViewCrt.SetAllBlock();
        registry.helpCtr.HideAllBlock();
    }

    /// <summary>
    /// Digits without separators, whatever the device's language; SetBestScore relies on this when
    /// it places the cup by text length.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
