namespace Pastime.SnakeArena;

/// <summary>Counts the visits; the sign-in and the leaderboard of a game service are not there.</summary>
public sealed class GameServicesController : Component
{
    public bool isIOSAuthenticated { get; private set; }

    protected override void OnStart()
    {
        Prefs.SetInt("gameOpenCount", Prefs.GetInt("gameOpenCount") + 1);
        Prefs.Save();
    }

    public void ProcessIOSAuthentication(bool authenticated) => isIOSAuthenticated = authenticated;

    public void ShowLeaderboards() { }

    public void PostScoreToLeaderboard(int score)
    {
        if (score > Items.bestScore)
            Items.bestScore = score;
    }
}
