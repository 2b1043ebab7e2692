/*
 * Checks how stamina is spent, capped and given back over time. PlayerManager holds the record and
 * VitManager is the clock that Wire connects to it; the tests set the record first, then wire,
 * then push time forward through RunSeconds. Both managers are shared between tests, so the
 * constructor and Dispose make them forget their state.
 */
using Pastime.Relief.Merge;
using Pastime.Testing;

namespace Pastime.Relief.Tests.Merge;

public sealed class StaminaTests : ServicesFixture
{
    private readonly PlayerManager player;
    private readonly VitManager clock = VitManager.Instance;

    public StaminaTests()
    {
        // Both managers are cleared before Start, so the new player does not begin with values or
        // listeners from an earlier test.
        PlayerManager.Forget();
        clock.Forget();
        player = PlayerManager.Start();
    }

    public override void Dispose()
    {
        clock.Forget();
        PlayerManager.Forget();
        base.Dispose();
    }

    /// <summary>
    /// Feeds the clock directly in steps of a tenth of a second, ten to a second, without running
    /// the game loop.
    /// </summary>
    private void RunSeconds(int seconds)
    {
        for (var frame = 0; frame < seconds * 10; frame++)
            clock.Update(0.1f);
    }

    [Theory]
    [InlineData(5, -1, false, 4)]
    [InlineData(4, 1, false, 5)]
    [InlineData(5, 1, false, 5)]
    [InlineData(4, 3, true, 7)]
    [InlineData(8, -1, false, 7)] // a start takes exactly one, also above the cap
    [InlineData(7, 1, false, 7)] // and the win's capped gain does not cut it down
    [InlineData(0, -1, false, 0)]
    public void Stamina_changes_keep_to_the_cap_only_for_ordinary_gains(int vit, int change, bool aboveCap, int expected)
    {
        player.SetVit(vit);
        player.AddVit(change, aboveCap);
        Assert.Equal(expected, player.Data.Vit);
    }

    [Fact]
    public void Spending_is_free_while_infinite_stamina_runs()
    {
        player.SetVit(0);
        player.SetInfiniteVitTime(10);
        player.AddVit(-1, false);
        Assert.Equal(0, player.Data.Vit);
    }

    [Fact]
    public void One_stamina_comes_back_at_the_end_of_each_interval_up_to_the_cap()
    {
        player.SetVit(3);
        clock.Wire(player);
        var countdown = new List<int>();
        clock.VitTimeChange.Add(countdown.Add);

        // One second short of the 360-second interval nothing has come back yet. The next second
        // gives the point and sets the countdown to 360 again.
        RunSeconds(359);
        Assert.Equal(3, player.Data.Vit);
        RunSeconds(1);
        Assert.Equal((4, 4, 360), (player.Data.Vit, clock.Vit, clock.CurrentVitTime));
        Assert.Equal(360, countdown[^1]);
        // Three more intervals could give three points, but only one fits: 4 becomes 5 and stays
        // at the cap.
        RunSeconds(360 * 3);
        Assert.Equal(5, player.Data.Vit);

        // Stamina from a video above the cap stays as it is.
        player.AddVit(3, true);
        RunSeconds(360);
        Assert.Equal(8, player.Data.Vit);
    }

    [Fact]
    public void Infinite_stamina_runs_down_every_second_and_the_record_follows()
    {
        player.SetInfiniteVitTime(10);
        clock.Wire(player);
        RunSeconds(4);
        Assert.Equal((6, 6), (clock.CurrentInfiniteVitTime, player.Data.InfinitVitTime));
        // Only 6 seconds are left, so running 20 shows that the count stops at 0 instead of going
        // negative.
        RunSeconds(20);
        Assert.Equal(0, player.Data.InfinitVitTime);
    }

    [Fact]
    public void Each_entry_starts_a_full_interval_from_the_record_without_doubling_the_listeners()
    {
        player.SetVit(2);
        clock.Wire(player);
        RunSeconds(300);
        // Wiring again with 60 seconds left must restart the countdown at 360. A second set of
        // listeners would give two points at the end of the interval, 4 instead of 3.
        clock.Wire(player);
        Assert.Equal(360, clock.CurrentVitTime);
        RunSeconds(360);
        Assert.Equal(3, player.Data.Vit);
    }
}
