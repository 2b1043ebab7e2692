/*
 * Builds the whole canvas of the hop game in one call and fills a MenuManager with the nodes and
 * labels that the menu drives. Build makes the tree first, collecting its parts through As and
 * Take, and creates the menu last from what it collected. The buttons therefore exist before the
 * menu does, and reach it through the shared Parts object only when they are pressed. Slot makes
 * the store's entries, one for each character name, and BestAnimator supplies the end panel's
 * best-score text with its two states.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.RingHop;

/// <summary>The canvas of "game3": the run's bar, the end panel and the character store.</summary>
internal static class RingHopScreens
{
    public const string HopTerm = "Pack/点击跳跃";
    public const string NewBestTerm = "Pack/新纪录!";
    public const string NewCharacterTerm = "Pack/新角色!";
    /// <summary>
    /// The price of 100 acorns is part of this term's wording and stands again in the "0/100"
    /// starting texts below, so a new price has to be changed in each place.
    /// </summary>
    public const string EarnTerm = "Pack/每100颗橡果换一个新角色";

    private const float SlotSize = 210;
    /// <summary>
    /// The grid's width follows from this count, but its height is set for two rows, so it has room
    /// for 3 * 2 = 6 characters. A seventh name would start a third row beyond that size.
    /// </summary>
    private const int SlotColumns = 3;

    /// <summary>The parts the menu and the bridge reach by name, and the menu itself once it exists.</summary>
    public sealed class Parts
    {
        /// <summary>
        /// Null until it is assigned from outside; Build reads it in the button actions but never
        /// sets it.
        /// </summary>
        public MenuManager Menu { get; set; } = null!;
    }

    /// <summary>
    /// The caller receives the new menu through the out parameter and must see that parts.Menu
    /// holds it before a button can be pressed, or the press fails on null.
    /// </summary>
    public static Node Build(Parts parts, Color ink, out MenuManager menu)
    {
        // A function and not a value: read here, parts.Menu would still be null, whereas each
        // action calls this at the moment of the press.
        MenuManager Menu() => parts.Menu;
        var canvas = ScreenCanvas(
            PackScenes.Canvas,
            Ui.Panel("PanelGamePLay",
                IconButton("BackButton", Icons.Back, () => Menu().BackMain(), Tone.Navigate).TopLeft().As(out var back),
                Score("Score", ink, bestName: "BestScore").Outlined(Palette.Blue.Darker(0.45f), 9).Take(out Label score),
                Badge("NewBest", "", Palette.Coral).Size(320, 80).Anchored(Anchor.Top, 0, -420).SetText(NewBestTerm).As(out var newBest),
                Chip("Acorns", RingHopArt.Acorn, "0").TopRight().Take(out Label acorns),
                Ui.Box("TapToJump",
                    HintPill("Hint", HopTerm).At(Anchor.Center),
                    PointingHand("Hand").At(Anchor.Center, 120, 160)).Size(900, 200).BottomCenter(420).As(out var tap)),
            Dialog("PanelEnd", "Pack/游戏结束",
                Title("FinalScore", "0", TypeSize.Score, Palette.Ink).Take(out Label finalScore),
                Text("BestScoreEnd", "", TypeSize.Heading, Palette.Slate).With(BestAnimator()).Take(out Label bestEnd),
                Ui.Row("AcornRow", Space.Tight,
                    Picture("Acorn", RingHopArt.Acorn, 84),
                    Text("AcornsEnd", "0/100", TypeSize.Heading, Palette.Ink).Take(out Label acornsEnd),
                    Text("AddedAcorns", "", TypeSize.Body, Palette.Green).Take(out Label added)),
                Ui.Column("BtnNewCharacter", Space.Tight,
                        Ui.Image("ImgNewCharacter", RingHopArt.Locked).Size(170).Bobbing(),
                        Text("Caption", NewCharacterTerm, TypeSize.Body, Palette.Coral))
                    .Pressable(() => Menu().BtnNewCharacterSelect()).As(out var newCharacter),
                Button("BtnPlayAgain", "Pack/再来一局", Tone.Repeat, () => Menu().OnReStartPlay(), Icons.Replay),
                Row(
                    IconButton("BtnHome", Icons.Home, () => Menu().BackMain(), Tone.Navigate),
                    IconButton("BtnSound", Icons.Sound, () => Menu().BtnSound(), Tone.Plain).As(out var sound),
                    IconButton("BtnCharacters", Icons.Users, () => Menu().BtnCharacterChoose(), Tone.Reward),
                    IconButton("VideoBtn", Icons.Video, () => Menu().OnVideo(), Tone.Go).As(out var video),
                    IconButton("CommentBtn", Icons.Star, () => Menu().OnComment(), Tone.Reward).As(out var comment))).As(out var end),
            Dialog("PanelCharacters", "Pack/选择角色",
                CloseButton("BtnClose", () => Menu().BtnClose()),
                Ui.Grid("Slots", SlotColumns, new Vector2(SlotSize), Space.Gap,
                    [.. RingHopCharacters.Names.Select((_, i) => Slot(i, Menu))]).Size(SlotColumns * (SlotSize + Space.Gap), 2 * (SlotSize + Space.Gap)),
                Ui.Row("AcornsHeld", Space.Tight,
                    Picture("Acorn", RingHopArt.Acorn, 72),
                    Text("Count", "0/100", TypeSize.Heading, Palette.Ink).Take(out Label acornsHeld)),
                Paragraph("HowToEarn", EarnTerm).As(out var howToEarn),
                Button("ShopVideoBtn", "Pack/领取", Tone.Reward, () => Menu().OnShopVideo(), Icons.Video).As(out var shopVideo)).As(out var store));

        // Names tie this block to the tree above: "PanelGamePLay" and "BestScore" must match the
        // names given there, odd spelling included. The character sprites are taken from the same
        // list and in the same order as the slots, so sprite 2 belongs to slot Char2.
        menu = new MenuManager
        {
            panelGamePlay = canvas["PanelGamePLay"],
            panelEnd = end,
            panelCharacters = store,
            tapToJump = tap,
            backButton = back,
            ShopVideoBtn = shopVideo,
            imgBestScore = newBest,
            addedAcorns = added,
            btnNewCharacter = newCharacter,
            bestScoreGame = score.Node["BestScore"],
            txtScore = score,
            txtAcorns = acorns,
            txtAcornsEnd = acornsEnd,
            txtBestScoreEnd = bestEnd,
            txtFinalScore = finalScore,
            txtAcornsCharacters = acornsHeld,
            howToEarnCharacters = howToEarn,
            imgSound = sound["Icon"].Get<Image>(),
            iconSoundOn = Icons.Sound,
            iconSoundOff = Icons.SoundOff,
            VideoBtn = video,
            CommentBtn = comment,
            characterSprites = [.. RingHopCharacters.Names.Select(RingHopArt.Character)],
        };
        return canvas;
    }

    /// <summary>A slot of the store: a picture that is the lock's until the character is earned, and a lock on it.</summary>
    private static Node Slot(int index, Func<MenuManager> menu)
    {
        // The index counts from zero, so the first slot is Char0. Every slot starts with the
        // locked picture, whatever has been earned.
        var slot = Ui.Image($"Char{index}", RingHopArt.Locked,
            Picture("Lock", Icons.Lock, 70).At(Anchor.BottomRight, -10, 10).Tint(Palette.Ink));
        slot.Tint(Palette.Mist);
        // The slot passes itself as the argument, so one menu method serves the whole grid and can
        // tell which character was pressed.
        return slot.Pressable(() => menu().BtnInCharacterPanel(slot));
    }

    /// <summary>A new best pulses in amber; otherwise the text stays as it is.</summary>
    private static Animator BestAnimator() => new Animator(
            new Clip("Idle"),
            new Clip("NewBest").Tint((0, Palette.Slate), (0.3f, Palette.Amber.Darker(0.1f))).Scale((0, 1), (0.4f, 1.15f), (0.8f, 1)).Looping())
        .StartIn("Idle").OnFlag(MenuManager.strBestScoreAnim, true, to: "NewBest");
}
