/*
 * A dialog that names two games and leads to them, to the missions or to the honors. OnEnter fills
 * in the names and button texts; each click handler closes the dialog first and then opens its
 * destination.
 */
namespace Pastime.Puzzle;

/// <summary>Points to the two newest games, the missions and the honors.</summary>
public sealed class NewFeaturesView : ShellView
{
    public const GameType FirstGame = GameType.TINTROW;
    public const GameType SecondGame = GameType.SUDOKU;

    internal Label game1 = null!;
    internal Label game2 = null!;
    internal MultiText btnText1 = null!;
    internal MultiText btnText2 = null!;

    public override void OnEnter(BaseContext context)
    {
        Describe(FirstGame, game1, btnText1);
        Describe(SecondGame, game2, btnText2);
        base.OnEnter(context);
    }

    public override void OnExitAnimateEnd(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    public void OnGameClicked(GameType game)
    {
        UIPopSelf();
        // A game that is locked or absent from the configuration cannot be started, so the home
        // view is asked to locate it instead.
        if (TrialRules.IsUnlocked(game) && GameConfig.HasGame(game))
            LevelManager.playNewbieLevel(game);
        else
            UIManager.Instance.GetSingleUI(UIType.HomeView, refreshLayer: false).Get<HomeView>().LocalteTheUnlockGameType(game);
    }

    public void OnMissionClicked() => GiveWayTo(new MissionContext());

    public void OnHonorClicked() => GiveWayTo(new HonorContext());

    private static void Describe(GameType game, Label name, MultiText action)
    {
        name.Text = GameConfig.GetGameInfo(game)?.GetName() ?? "";
        // For a locked game the button keeps the text it was built with.
        if (TrialRules.IsUnlocked(game))
            action.SetKey("str_play");
    }

    private void GiveWayTo(BaseContext page)
    {
        // Closes the dialog before pushing, so the page takes its place on the stack instead of
        // lying over it.
        UIPopSelf();
        Views.Push(page);
    }
}
