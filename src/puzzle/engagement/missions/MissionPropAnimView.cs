/*
 * Plays the reward picture of a half-price mission over the current screen. The context carries
 * the sprite and an optional callback; OnEnter hands the sprite to the BigRewardShow panel, and
 * the end of that show runs the callback and then pops the view.
 */
namespace Pastime.Puzzle;

public sealed class MissionPropAnimContext(Sprite? sprite, Action? onComplete) : BaseContext(UIType.MissionPropAnimView)
{
    public Sprite? sprite { get; } = sprite;
    public Action? onComplete { get; } = onComplete;
}

/// <summary>Shows the half-price hints that a mission has earned, and closes by itself.</summary>
public sealed class MissionPropAnimView(BigRewardShow panelOneSprite) : BaseView
{
    public override void OnEnter(BaseContext context)
    {
        var reward = (MissionPropAnimContext)context;
        panelOneSprite.Describe(MultiUtils.GetString("str_hint50off"));
        panelOneSprite.Play(reward.sprite, () =>
        {
            reward.onComplete?.Invoke();
            UIPopSelf();
        });
    }

    public override void OnExit(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);
}
