namespace Pastime.Puzzle;

/// <summary>The pictures that the areas share: game icons and reward icons, under the names of LocalGlobalSetting.</summary>
public static class PuzzleArt
{
    /// <summary>The collection's mood, for a camera's Sky.</summary>
    public static Backdrop Mood => Backdrops.Ink;

    public static Sprite Get(string name) => Art.Load("puzzle/art/" + name);

    /// <summary>The collection's coin, which no hall's wallet shares; the coin icons by amount are heaps of it.</summary>
    public static Sprite Coin => Get("coin");

    public static Sprite GameIcon(GameType type) => Get(LocalGlobalSetting.UIGameInfo[type].IcoName);

    /// <summary>For a StatuImage that shows any game.</summary>
    public static Sprite[] GameIcons() => [.. LocalGlobalSetting.UIGameInfo.Keys.Select(GameIcon)];

    /// <summary>For a StatuImage that shows any reward, small or big.</summary>
    public static Sprite[] RewardIcons() =>
        [.. LocalGlobalSetting.UIRewardsIco.Values.Concat(LocalGlobalSetting.UIRewardsBigIco.Values).Select(Get)];

    /// <summary>The main camera of a scene of the collection: it paints the mood and leaves the views to theirs.</summary>
    public static Node SceneCamera(Backdrop? look = null) =>
        new Node("Main Camera", new Camera { Layers = UIManager.SceneLayers }, new Sky(look ?? Mood), new ScreenCutoutCamera())
            .Tagged(Camera.MainTag).At(0, 0, -10);
}
