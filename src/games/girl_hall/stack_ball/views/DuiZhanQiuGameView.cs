/*
 * Runs the panel of a running game from two sides. Changes in game_data call FlushPanel, which
 * redraws score, stage numbers and progress. OnUpdate, for its part, moves one clock, touch_time,
 * through hold, charge and sprint. A frame resets the bar when the run is won, failed or stopped,
 * drains it when nothing is pressed, or advances it. The sprint flag lives in game_data, so it is
 * shared with code outside this view.
 */
using static Pastime.GirlHall.StackBall.DuiZhanQiuData;

namespace Pastime.GirlHall.StackBall;

/// <summary>The score, the way down the stage, and the bar that charges and times the sprint.</summary>
public sealed class DuiZhanQiuGameView : BaseViewJunp2
{
    /// <summary>Seconds of holding before the bar shows, to fill it, and of sprinting.</summary>
    private const float time1 = 0.5f, time2 = 1.5f, time3 = 1.5f;

    private const float Charged = time1 + time2;
    /// <summary>
    /// Seconds of charge lost per second of release, so a full bar of 1.5 takes 3 seconds to empty.
    /// </summary>
    private const float DrainRate = 0.5f;
    private const float WarningShare = 0.7f;

    /// <summary>
    /// One clock for the whole cycle: below 0.5 a silent hold, up to 2 charging, from 2 to 3.5
    /// sprinting.
    /// </summary>
    private float touch_time;

    /// <summary>A sprint has ended and the press has not, so no new one may start.</summary>
    private bool touch_exit;

    private Color default_color;

    public required Color BarFinishColor { get; init; }
    public required Label CurLevelCount { get; init; }
    public required Label MaxLevelCount { get; init; }
    public required Label Score { get; init; }
    public required Image Progress { get; init; }
    public required Node Bar { get; init; }
    public required Image BarFullImg { get; init; }
    public required Node BarTip { get; init; }

    /// <summary>Says how to play, until the first ring breaks.</summary>
    public required Node Hint { get; init; }

    public required Node GiveUpButton { get; init; }

    public static new UIInfo Info() => new("DuiZhanQiu/DuiZhanQiuGameView");

    /// <summary>The back arrow, and Escape, of a run ask first.</summary>
    public static void OnGiveUpClick()
    {
        if (game_data.State == DZQGameState.Gameing)
            GiveUpQuestion.Ask(GiveUp);
    }

    private static void GiveUp()
    {
        // Tested again because the answer comes after the question: a run won meanwhile must not
        // turn into a failed one.
        if (game_data.State == DZQGameState.Gameing)
            game_data.State = DZQGameState.Fail;
    }

    protected override void OnCreate()
    {
        game_data.Listen(FlushPanel);
        FlushPanel();
        // Must be read before ResetBarInfo first runs, which paints the bar with it.
        default_color = BarFullImg.Color;
    }

    protected override void OnStart() => ResetBarInfo();

    protected override void OnDestroy() => game_data.UnListen(FlushPanel);

    protected override void OnUpdate()
    {
        if (game_data.State is DZQGameState.Win or DZQGameState.Fail or DZQGameState.Stop)
            ResetBarInfo();
        else if (!BallJunp2.IsPressed && !game_data.IsSprint)
            Drain();
        else if (!touch_exit)
            Advance();
    }

    private void FlushPanel()
    {
        Score.Text = game_data.Score.ToString();
        // The score of a failed run has been booked and cleared; the result panel shows it.
        Score.Node.Active = game_data.State != DZQGameState.Fail;
        GiveUpButton.Active = game_data.State == DZQGameState.Gameing;
        Hint.Active = GiveUpButton.Active && game_data.CurLevelCount == 0;
        CurLevelCount.Text = stage_index.ToString();
        MaxLevelCount.Text = (stage_index + 1).ToString();
        // The cast keeps the fraction: 3 levels of 12 fill 0.25.
        Progress.FillAmount = (float)game_data.CurLevelCount / stage.MaxLevel;
    }

    private void ResetBarInfo()
    {
        touch_time = 0;
        Bar.Active = BarTip.Active = touch_exit = game_data.IsSprint = false;
        BarFullImg.Color = default_color;
    }

    private void Drain()
    {
        // Released at 1.25 the bar stands at 0.5, and a second later at about 0.17. Below time1,
        // or past Charged after a sprint, the other branch resets everything, touch_exit included.
        if (touch_time is >= time1 and < Charged)
        {
            ShowCharge();
            touch_time -= DrainRate * Time.Delta;
        }
        else if (touch_time != 0)
        {
            ResetBarInfo();
        }
    }

    private void Advance()
    {
        touch_time += Time.Delta;
        // Tested first, since touch_time stays above Charged during a sprint and would start it
        // again each frame.
        if (game_data.IsSprint)
            Burn();
        else if (touch_time >= Charged)
            StartSprint();
        else if (touch_time >= time1)
            ShowCharge();
    }

    private void ShowCharge()
    {
        Bar.Active = true;
        BarFullImg.FillAmount = (touch_time - time1) / time2;
    }

    private void StartSprint()
    {
        game_data.IsSprint = true;
        BarFullImg.Color = BarFinishColor;
        BallJunp2.instance.Sprint(true);
        AudioMgr.instance.PlayAudio(AudioType.FireStart);
        AudioMgr.instance.PlayAudio(AudioType.FireLoop);
    }

    private void Burn()
    {
        // At 2.75 this is 0.5, half the sprint; the tip shows from about 3.05.
        var spent = (touch_time - Charged) / time3;
        BarFullImg.FillAmount = 1 - spent;
        BarTip.Active = spent > WarningShare;
        if (spent < 1)
            return;
        touch_exit = true;
        Bar.Active = game_data.IsSprint = false;
        BallJunp2.instance.Sprint(false);
        AudioMgr.instance.StopAudio(AudioType.FireLoop);
    }
}
