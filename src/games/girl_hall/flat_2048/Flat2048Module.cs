namespace Pastime.GirlHall.Flat2048;

/// <summary>2048 on eight board shapes. Its scene holds only the controller; all that is seen is views of the girl hall.</summary>
internal sealed class Flat2048Module : Module
{
    protected override void Register()
    {
        AddScene(SceneName.G2048, scene => scene.Add(new Node(nameof(G2048Ctrl), new G2048Ctrl
        {
            colors = G2048Look.CellColors,
            textColor1 = Palette.Ink,
            textColor2 = Palette.White,
        })));
        AddTemplate(G2048MainView.Info().GetPath(), G2048MenuScreen.Build);
        AddTemplate(G2048Qua.Info().GetPath(), G2048GameScreen.Build);
        AddTemplate(G2048BuyView.Info().GetPath(), G2048Dialogs.Buy);
        AddTemplate(G2048GameOverView.Info().GetPath(), G2048Dialogs.GameOver);
        AddTemplate(G2048Tip.Info().GetPath(), G2048Dialogs.Tip);
    }
}
