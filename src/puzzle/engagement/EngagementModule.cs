/*
 * Maps UI types to the functions that build their views, so that a pushed context such as
 * HonorContext has a view to show. Four builders go under template paths instead, each path being
 * a constant of the class it belongs to, such as Reporter or ShareManager. EngagementArt registers
 * its share at the end. A new popup here needs a context with its UIType and a matching entry in
 * Register.
 */
namespace Pastime.Puzzle;

/// <summary>Missions, rewards, honors, settings and the other reasons to come back. All are views over the home or a puzzle.</summary>
public sealed class EngagementModule : PuzzleArea
{
    protected override void Register()
    {
        AddView(UIType.MissionView, MissionScreen.Build);
        AddView(UIType.MissionPropAnimView, MissionScreen.PropPopup);
        AddView(UIType.HonorView, HonorScreen.Build);
        AddView(UIType.SlotView, SlotScreen.Build);
        AddView(UIType.NewPlayerRewardsView, RewardScreens.NewPlayer);
        AddView(UIType.SettingView, SettingScreens.Settings);
        AddView(UIType.LanguageSettingView, SettingScreens.Languages);
        AddView(UIType.VideoADPromoView, PromptScreens.VideoOffer);
        AddView(UIType.VideoLoadingView, PromptScreens.VideoLoading);
        AddView(UIType.FreeHintView, PromptScreens.FreeHint);
        AddView(UIType.HavingFunView, PromptScreens.HavingFun);
        AddView(UIType.FaceboolFollowView, PromptScreens.Follow);
        AddView(UIType.CompensationCoinView, PromptScreens.Compensation);
        // The key is the UIType object held by WaitingView itself, and WaitingContext passes the
        // same one, so both sides agree.
        AddView(WaitingView.Type, PromptScreens.Waiting);
        AddPuzzleTemplate(Reporter.TemplatePath, SettingScreens.LogViewer);
        AddPuzzleTemplate(PromotionDialog.TemplatePath, PromptScreens.Promotion);
        AddPuzzleTemplate(ShareManager.LevelCardTemplate, ShareCards.Level);
        AddPuzzleTemplate(ShareManager.PictureTemplate, ShareCards.Invitation);
        EngagementArt.Register();
    }
}
