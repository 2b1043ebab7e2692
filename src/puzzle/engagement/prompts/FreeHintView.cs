/*
 * Shows VideoADButton.Reward on entry, but adds that amount to the player's coins only in
 * onOkClicked, once the view has popped itself.
 */
namespace Pastime.Puzzle;

/// <summary>Hands over the coins of the HUD's video.</summary>
public sealed class FreeHintView(Label content) : ShellView
{
    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        content.Text = "+" + VideoADButton.Reward;
    }

    public void onOkClicked()
    {
        UIPopSelf();
        GameData.GetPlayerData().AddCoin(VideoADButton.Reward, enCoinChangeType.video, needEvent: true, VideoADButton.DEFAULT_DELAY_TIME);
    }
}
