namespace Pastime.GirlHall.Tofu;

/// <summary>The girl's and the tofu's figures inside views, with the components that dress them.</summary>
internal static class TofuFigures
{
    public static Node GirlUi(float scale, out GirlRigSkinUI skin)
    {
        var figure = TofuGirlFigure.InInterface(scale);
        skin = new GirlRigSkinUI(figure.Get<Figure>());
        return figure.With(skin);
    }

    public static Node TofuUi(float scale, out TofuRigUI skin)
    {
        var figure = TofuTemplates.TofuFigureUi(scale);
        skin = new TofuRigUI(figure.Get<Figure>());
        return figure.With(skin);
    }
}
