/*
 * Builds the slot machine popup, and a separate list reel. Build makes the machine, the lever and
 * the title pieces, has RewardScreens.Parts wrap them in the shared reward frame, and gives the
 * moving pieces to a SlotView. Only then are the buttons connected, with the spin button and the
 * lever running the same handler, and RewardScreens.Assemble puts the popup together. The offer of
 * another spin is added last, beside the assembled layers.
 */
using static Pastime.Puzzle.EngagementFrames;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The slot machine of the timed gift.</summary>
public static class SlotScreen
{
    private const float ItemHeight = 190;
    private const float ReelWidth = 204;
    /// <summary>
    /// Slightly more than two items of 190, so a reel at rest on one item also shows part of its
    /// neighbours.
    /// </summary>
    private const float ReelHeight = 400;
    /// <summary>
    /// Shared by the reels and the pay line, which keeps the line across the middle of the reels.
    /// </summary>
    private const float ReelsUp = 60;
    /// <summary>
    /// The title's start and end and the lever are placed relative to this, so they move along with
    /// the machine.
    /// </summary>
    private const float MachineUp = -60;
    private const int ListCells = 5;

    public static Node Build()
    {
        // Lies at 240 with the present values, and titleEnd at 540, so the title has 300 units
        // between the two.
        var titleStart = Ui.Box("titleStart").At(0, MachineUp + 300);
        var machine = Ui.Image("Machine", EngagementArt.Get("slot-machine"),
            Title("Name", "", 64).Localized("str_slot_title").Size(560, 110).At(0, 392),
            Row(Space.Tight, Reel("s1", out var s1), Reel("s2", out var s2), Reel("s3", out var s3)).At(0, ReelsUp),
            Ui.Image("PayLine", EngagementArt.Get("slot-payline")).At(0, ReelsUp),
            KeyedButton("btnSpin", "str_Spin", Tone.Go).At(0, -330).With(new Animator(SpinClip())).As(out var spin),
            PointingHand("guideHand").At(170, -350).As(out var hand),
            new Node("Confetti", Emitters.Confetti(Vector2.UnitY)).Scaled(Sprite.PixelsPerUnit / 2).Take(out Particles confetti));
        // Keeps the confetti from starting as soon as the popup is enabled; the view gets the
        // particles to play them.
        confetti.PlayOnEnable = false;
        var parts = RewardScreens.Parts(Ui.Panel("panelNewPlayer",
            Picture("light", Specks.Rays, 1500).Tint(Palette.Amber.WithAlpha(0.6f)).Spinning(-30).As(out var light),
            titleStart,
            Ui.Box("titleEnd").At(0, MachineUp + 600).As(out var titleEnd),
            Plate("titlePanel", Palette.Paper, 60).Size(620, 140)
                .With(TextBox("title", 570, 130, 64).Take(out Label title)).As(out var titlePanel),
            Lever().At(455, MachineUp + 20).As(out var lever),
            machine.At(0, MachineUp)).PopsIn());
        // The two buttons come out without handlers, because the view takes the text inside the
        // watch button and has to be built before its methods can be connected.
        var offer = OneMoreOffer(out var watch, out var decline, out var knifeLight);
        var view = new SlotView(parts)
        {
            s1 = s1,
            s2 = s2,
            s3 = s3,
            spinAnimator = spin.Get<Animator>(),
            barAnimator = lever.Get<Animator>(),
            guideHand = hand,
            light = light,
            particle = confetti,
            titlePanel = titlePanel,
            titleStart = titleStart,
            titleEnd = titleEnd,
            title = title,
            panelDouble = offer,
            oneMoreText = watch.GetInChildren<MultiText>(),
            knifeLight = knifeLight,
        };
        spin.OnClick(view.OnBtnSpinClicked);
        lever.OnClick(view.OnBtnSpinClicked);
        watch.OnClick(view.OnBtnWatchVideoClicked);
        decline.OnClick(view.OnBtnNoClicked);
        return RewardScreens.Assemble(view, parts).With(offer);
    }

    /// <summary>The other kind of reel, which the machine does not use.</summary>
    public static Node ListReel()
    {
        // An array, so that the cells placed in the tree are the same ones whose SlotCell goes to
        // the view.
        var cells = Enumerable.Range(0, ListCells).Select(_ => ListCell()).ToArray();
        // The window is three cells high, 570 units, and clips the rest. The other two cells are
        // the reserve that hides the wrap.
        return Plate("SlotScrollView", Palette.Paper).Size(480, (ListCells - 2) * ItemHeight).Clipped()
            .With([.. cells, new SlotScrollView([.. cells.Select(cell => cell.Get<SlotCell>())])]);
    }

    private static Node ListCell()
    {
        // Half the height of all five cells, 475. A cell runs evenly from -475 to 475 and then
        // starts again. The window ends at 285 and half a cell is 95, so a cell is out of sight
        // beyond 380 and its jump back is not seen.
        const float Reach = ListCells * ItemHeight / 2;
        var cell = Ui.Box("Cell",
            RewardIcon().At(Anchor.Left, Space.Gap).Take(out StatuImage icon),
            TextBox(TextName, 260, 80).At(Anchor.Right, -Space.Gap).Take(out Label text),
            new Animator(new Clip(SlotCell.ScrollClip).ShiftY((0, -Reach), (1, Reach, Ease.Linear)))).Size(480, ItemHeight);
        // Add returns the component it has just attached, which is how the cell's click reaches
        // its own SlotCell.
        return cell.OnClick(cell.Add(new SlotCell(text, icon)).OnPressed);
    }

    private static Node RewardIcon() => Picture("Image", null, 160).With(new StatuImage(PuzzleArt.RewardIcons()));

    /// <summary>
    /// Returns the window for the layout and the component for the view. The items are not built
    /// here: the component gets a template for them, along with the content box and the window.
    /// </summary>
    private static Node Reel(string name, out SlotComponent reel)
    {
        var window = Ui.Image(name, Palette.Paper, Ui.Box("content").As(out var content)).Size(ReelWidth, ReelHeight).Clipped();
        reel = new SlotComponent(content, window, new Template(() => Ui.Box("Item", RewardIcon()).Size(ReelWidth, ItemHeight)))
        {
            upTime = 0.35f,
            loopTime = 0.7f,
            slowTime = 0.5f,
            loopSpeed = 2500,
            minSpeed = 1100,
        };
        // The shade is added after the content box, so that it lies over the items.
        return window.With(reel, Ui.Image("Shade", EngagementArt.Get("slot-shade")).Fill());
    }

    /// <summary>
    /// The arm pivots at its lower end and is 250 long, with the knob at its tip. At 0.2 seconds
    /// the scale of -0.7 turns the arm over, so its tip is at -175, and the knob's shift of -425
    /// takes it from 250 to the same -175. Arm length, scale and shift must change together, or the
    /// knob comes off the arm.
    /// </summary>
    private static Node Lever() => Ui.Box("Lever",
        Ui.Image("Arm", Plates.Pill).Tint(Palette.Mist.Darker(0.15f)).Size(26, 250).Pivot(0.5f, 0).At(14, 0),
        Plate("Hub", Palette.Amber, 24).Size(90, 120).At(-14, 0),
        Picture("Knob", Plates.Ball(Palette.Coral), 96).At(14, 250),
        new Animator(new Clip(SlotView.BarClip)
            .On("Arm").ScaleY((0, 1), (0.2f, -0.7f), (0.6f, 1))
            .On("Knob").ShiftY((0, 0), (0.2f, -425), (0.6f, 0)))).Size(Space.Touch, 600);

    /// <summary>
    /// The button shrinks to 0.88 in a tenth of a second, and springs back a little past its full
    /// size before it settles.
    /// </summary>
    private static Clip SpinClip() => new Clip(SlotView.SpinClip).Scale((0, 1), (0.1f, 0.88f), (0.35f, 1, Ease.OutBack));

    /// <summary>
    /// Escape counts as declining, since it is tied to the "no" button.
    /// </summary>
    private static Node OneMoreOffer(out Node watch, out Node decline, out Image knifeLight) => Ui.Panel("panelDouble",
        TitledCard("str_slot_again", Palette.Coral,
            Prize("Prize", Pictures.Gift),
            KeyedButton("btnWatch", "str_Spin", Tone.Navigate, icon: Icons.Video)
                .With(EngagementButtons.Shine(out knifeLight)).As(out watch),
            TextButton("btnNo", "").Localized("str_slot_decline").OnEscapeKey().As(out decline)));
}
