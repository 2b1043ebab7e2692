/*
 * Draws the display of a run from two sources: TofuGirlData.gameData drives Flush for score, gains
 * and props, and Account.data drives FlushCoin for the coin total. Flush decides in order by mode,
 * by game state and by the prop just won, returning early where the later parts do not apply. A
 * prop first flies in through its animator, and a timer then puts its standing flag in the
 * animator's place.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>The display during a run: the score, the points and coins just won, and the prop collected.</summary>
public sealed class TofuGirlGameView : BaseViewJunp2
{
    public const string AddPointClip = "AddPointText_show";
    public const string FlyIn = "Move";
    /// <summary>
    /// After this time the flag replaces the animation, so a clip longer than this would be cut
    /// off.
    /// </summary>
    private const float FlyInSeconds = 1;
    private const float CoinEffectHeight = 242;

    private Action? key;
    private Action? coinKey;

    public required Label coinText { get; init; }
    public required Label curScoreText { get; init; }
    public required Label addScoreText { get; init; }
    public required Animator addScoreAnimator { get; init; }
    public required Label addCoinText { get; init; }
    public required Template addCoinEffect { get; init; }
    public required Node coinInfo { get; init; }
    public required Node eggPropFlag { get; init; }
    public required Node skinPropFlag { get; init; }
    public required Animator eggAnimator { get; init; }
    public required Animator boxAnimator { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlGameView");

    public void Flush()
    {
        var data = TofuGirlData.gameData;
        // The two chapter modes show neither score nor coins, and the return also keeps the prop
        // display from running there.
        if (TofuGirlCtrl.instance.ModelType is TofuGirlModelType.Space or TofuGirlModelType.Monster)
        {
            curScoreText.Node.Active = coinInfo.Active = false;
            return;
        }

        coinInfo.Active = true;
        var playing = data.State == TofuGirlGameState.Gameing;
        curScoreText.Node.Active = addScoreText.Node.Active = addCoinText.Node.Active = playing;
        if (playing)
        {
            curScoreText.Text = data.Score.ToString(CultureInfo.InvariantCulture);
            ShowAdded(data.AddScore, addScoreText, () => addScoreAnimator.Play(AddPointClip));
            ShowAdded(data.AddCoin, addCoinText, () => addCoinEffect.Spawn(Node).At(0, CoinEffectHeight).Active = true);
        }

        // Waiting for a new run clears the props of the last one. The return matters too: a
        // RewardProp left over would otherwise fly in again.
        if (data.State == TofuGirlGameState.Ready)
        {
            eggAnimator.Node.Active = boxAnimator.Node.Active = eggPropFlag.Active = skinPropFlag.Active = false;
            return;
        }

        // Any other value changes nothing here, so a flag already shown stays until the next Ready
        // state.
        switch (data.RewardProp)
        {
            case TofuPropType.Box:
                FlyInProp(boxAnimator, skinPropFlag, BoxAnimEnd);
                break;
            case TofuPropType.Egg:
                FlyInProp(eggAnimator, eggPropFlag, EggAnimEnd);
                break;
        }
    }

    public void FlushCoin() => coinText.Text = Account.GetCoin().ToString(CultureInfo.InvariantCulture);

    public void EggAnimEnd() => AnimEnd(eggAnimator, eggPropFlag);

    public void BoxAnimEnd() => AnimEnd(boxAnimator, skinPropFlag);

    protected override void OnCreate()
    {
        // Each source gets its own key, which OnDestroy must hand back to that same source. The
        // direct calls below fill the display before a first change arrives.
        key = TofuGirlData.gameData.Listen(Flush);
        coinKey = Account.data.Listen(FlushCoin);
        Flush();
        FlushCoin();
    }

    protected override void OnDestroy()
    {
        TofuGirlData.gameData.UnListen(key);
        Account.data.UnListen(coinKey);
    }

    private static void ShowAdded(int amount, Label text, Action show)
    {
        // Nothing won empties the label and skips the effect, so an old +5 does not linger.
        if (amount <= 0)
        {
            text.Text = "";
            return;
        }

        text.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        show();
    }

    private void FlyInProp(Animator animator, Node flag, Action end)
    {
        animator.Node.Active = true;
        // Off during the flight, so that the prop is not seen twice; this also covers a second
        // prop of the same kind.
        flag.Active = false;
        animator.Play(FlyIn);
        After(FlyInSeconds, end);
    }

    /// <summary>
    /// The counterpart of FlyInProp: hides the moving prop and shows the standing one.
    /// </summary>
    private static void AnimEnd(Animator animator, Node flag)
    {
        animator.Node.Active = false;
        flag.Active = true;
    }
}
