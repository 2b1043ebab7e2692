namespace Pastime.Puzzle;

/// <summary>Offers the fan page, once, to a player who has solved many levels.</summary>
public sealed class FacebookFollowLogic : BaseMonoSingleton<FacebookFollowLogic>, IDiaplayDialog
{
    public const string KEY_FACEBOOK_FOLLOW_SHOWN = "KEY_FACEBOOK_FOLLOW_SHOWN";

    private const int LevelsNeeded = 91;

    public bool NeedShow() => GameData.GelAllCompletedLevels() >= LevelsNeeded
        && !VPrefs.GetValue<bool>(KEY_FACEBOOK_FOLLOW_SHOWN) && VantorSceneManager.IsGame();

    public bool Show()
    {
        VPrefs.SetValue(KEY_FACEBOOK_FOLLOW_SHOWN, true);
        ContextManager.Instance.Push(new FaceboolFollowContext());
        return true;
    }
}
