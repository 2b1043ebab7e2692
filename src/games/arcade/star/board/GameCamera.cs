namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Fits the board to the screen's width, within the screen's margins, and says where the score labels fly.</summary>
public sealed class GameCamera : Component
{
    /// <summary>The board's units across the screen: the board and a margin of 42 pixels in 1080 on either side.</summary>
    public const float ViewWidth = Cell.BoardWidth / (1 - 2 * 42f / 1080);

    /// <summary>Height over width, below which there is no room under the board.</summary>
    private const float WideScreen = 1.45f;

    /// <summary>The labels land just under the match tip, above the board, and cross none of the lines over it.</summary>
    private const float ScoreBelowTop = 575f / 960;

    public required Node TransStarRoot { get; init; }

    public float HeightBetweenBottom { get; set; } = 200;

    /// <summary>Half the height of the view, in the board's units.</summary>
    public static float HalfHeight => Screen.Size.Y * ViewWidth / Screen.Size.X / 2;

    protected override void OnCreate()
    {
        var tallness = Screen.Size.Y / Screen.Size.X;
        var size = Node.Get<Camera>().Size = HalfHeight;
        if (tallness < WideScreen)
            HeightBetweenBottom = 0;
        TransStarRoot.At(-Cell.BoardWidth / 2, HeightBetweenBottom - size);
        MatchMgr.FlyScoreEndPoint = new Vector3(0, size - size * ScoreBelowTop, 0);
    }
}
