/*
 * Builds the node tree of one tube and fills in the fields of its TubeWater, which later runs the
 * pours through them. Tube creates the component first, because Glass and the Take and As calls
 * store nodes in it. Root tilts with the glass and the spouts, while the coaster, stream and star
 * stay outside it. Within the glass, resting water is drawn by cells, outgoing water by hanging
 * sheets and incoming water by one rising sheet, and the same mask cuts them all.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.WaterSort;

/// <summary>Builds a tube. Its node is at the middle of the glass.</summary>
internal static class TubeParts
{
    /// <summary>
    /// Height of the lip above the middle of the glass, and so of the point about which Root turns.
    /// </summary>
    private const float Mouth = 236;
    private const float LiftTime = 0.1f;
    private const float RevealTime = 0.25f;
    private const float SheetDepth = 520;
    /// <summary>
    /// With four cells this is -234 + 4 * 100 = 166. The overlay sits here, so its sheets rest at
    /// 0, -100, -200 and -300.
    /// </summary>
    private const float FullSurface = TubeWater.Floor + TubeWaterData.Capacity * TubeWater.CellHeight;

    /// <summary>The tilted water turns about a line this far towards the spout, so that it leaves over the lower lip.</summary>
    private const float SpoutSide = 16;

    /// <param name="dir">See <see cref="TubeWater.dir"/>.</param>
    public static TubeWater Tube(string name, int dir)
    {
        var tube = new TubeWater { atlas = TubeSkins.Atlas, dir = dir, restPos = new Vector3(0, Mouth, 0) };
        // TubeWater picks its spout by SkinId - 1, so these must keep the order of TubeSkins.All.
        // A lip of 56 puts the spout at x 48.
        tube.pList = [.. TubeSkins.All.Select(skin => Ui.Box("Spout").At(skin.Lip - 8, 2))];
        tube.anim = new Animator(
            new Clip(TubeWater.LiftClip).Value(tube.ShowLift, (0, 0), (LiftTime, 1, Ease.OutQuad)),
            new Clip(TubeWater.LowerClip).Value(tube.ShowLift, (0, 1), (LiftTime, 0, Ease.InQuad)));
        // The two offsets cancel out: the glass stays centred on the tube's node, yet turns about
        // its mouth.
        tube.root = Ui.Box("Root", [Glass(tube).At(0, -Mouth), .. tube.pList]).At(tube.restPos);

        // The stream is outside Root, so it hangs straight down while the glass tilts; its top
        // pivot lets the pour place it right at the spout.
        Ui.Box(name,
                Ui.Image("Coaster", WaterLooks.Pictures["coaster"]).At(0, -252),
                Ui.Image("Stream", Plates.Round(8)).Size(16, 540).Pivot(Anchor.Top).Inactive().Take(out tube.waterBar),
                tube.root,
                Picture("Done", Pictures.Star, 76).At(0, -254).PopsIn().Inactive().As(out tube.finishMark),
                FinishEffect().At(0, Mouth).Inactive().Take(out tube.finishEffect),
                tube.anim,
                tube,
                new Button(tube.OnClick) { PressedTint = Color.White })
            .Size(TubeSkin.Width, 580);
        return tube;
    }

    /// <summary>The faint inside of a glass, which cuts what it holds to its shape.</summary>
    public static Node Inside(Sprite? shape, params ReadOnlySpan<Entity?> water) =>
        Ui.Image("Inside", shape, water).Tint(Palette.White.WithAlpha(0.13f)).Masked(showShape: true);

    /// <summary>The place of a cell. It reaches a little below itself, so that no seam shows.</summary>
    public static Node InCell(this Node node, int index) =>
        node.Size(TubeSkin.Width, TubeWater.CellHeight + 2).At(0, TubeWater.Floor + (index + 0.5f) * TubeWater.CellHeight - 1);

    private static Node Glass(TubeWater tube)
    {
        // Index 0 is the lowest cell, as in the tube's data. The list must be filled before the
        // tree below reads it.
        tube.items = [.. Enumerable.Range(0, TubeWaterData.Capacity).Select(Cell)];
        // The rising sheet comes first, so that resting cells are drawn over it and only the part
        // above them shows.
        return Ui.Box("Glass",
            Inside(null,
                    Rippling("Rising").Inactive().Take(out tube.addWaterImg),
                    Ui.Box("Waters", [.. tube.items.Select(item => item.Node)]).As(out tube.watersObj),
                    Overlay().At(SpoutSide, FullSurface).Inactive().Take(out tube.daoShui),
                    Ui.Image("Shine", WaterLooks.Pictures["shine"]).Pivot(Anchor.TopLeft).As(out tube.mask))
                .Take(out tube.skinImgMask),
            Ui.Image("Skin", (Sprite?)null).Take(out tube.skinImg));
    }

    /// <summary>
    /// Cell 0 spans -236 to -134: its top is exact, and the overlap goes downwards. Revealing
    /// squashes the cover's height from 1 to 0 over the water.
    /// </summary>
    private static TubeWaterItem Cell(int index)
    {
        var cover = Ui.Image("Cover", WaterLooks.Hidden, Ui.Image("Query", WaterLooks.Pictures["query"])).Fill().Inactive();
        var water = Ui.Image("Water", Color.White).Fill().Inactive();
        var reveal = new Clip(TubeWaterItem.RevealClip).Value(share => cover.Scaled(1, share), (0, 1), (RevealTime, 0));
        return Ui.Box($"Cell{index}", water, cover, new Animator(reveal)).InCell(index)
            .Add(new TubeWaterItem { water = water.Get<Image>(), mask = cover });
    }

    private static Node Overlay()
    {
        TubeWaterAnim[] sheets = [.. Enumerable.Range(0, TubeWaterData.Capacity).Select(Sheet)];

        // Every sheet reaches the bottom, so the lower ones are drawn later.
        return Ui.Box("Overlay", [new TuWaterDaoShuiAnim { animList = sheets }, .. Enumerable.Reverse(sheets).Select(sheet => sheet.Node)]);
    }

    /// <summary>
    /// The order of the children matters: TuWaterDaoShuiAnim takes child 0 as the surface and child
    /// 1 as the edge.
    /// </summary>
    private static TubeWaterAnim Sheet(int index)
    {
        var surface = Ui.Image("Surface", WaterLooks.Ripples[0]).Fill();
        var edge = Ui.Image("Edge", Plates.Round(4)).Stretch(Anchor.Top, 10).At(0, 2);
        return Ui.Image($"Sheet{index}", Color.White, surface, edge).Hanging()
            .Add(new TubeWaterAnim { img = surface.Get<Image>(), spriteList = WaterLooks.Ripples });
    }

    private static Node Rippling(string name) =>
        Ui.Image(name, WaterLooks.Ripples[0]).Hanging().Take(out Image image)
            .With(new TubeWaterAnim { img = image, spriteList = WaterLooks.Ripples });

    /// <summary>
    /// The top pivot makes a sheet's position the height of its surface, and turns it about that
    /// point.
    /// </summary>
    private static Node Hanging(this Node sheet) => sheet.Size(WaterLooks.SheetWidth, SheetDepth).Pivot(Anchor.Top);

    private static Node FinishEffect() => new Node("Finish",
        Emitters.Sparkle(Palette.Amber, 14),
        new Node("Ring", Emitters.Ring(Palette.White)),
        new Node("Stars", Emitters.Burst(Palette.Amber, 16, Specks.Star))).Scaled(Sprite.PixelsPerUnit);
}
