namespace Pastime.GirlHall.WaterSort;

/// <summary>The scene holds only the controller; all that shows is in the hall's views.</summary>
internal static class WaterSortScene
{
    public static void Build(Scene scene) =>
        scene.Add(new Node(nameof(TubeWaterCtrl), new TubeWaterCtrl { colors = WaterLooks.Colors, queryColor = WaterLooks.Hidden }));
}
