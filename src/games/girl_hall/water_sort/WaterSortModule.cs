namespace Pastime.GirlHall.WaterSort;

/// <summary>Water sort: pour between tubes until each holds one colour. It runs beside the girl hall, in that hall's views.</summary>
internal sealed class WaterSortModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.TubeWater, WaterSortScene.Build);
        AddTemplate(TubeWaterMainView.Info().GetPath(), MainScreen.Build);
        AddTemplate(TubeWaterSuccView.Info().GetPath(), SuccessScreen.Build);
        AddTemplate(TubeWaterStoreView.Info().GetPath(), StoreScreen.Build);
        AddTemplate(TubeWaterMenuView.Info().GetPath(), MenuScreen.Build);
        HallGames.WaterSort.Leave = TubeWaterMainView.Leave;
    }
}
