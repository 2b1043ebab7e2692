namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Fits the board to the screen's width and says where the score labels fly.</summary>
public sealed class GameCamera : Component
{
    /// <summary>Height over width, below which there is no room under the board.</summary>
    private const float WideScreen = 1.45f;

    private const float ScoreBelowTop = 145f / 640;

    public required Node TransStarRoot { get; init; }

    public float HeightBetweenBottom { get; set; } = 200;

    protected override void OnCreate()
    {
        var tallness = Screen.Size.Y / Screen.Size.X;
        var size = Node.Get<Camera>().Size = Screen.Size.Y * Cell.BoardWidth / Screen.Size.X / 2;
        if (tallness < WideScreen)
            HeightBetweenBottom = 0;
        TransStarRoot.At(-Cell.BoardWidth / 2, HeightBetweenBottom - size);
        MatchMgr.FlyScoreEndPoint = new Vector3(0, size - size * ScoreBelowTop, 0);
    }
}
