/*
 * Sends a GET request and passes a non-empty answer to the caller; after a failure, which is
 * logged, or an empty text, onSuccess does not run.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Fetches texts from a game's server.</summary>
public class ConnectServer : Component
{
    public string rootUrl = "";
    public string versionAPI = "";

    public void GetDataFromServer11(string url, Action<string> onSuccess) => Http.Get(url).Then(this, answer =>
    {
        if (!answer.Ok)
            Log.Error("Error: GetDataFromServer - " + answer.Error);
        else if (answer.Text != "")
            onSuccess(answer.Text);
    });
}
