/*
 * Shows the sum of one gift and adds it to the player's coins when OK is clicked. The context
 * brings the gift in and carries the callback through which CompensationManager records the claim
 * and offers the next gift.
 */
using static Pastime.Puzzle.CompensationManager;

namespace Pastime.Puzzle;

public sealed class CompensationCoinContext(Compensation compensation, Action<Compensation>? onClaim)
    : BaseContext(UIType.CompensationCoinView)
{
    public Compensation compensation { get; } = compensation;
    public Action<Compensation>? onClaim { get; } = onClaim;
}

/// <summary>Hands over one gift of coins.</summary>
public sealed class CompensationCoinView(Label Coin) : ShellView
{
    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Coin.Text = "+" + ((CompensationCoinContext)context).compensation.num;
    }

    public void onOkClicked()
    {
        var gift = (CompensationCoinContext)mContext!;
        // This popup goes before the callback runs, because the callback may push the popup of the
        // next gift.
        UIPopSelf();
        AudioManager_RVK.PlayOneShot(eAudioId.coin_drop);
        GameData.GetPlayerData().AddCoin(gift.compensation.num, enCoinChangeType.compensation);
        gift.onClaim?.Invoke(gift.compensation);
    }
}
