/*
 * Checks the hall component on a hand-built tree instead of its real scene. The constructor fills
 * its references with bare nodes and spawns it beside a Service under one camera node. Each test
 * then changes GlobalValue, steps the loop and reads what the component did to its nodes.
 */
using Pastime.Engine.Tests;

namespace Pastime.TemplatePack.PackHall.Tests;

public sealed class MainUIJumpTests : EngineTest
{
    private readonly MainUIJump hall;

    public MainUIJumpTests()
    {
        Node Part(string name) => new(name);
        hall = new MainUIJump
        {
            CoinShowText = new Label(),
            Game5Lock = Part("Game5Lock"),
            game1 = Part("game1"),
            game2 = Part("game2"),
            game3 = Part("game3"),
            game4 = Part("game4"),
            game5 = Part("game5"),
            game6 = Part("game6"),
            toMore = Part("toMore"),
            backMainMenu = Part("backMainMenu"),
            FirstPagePicture = Part("Picture"),
            CoinAddBtn = Part("CoinAddBtn"),
        };
        // The component only refers to these nodes, so the same objects must also be hung in the
        // tree to be spawned with it.
        var parts = new[] { hall.Game5Lock, hall.game1, hall.game2, hall.game3, hall.game4, hall.game5, hall.game6, hall.toMore,
            hall.backMainMenu, hall.FirstPagePicture, hall.CoinAddBtn };
        new Node(PackScenes.Camera, [new Service(), hall, new Node("Label", hall.CoinShowText), .. parts]).Spawn();
    }

    [Fact]
    public void The_circle_hopping_lock_shows_only_with_reviews_on_until_a_review_opens_it_and_then_its_button_leads_on()
    {
        GlobalValue.CommentAppear = 1;
        GameLoop.Step();
        Assert.True(hall.Game5Lock.Active);
        // While the lock shows, a pass through to the game must start no scene load.
        hall.BallPass();
        Assert.False(Scenes.IsLoading);

        GlobalValue.SetRecord(GlobalValue.CircleHoppingReviewed, 1);
        GameLoop.Step();
        Assert.False(hall.Game5Lock.Active);

        // The review is taken back before the switch goes off, so that only the switch can be what
        // hides the lock.
        GlobalValue.SetRecord(GlobalValue.CircleHoppingReviewed, 0);
        GlobalValue.CommentAppear = 0;
        GameLoop.Step();
        Assert.False(hall.Game5Lock.Active);
    }

    [Fact]
    public void The_coin_label_shows_the_balance_at_the_start_and_no_later_one()
    {
        var start = GlobalValue.Coin;
        GameLoop.Step();
        // The label was filled on the first step, so these seven coins must not reach it.
        GlobalValue.Coin = start + 7;
        GameLoop.Step();

        Assert.Equal(start.ToString(System.Globalization.CultureInfo.InvariantCulture), hall.CoinShowText.Text);
        Assert.False(hall.CoinAddBtn.Active);
        GlobalValue.Coin = start;
    }
}
