/*
 * Holds one revive routine per game, in the shape that ReviveButton takes as its action. Each runs
 * the action stored in the game's HallGame entry through Continue; some first raise a flag in
 * ReliveData, and some then hide the panel or load the scene.
 */
namespace Pastime.Core;

/// <summary>The steps of each game's revive, which its free and its paid button share.</summary>
internal static class Revivals
{
    public static void BallBreaker(ReviveButton _)
    {
        ReliveData.isBallBMRXRelive = true;
        Continue(HallGames.BallBreaker);
    }

    public static void BallLaunch(ReviveButton _) => Continue(HallGames.BallLaunch);

    public static void Cube2048(ReviveButton _)
    {
        // Raised before the action and the scene load, so that both already find it set.
        ReliveData.isGame2048Relive = true;
        Continue(HallGames.Cube2048);
        SceneMgr.Instance.LoadSceneAsync(SceneName.Game2048);
    }

    public static void Hop(ReviveButton button)
    {
        Continue(HallGames.Hop);
        button.HidePanel();
    }

    public static void Snake(ReviveButton button)
    {
        ReliveData.isGameSnakeRelive = true;
        Continue(HallGames.Snake);
        button.HidePanel();
    }

    public static void Tower(ReviveButton button)
    {
        Continue(HallGames.Tower);
        button.HidePanel();
    }

    public static bool CanReloadScene()
    {
        if (!SceneMgr.Instance.IsAlive())
            DebugUtil.Error("从_Init场景启动");
        return SceneMgr.Instance.IsAlive();
    }

    /// <summary>
    /// Revive is null until set, and a missing one throws with the game's key instead of leaving
    /// the click without effect.
    /// </summary>
    private static void Continue(HallGame game) =>
        (game.Revive ?? throw new InvalidOperationException($"The module of \"{game.Key}\" has set no revive action."))();
}
