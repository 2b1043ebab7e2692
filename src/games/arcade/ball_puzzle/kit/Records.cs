namespace Pastime.Arcade.PuzzleBall;

/// <summary>How a spawned object travels.</summary>
/// <param name="loopType">None travels once.</param>
public sealed record TweenArgs(float speed = 0.7f, LoopKind? loopType = null, Ease easeType = Ease.Linear);

/// <summary>How the current page of a pager stands out.</summary>
public sealed record ScaleItem(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);

public sealed record Reward(int type, int number, bool received);

/// <summary>An offer to try another game.</summary>
public sealed record Promote(
    string package, string featureUrl, int featureWidth, int featureHeight, string message, int rewardValue, string rewardMessage);

public sealed record Promotes(List<Promote> promotes);

public sealed class GameState;

public sealed record GotoScene(int sceneIndex, bool useScreenFader, bool useKeyCode, Key keyCode);

public sealed record StoredValue<T>(string key, T defaultValue, Action? onValueChanged = null);

/// <summary>The pictures of the player and of friends.</summary>
public static class CGameState
{
    public static Sprite? myAvatar { get; set; }

    public static Sprite?[] friendAvatars { get; } = new Sprite?[CommonConst.MAX_FRIEND_IN_MAP];
}

/// <summary>Advert timing and store identifiers. None has a built-in value.</summary>
public sealed record GameConfig
{
    public int interstitialAdPeriod { get; init; }
    public int rewardedVideoPeriod { get; init; }
    public int rewardedVideoAmount { get; init; }
    public int skipLevelCost { get; init; }
    public bool enableFacebookFeatures { get; init; }
    public string storeId { get; init; } = "";
    public string pageId { get; init; } = "";
    public AdUnits adUnits { get; init; } = new();

    public sealed record AdUnits(string banner = "", string interstitial = "", string rewarded = "");
}
