using System.Globalization;

namespace Pastime.TemplatePack.PackHall;

/// <summary>
/// A pack hall: one game on the first page, five more on the second, and the hall wallet's balance as it was when the hall
/// opened. A game's button shows only once its scene exists.
/// </summary>
public sealed class MainUIJump : Component
{
    private const int ReviewOrder = 2;

    public Service service { get; private set; } = null!;

    public required Label CoinShowText { get; init; }
    public required Node Game5Lock { get; init; }
    public required Node game1 { get; init; }
    public required Node game2 { get; init; }
    public required Node game3 { get; init; }
    public required Node game4 { get; init; }
    public required Node game5 { get; init; }
    public required Node game6 { get; init; }
    public required Node toMore { get; init; }
    public required Node backMainMenu { get; init; }
    public required Node FirstPagePicture { get; init; }

    /// <summary>Part of the hall's look; it has no action, so it stays hidden.</summary>
    public required Node CoinAddBtn { get; init; }

    /// <summary>The floating cube and its glow, which the second page's grid would otherwise cover.</summary>
    public Node[] FirstPageScenery { get; init; } = [];

    public int _Coin { get; private set; }

    /// <summary>The scene that each button of the second page opens, in their order.</summary>
    public static IReadOnlyList<string> SecondPageScenes { get; } =
        [PackScenes.Balls, PackScenes.CheeseBounce, PackScenes.TileHopper, PackScenes.Snake, PackScenes.CircleHopping];

    private IEnumerable<Node> SecondPage => [game2, game3, game4, game5, game6];

    public void BallShoot()
    {
        service.CallUIType();
        Scenes.Load(PackScenes.PathRunner);
    }

    public void BallSpring() => Scenes.Load(PackScenes.Balls);

    public void BallDownword() => Scenes.Load(PackScenes.CheeseBounce);

    public void BallSplash() => Scenes.Load(PackScenes.TileHopper);

    public void BallRotate() => Scenes.Load(PackScenes.Snake);

    public void BallPass()
    {
        if (GlobalValue.CommentAppear != 1 || GlobalValue.Record(GlobalValue.CircleHoppingReviewed) != 0)
            Scenes.Load(PackScenes.CircleHopping);
        else
            service.CallComment(ReviewOrder);
    }

    public void OnToMore()
    {
        FirstPagePicture.Active = game1.Active = toMore.Active = false;
        foreach (var scenery in FirstPageScenery)
            scenery.Active = false;
        foreach (var (button, scene) in SecondPage.Zip(SecondPageScenes))
            button.Active = IsBuilt(scene);
        backMainMenu.Active = true;
    }

    public void OnBackMainMenu() => Scenes.Load(PackScenes.Hall);

    /// <summary>Only the pack's own scene counts: other games have scenes of the same names.</summary>
    public static bool IsBuilt(string scene) => Scenes.Exists(PackScenes.Own(scene));

    protected override void OnStart()
    {
        GlobalValue.LoadRecord();
        service = Node.Get<Service>();
        _Coin = GlobalValue.Coin;
        CoinShowText.Text = _Coin.ToString(CultureInfo.InvariantCulture);
        CoinAddBtn.Active = false;
        if (!Service.IsEditor)
            service.CallCheckAgain();
    }

    protected override void OnUpdate() =>
        Game5Lock.Active = GlobalValue.CommentAppear == 1 && GlobalValue.Record(GlobalValue.CircleHoppingReviewed) == 0;
}
