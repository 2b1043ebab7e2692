namespace Pastime.Core;

/// <summary>Base of the shared result and start panels: leaves the panel's game, for the hall or for another game.</summary>
public class BaseUIPrefab : Component
{
    private const int GamesShown = 2;

    /// <summary>The place of the panel's game in <see cref="HallGames.ByIndex"/>.</summary>
    public int CurrentGameIndex_1 { get; set; } = -1;

    /// <summary>Whether other games load beside the girl hall, where that is loaded.</summary>
    public bool IsGameLoadScene { get; set; } = true;

    /// <summary>The game's own way home, in place of the panel's.</summary>
    public Action? m_BackMainCB { get; set; }

    /// <summary>The other-games list: one child for each game, in index order.</summary>
    public required Node m_allgamebtnlistparent { get; init; }

    public void OnItemClick(string itemName)
    {
        Log.Error(itemName);
        onBaseClick();
        Switchboard.CountOpening(itemName);
        if (Switchboard.Listed(itemName) is { } game)
            Enter(game);
        else
            Switchboard.Refuse(itemName);
    }

    public void OnDuiZhanQiuClick() => OpenOwnGame(HallGames.StackBall);

    public void OnJumpGirlClick() => OpenOwnGame(HallGames.JumpGirl);

    public void On2048Click() => OpenOwnGame(HallGames.Flat2048);

    public void OnSudokuClick() => OpenOwnGame(HallGames.NumberSlide);

    public void OnTubeWaterClick() => OpenOwnGame(HallGames.WaterSort);

    public void OnTofuGirlClick() => OpenOwnGame(HallGames.TofuGirl);

    /// <summary>Leaves the panel's game.</summary>
    public void onBaseClick()
    {
        IsGameLoadScene = true;
        HallGames.ByIndex.ElementAtOrDefault(CurrentGameIndex_1)?.Leave?.Invoke();
        Node.Active = false;
    }

    public void onBackMainHomeCB()
    {
        Node.Active = false;
        if (m_BackMainCB is not null)
        {
            m_BackMainCB();
            return;
        }

        onBaseClick();
        Home.Go(fade: false);
    }

    public void LoadScene(string t_name)
    {
        if (IsGameLoadScene && Game.instance.IsAlive())
            Game.instance.LoadScene(t_name);
        else
            Scenes.LoadAsync(t_name);
    }

    /// <summary>Both bounds are included. A seed of -1 leaves it to the clock alone.</summary>
    public static int onGetRandomNumber(int t_min, int t_max, int seed) =>
        new Random(unchecked((int)Clock.Now.Ticks + (seed == -1 ? 0 : seed))).Next(t_min, t_max + 1);

    internal void OpenOwnGame(HallGame game)
    {
        onBaseClick();
        Enter(game);
    }

    /// <summary>Hides all entries, and gives those of the other games that exist.</summary>
    protected List<Node> HideOtherGames()
    {
        var entries = m_allgamebtnlistparent.Children.ToList();
        entries.ForEach(entry => entry.Active = false);
        return [.. entries.Where((_, index) => index != CurrentGameIndex_1 && HallGames.ByIndex[index].IsBuilt)];
    }

    /// <summary>Takes two of the candidates, or as many as there are, and shows them under a parent.</summary>
    protected void ShowTwo(List<Node> candidates, Node parent)
    {
        for (var shown = 0; shown < GamesShown && candidates.Count > 0; shown++)
        {
            var entry = candidates[onGetRandomNumber(0, candidates.Count - 1, -1)];
            candidates.Remove(entry);
            entry.SetParent(parent);
            entry.Active = true;
        }
    }

    private void Enter(HallGame game)
    {
        Home.CloseView();
        Home.Restore();
        Switchboard.ShowListAdvert(game);
        game.Prepare?.Invoke();
        LoadScene(game.Scene);
    }
}
