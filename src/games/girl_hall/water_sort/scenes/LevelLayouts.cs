/*
 * Builds one node tree and one game component for each kind of level. Row makes the tubes and the
 * component that spaces them, and Layout joins an optional fixed row to the arranged row and
 * appends the extra tube. That tube must come last, because TubeWaterGame1 takes the end of
 * tubeList for it. The number of tubes also sets the difficulty: a generated level has three
 * colours fewer than tubes, so TwoRows(5, 4) with its extra tube gives seven, the most that the
 * generator accepts.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.WaterSort;

/// <summary>Where the tubes stand in each kind of level. Tubes are named "Tube0" and so on, in the order of their contents.</summary>
internal static class LevelLayouts
{
    private const float UpperRow = 340;
    private const float LowerRow = -290;

    /// <summary>Levels 1 to 4, then the layouts of five, six and seven colours that later levels draw from.</summary>
    public static List<TubeWaterGame1> All() => [Guided(), Stripes(), OneRow(), TwoRows(3, 3), TwoRows(4, 3), TwoRows(4, 4), TwoRows(5, 4)];

    private static TubeWaterGame1 Guided()
    {
        var game = Layout(new TubeWaterGame1(), fixedRow: null, rowY: 0, arranged: 2, hasExtra: false);
        var guide = new TubeWaterGuide1 { tubeL = game.tubeList[0], tubeR = game.tubeList[1] };
        // The steps stand at -200 and 200, where TubeWaterLayout puts a row of two. The guide
        // comes last, so step1 and step2 are set before it is attached.
        game.Node.With(
            GuideStep("Step1", -200, "Water/点击拿起试管", guide.OnStep1Click).As(out guide.step1),
            GuideStep("Step2", 200, "Water/再点一支，把水倒在同色的水上", guide.OnStep2Click).As(out guide.step2),
            guide);
        return game;
    }

    private static TubeWaterGame1 Stripes()
    {
        var game = Layout(new TubeWaterGame2(), fixedRow: null, rowY: 0, arranged: 3);
        game.Node.With(HintPill("Goal", "Water/让每支试管只有一种颜色").BottomCenter(450));
        return game;
    }

    private static TubeWaterGame1 OneRow()
    {
        var row = Row("Upper", 5);
        // The arranged row starts empty, so the extra tube will stand there alone. TubeWaterGame3
        // raises the upper row once this one has a tube.
        return Layout(new TubeWaterGame3 { top = row.Node }, row, rowY: -370, arranged: 0);
    }

    private static TubeWaterGame1 TwoRows(int upper, int lower)
    {
        var row = Row("Upper", upper);
        row.Node.At(0, UpperRow);
        return Layout(new TubeWaterGame5(), row, LowerRow, lower);
    }

    /// <summary>
    /// The arranged row may start with four tubes at most, since TubeWaterLayout has places for
    /// five and the extra tube can join.
    /// </summary>
    private static TubeWaterGame1 Layout(TubeWaterGame1 game, TubeWaterLayout? fixedRow, float rowY, int arranged, bool hasExtra = true)
    {
        game.tubeLayout = Row("Lower", arranged, first: fixedRow?.tubeList.Count ?? 0);
        game.tubeList = [.. fixedRow?.tubeList ?? [], .. game.tubeLayout.tubeList];
        if (hasExtra)
        {
            // It is in the game's list from the start, but joins the row's list only through
            // AddWater.
            game.tubeList.Add(TubeParts.Tube($"Tube{game.tubeList.Count}", dir: -1));
            game.tubeLayout.Node.AddChild(game.tubeList[^1].Node.Inactive());
        }

        var rows = Ui.Box("Rows", fixedRow?.Node, game.tubeLayout.Node.At(0, rowY));
        return Ui.Panel($"Layout{game.tubeList.Count}", rows).FadesIn().Inactive().Add(game);
    }

    /// <summary>Tubes on the left are poured into from the right, so that the source stays on the screen.</summary>
    private static TubeWaterLayout Row(string name, int count, int first = 0)
    {
        // The halving rounds down: in a row of five, tubes 0 and 1 get 1 and the other three get
        // -1.
        List<TubeWater> tubes = [.. Enumerable.Range(0, count).Select(i => TubeParts.Tube($"Tube{first + i}", i < count / 2 ? 1 : -1))];
        return Ui.Box(name, [.. tubes.Select(tube => tube.Node)]).Add(new TubeWaterLayout { tubeList = tubes });
    }

    private static Node GuideStep(string name, float x, string hint, Action tap) => Ui.Blocker(name + "Guide",
        Ui.Box(name, new Button(tap)).Size(280, 640).At(x, 0),
        PointingHand("Hand").At(x + 20, -110),
        HintPill("Hint", hint).BottomCenter(450));
}
