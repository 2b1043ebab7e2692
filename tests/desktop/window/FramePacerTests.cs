namespace Pastime.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24, 60)]
    [InlineData(59.94, 60)]
    [InlineData(144, 60)]
    [InlineData(60, 30)]
    public void The_game_keeps_its_rate_whatever_the_monitor_does(double monitorRate, int gameRate)
    {
        var pacer = new FramePacer();
        var updates = Enumerable.Range(0, (int)(100 * monitorRate)).Sum(frame => pacer.Take(frame / monitorRate, gameRate));
        Assert.InRange(updates, 100 * gameRate - 3, 100 * gameRate + 1);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        pacer.Take(0, 60);
        Assert.InRange(pacer.Take(10, 60), 1, 4);
        Assert.Equal(0, pacer.Take(10.001, 60));
    }
}
