using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.WaterSort;

/// <summary>The win: the shared result panel with a picture of sorted tubes.</summary>
internal static class SuccessScreen
{
    public static Node Build() => Ui.Panel(nameof(TubeWaterSuccView), new TubeWaterSuccView { dress = Dress });

    private static void Dress(GameAccountUIPrefab panel)
    {
        panel.SetTitle("Water/过关！");
        panel.Card.AddChild(Prize("Sorted", WaterLooks.Pictures["sorted"], 400)).SiblingIndex = 0;
    }
}
