/*
 * Builds the text of the live board from the arena's snakes. OnStart makes a row for each enemy
 * and one for the player. MyUpdate, which has to be called each frame, counts down a second,
 * copies the snakes' names and scores into these rows, sorts them and writes the first five to the
 * label.
 */
namespace Pastime.SnakeArena;

/// <summary>A line of the live board.</summary>
public sealed class PlayerInfo : IComparable<PlayerInfo>
{
    public string username { get; set; } = "";

    public int score { get; set; }

    public bool isPlayer { get; set; }

    /// <summary>Highest score first.</summary>
    public int CompareTo(PlayerInfo? other) => (other?.score ?? 0).CompareTo(score);
}

/// <summary>The live top five, refreshed once a second while a game runs.</summary>
public sealed class LeaderboardManager : Component
{
    private const int Shown = 5;
    private const string PlayerColor = "#DE4D4EFF";

    public required Label leaderList { get; init; }

    /// <summary>
    /// Seconds left until the next refresh, not the interval: MyUpdate counts it down during a game
    /// and then sets it back to 1.
    /// </summary>
    public float updateTime { get; set; } = 1;

    public List<PlayerInfo> playerList { get; } = [];

    public StringBuilder sb { get; } = new();

    protected override void OnStart()
    {
        for (var i = 0; i < GameManager.enemyCount + 1; i++)
            playerList.Add(new PlayerInfo());
    }

    public void MyUpdate()
    {
        var arena = GameManager.instance;
        if (arena.gameState != GameState.InGame || arena.allPlayers.Count <= 1)
            return;
        updateTime -= Time.Delta;
        if (updateTime > 0)
            return;
        updateTime = 1;
        var players = arena.allPlayers;
        // The rows are still in the order of the last sort, which does not matter because each one
        // reached has all three fields overwritten. The shorter list sets the end, so snakes
        // beyond the rows are left out.
        for (var i = 0; i < players.Count && i < playerList.Count; i++)
        {
            playerList[i].username = players[i].name;
            playerList[i].score = players[i].score;
            playerList[i].isPlayer = players[i].IsPlayer();
        }

        playerList.Sort();
        sb.Clear();
        // The player's line appears when it is among these five, coloured and without a score; the
        // others show name and score.
        foreach (var entry in playerList.Take(Shown))
        {
            // A typed name is shown as it stands: tags in it must not change the board.
            if (entry.isPlayer)
                sb.Append("<color=").Append(PlayerColor).Append('>').Append(Label.Escape(entry.username)).Append("</color>");
            else
                sb.Append(Label.Escape(entry.username)).Append(' ').Append(entry.score.ToString(CultureInfo.InvariantCulture));
            sb.Append('\n');
        }

        leaderList.Text = sb.ToString();
    }
}
