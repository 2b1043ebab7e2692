/*
 * Checks the bridge through which the host answers requests for videos, reviews and switches. A
 * reward depends on a pending order number: a callback that says true grants it and clears the
 * order, and other answers leave it pending. The order numbers are static, so they are reset
 * around each test.
 */
using Pastime.Engine.Tests;

namespace Pastime.TemplatePack.Tests;

public sealed class ServiceTests : EngineTest
{
    private readonly Service bridge = new();

    public ServiceTests()
    {
        // Time is stopped before the bridge is spawned, so that a scale of 1 afterwards can only
        // come from the bridge.
        Time.Scale = 0;
        new Node("Main Camera", bridge).Spawn();
        (Service.order_num1, Service.order_num2) = (Service.NoOrder, Service.NoOrder);
    }

    /// <summary>
    /// The static orders outlive the test object, so one left pending here could grant a reward in
    /// another test.
    /// </summary>
    public override void Dispose()
    {
        (Service.order_num1, Service.order_num2) = (Service.NoOrder, Service.NoOrder);
        base.Dispose();
    }

    [Fact]
    public void A_new_bridge_sets_time_going_again_and_loads_the_record() =>
        Assert.Equal((1f, 10), (Time.Scale, GlobalValue.TheRecordNumber!.Length));

    /// <summary>
    /// Blanks around the number and a minus sign are accepted. Text that is no number leaves the
    /// default of 1 in place.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData(" 3 ", 3)]
    [InlineData("-1", -1)]
    [InlineData("one", 1)]
    [InlineData("", 1)]
    public void A_switch_answer_is_stored_only_when_it_is_a_whole_number(string text, int stored)
    {
        bridge.GetUIType(text);
        Assert.Equal(stored, GlobalValue.UITpyeAppear);
    }

    /// <summary>
    /// The calls for a video and a comment do not set an order themselves, so a true answer after
    /// them finds nothing to grant.
    /// </summary>
    [Fact]
    public void A_watched_video_grants_nothing_when_no_order_is_pending_even_after_requests()
    {
        var coins = GlobalValue.Coin;
        bridge.CallVideo(1);
        bridge.CallComment(1);
        bridge.GetVideoCallback("true");
        bridge.GetCmCallback("true");

        Assert.Equal((coins, Service.NoOrder, Service.NoOrder), (GlobalValue.Coin, Service.order_num1, Service.order_num2));
    }

    [Fact]
    public void A_pending_reward_is_granted_once_by_a_true_answer_and_kept_by_a_false_or_garbled_one()
    {
        var coins = GlobalValue.Coin;
        Service.order_num1 = 1;
        bridge.GetVideoCallback("false");
        bridge.GetVideoCallback("yes");
        Assert.Equal((coins, 1), (GlobalValue.Coin, Service.order_num1));

        // Case and surrounding blanks are ignored. The first answer clears the order, so the
        // second adds nothing: 500 coins in all, not 1000.
        bridge.GetVideoCallback(" TRUE ");
        bridge.GetVideoCallback("true");
        Assert.Equal((coins + 500, coins + 500, Service.NoOrder), (GlobalValue.Coin, bridge._Coin, Service.order_num1));
        Assert.Equal(coins + 500, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void A_review_for_order_two_opens_circle_hopping_for_good()
    {
        Service.order_num2 = 2;
        bridge.GetCmCallback("True");

        Assert.Equal(1, GlobalValue.LoadRecord()[GlobalValue.CircleHoppingReviewed]);
        Assert.Equal(Service.NoOrder, Service.order_num2);
    }
}
