/*
 * Lists the game's views as shared UIType values, each joining a template path to canvas and
 * cutout settings. UIManager uses these objects as keys for its templates and built views, looks
 * up the template by path and sets up the canvas when it first makes the view. ContextManager
 * compares them to find a view's context on the stack. Passing these fields around keeps one key
 * for each view.
 */
using static Pastime.Puzzle.Vantor.CanvansConfig;
using static Pastime.Puzzle.Vantor.CutoutConfig;

namespace Pastime.Puzzle.Vantor;

public sealed partial class UIType
{
    /// <summary>
    /// The path must match a template that PuzzleArea.FindTemplate can find; otherwise the view's
    /// first use logs an error and throws.
    /// </summary>
    public static readonly UIType LauncherView = new("View/LauncherView");
    public static readonly UIType HomeView = new("View/HomeView");
    /// <summary>
    /// The named argument skips the canvas settings, which keep their default. The cutout settings
    /// are announced when the view comes to the front, and CutoutImage takes its sprite and colour
    /// from them.
    /// </summary>
    public static readonly UIType LevelSelectView = new("View/LevelSelectView", cutoutConfig: BLACK_CUTOUTCONFIG);
    public static readonly UIType SectionSelectView = new("View/SectionSelectView", cutoutConfig: BLACK_CUTOUTCONFIG);
    public static readonly UIType LoadingView = new("View/LoadingView");
    public static readonly UIType SettingView = new("View/SettingView", cutoutConfig: BLACK_CUTOUTCONFIG);
    /// <summary>
    /// The folder does not choose the settings: this path lies under Dialogs but keeps the default
    /// canvas, while MissionPropAnimView lies outside it and has the dialog settings.
    /// </summary>
    public static readonly UIType TestInfoView = new("View/Dialogs/TestInfoView", cutoutConfig: BLACK_CUTOUTCONFIG);
    public static readonly UIType MissionView = new("View/MissionView");
    public static readonly UIType HonorView = new("View/HonorView");
    /// <summary>
    /// The second argument holds the canvas settings. While a view is on top, their cameraType also
    /// decides about the views below it: Normal moves them to a layer that is not drawn, and any
    /// other value leaves them on the drawn one.
    /// </summary>
    public static readonly UIType MissionPropAnimView = new("View/MissionPropAnimView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType GameView = new("View/GameView", NORMAL_CANVANS_CONFIG);
    public static readonly UIType LevelSettleMentView = new("View/LevelSettleMentView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType PlayerLevelView = new("View/Dialogs/PlayerLevelView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType UserSuggestionView = new("View/Dialogs/UserSuggestionView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType FreeHintView = new("View/Dialogs/FreeHintView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType CompensationCoinView = new("View/Dialogs/CompensationCoinView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType CompensationNoAdsView = new("View/Dialogs/CompensationNoAdsView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType OnestrokeUserGuideView = new("View/Dialogs/OnestrokeUserGuideView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType FillUserGuideView = new("View/Dialogs/FillUserGuideView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType FaceboolFollowView = new("View/Dialogs/FaceboolFollowView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType PauseView = new("View/Dialogs/PauseView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType HavingFunView = new("View/Dialogs/HavingFunView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType RateusView = new("View/Dialogs/RateusView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType NewPlayerRewardsView = new("View/Dialogs/NewPlayerRewardsView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType UnLockGameView = new("View/Dialogs/UnLockGameView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType UnLockSectionView = new("View/Dialogs/UnLockSectionView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType UnLockNewGameView = new("View/Dialogs/UnLockNewGameView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType SlotView = new("View/Dialogs/SlotView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType VideoLoadingView = new("View/Dialogs/VideoLoadingView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType NewFeaturesView = new("View/Dialogs/NewFeaturesView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType LanguageSettingView = new("View/LanguageSettingView", NORMAL_CANVANS_CONFIG);
    /// <summary>
    /// The only entry with these settings. InitCanvas picks the overlay mode when cameraType is
    /// Overlay, and the camera mode otherwise.
    /// </summary>
    public static readonly UIType SceneLoadingView = new("View/SceneLoadingView", OVERLAY_CANVANS_CONFIG);
    /// <summary>
    /// The path does not end in the field's name here, nor for SudokuTipView and TintrowGuideView,
    /// so search for a template by its path.
    /// </summary>
    public static readonly UIType SolvingView = new("View/Other/Solving");
    public static readonly UIType FlowUnfillTipView = new("View/Dialogs/FlowUnfillTipView", DIALOG_CANVANS_CONFIG);
    public static readonly UIType SudokuTipView = new("View/Dialogs/SudokuTip", DIALOG_CANVANS_CONFIG);
    public static readonly UIType TintrowGuideView = new("View/Dialogs/TintrowGuide", DIALOG_CANVANS_CONFIG);
    public static readonly UIType VideoADPromoView = new("View/Dialogs/VideoADPromoView", DIALOG_CANVANS_CONFIG);
}
