/*
 * Tests interface pieces one at a time: toggle rows, atlases, page views, centring lists, pips,
 * the touch area, effects and followers. A test builds the node by hand, shows or spawns it, and
 * steps the loop so that the component can start before it is examined. Input goes through the
 * simulated press, move and release of the base class, aimed at screen points around Middle or at
 * a node's rectangle. Time-driven motion is checked midway or after enough steps for it to settle.
 */
using Pastime.Engine.Tests;

namespace Pastime.BottleFlip.Tests;

/// <summary>The toolkit's pieces that the templates carry but no screen of the game drives from code.</summary>
public sealed class ToolkitPartsTests : InterfaceTest
{
    [Fact]
    public void A_toggle_row_names_its_items_by_index_starts_off_past_its_end_and_tells_the_index_switched_on()
    {
        var told = new List<int>();
        var row = new Node("Row", new GuiToggleGroup()).Spawn().Get<GuiToggleGroup>();
        row.ED_OnChangeToggle = told.Add;
        // The start index 5 lies past the three items, so none is switched on and the listener
        // hears nothing.
        row.SetToggleCount(3, 5, _ => new Node("Item", new Toggle()));
        Assert.Equal(["0", "1", "2"], row.Items.Select(toggle => toggle.Node.Name));
        Assert.All(row.Items, toggle => Assert.False(toggle.IsOn));

        row.ActiveToggle(1);
        Assert.Equal([1], told);
        var old = row.Items[0].Node;
        // Building the row anew replaces the old items, which are destroyed by the next step.
        // Index 0 exists this time, so it is switched on and told after the earlier 1.
        row.SetToggleCount(2, 0, _ => new Node("Item", new Toggle()));
        GameLoop.Step();
        Assert.True(old.IsDestroyed);
        Assert.Equal([1, 0], told);
    }

    [Fact]
    public void An_atlas_is_asked_for_each_picture_once_also_for_one_it_lacks()
    {
        var atlas = new SpriteAtlas(new Dictionary<string, Func<Sprite>> { ["x"] = () => Sprite.White });
        Resources.Add(GuiAtlas.Folder + AtlasType.Game, () => atlas);
        // The atlas cache is static, so it is emptied before the test and again at its end.
        GuiAtlas.Forget();
        var first = GuiAtlas.GetSprite(AtlasType.Game, "x");
        Assert.Same(first, GuiAtlas.GetSprite(AtlasType.Game, "x"));
        Assert.Null(GuiAtlas.GetSprite(AtlasType.Game, "missing"));
        Assert.Null(GuiAtlas.GetSprite(AtlasType.Game, "missing"));
        // Four lookups used two names, so the atlas was asked twice. That a picture is missing is
        // remembered just like a found one.
        Assert.Equal(2, atlas.Asked);
        GuiAtlas.Forget();
    }

    [Fact]
    public void A_page_view_counts_its_pages_turns_on_a_quick_flick_and_with_one_page_holds_still()
    {
        var pages = new List<int>();
        var view = PagedView(out var scroll);
        view.OnPageChange = pages.Add;
        view.InitManager(10, new Vector2(2, 2), false, 0, false);
        // Ten items at 2 by 2 a page fill two and a half pages, hence 3. Their places run from 0
        // to 1 along the scroll, which puts 1 / (3 - 1) = 0.5 between neighbours.
        Assert.Equal((3, 0.5f), (view.m_pageCount, view.m_pageAreaSize));

        // A short drag that ends within half a second still turns the page its way.
        GameLoop.Step();
        Drag(Middle, new Vector2(-30, 0), frames: 3);
        Assert.Equal(1, view.GetPageNum);
        // Sixty frames let the glide settle on page 1, whose place is 1 × 0.5.
        for (var frame = 0; frame < 60; frame++)
            GameLoop.Step();
        Assert.Equal(0.5f, scroll.NormalizedX, 3);

        view.Paging(-4);
        view.AddTargetIndex(5);
        // The first 0 comes from the set-up and the 1 from the flick. Four pages back from 1 stops
        // at 0, and five on from there stops at the last page, 2.
        Assert.Equal([0, 1, 0, 2], pages);

        view.InitManager(1, 0, false);
        // With one page the spacing would be 1 / 0, which is infinity for floats, so code that
        // uses the page size must be ready for it. Scrolling is switched off as well.
        Assert.True(float.IsPositiveInfinity(view.m_pageAreaSize));
        Assert.Equal((0, false), (view.GetPageNum, scroll.Enabled));
    }

    /// <summary>
    /// Places are 200 apart: 250 is 50 from 200 and 150 from 400, so it goes to 200. At 300 both
    /// are equally far and the larger x wins. The y of 7 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-50f, 0f)]
    [InlineData(-240f, -200f)]
    [InlineData(250f, 200f)]
    [InlineData(300f, 400f)]
    public void A_centring_list_snaps_to_the_nearer_of_two_cell_places_and_the_further_right_on_a_tie(float x, float snapped)
    {
        var list = new ListScrollRect { CellSize = new Vector2(200, 200), mRectScrollRect = Ui.Box("View").Size(600, 200) };
        Assert.Equal(new Vector2(snapped, 7), list.GetAnchoredPositionByPos(new Vector2(x, 7)));
    }

    [Fact]
    public void A_centring_list_glides_to_a_chosen_cell_and_stops_there()
    {
        var content = Ui.Box("Content").Size(2000, 200);
        var view = Ui.Scroll("List", content, horizontal: true).Size(600, 200);
        var cells = new ListScrollRect { CellSize = new Vector2(200, 200), mRectScrollRect = view };
        var centre = new ListToCenter { sListScrollRect = cells, _scrollView = view.Get<ScrollView>() };
        view.Add(cells);
        view.Add(centre);
        Show(view);
        GameLoop.Step();
        centre.SetTargetPos(2);
        GameLoop.Step(0.1f);
        Assert.True(centre._centering);
        GameLoop.Step(1);
        // Cell 2 is reached by moving the content two cell widths to the left, 2 × -200 = -400,
        // and the glide flag is cleared on arrival.
        Assert.Equal((false, -400f), (centre._centering, content.LocalPosition.X));
    }

    [Fact]
    public void A_pip_row_keeps_its_pips_when_the_most_is_lowered_and_lights_no_more_than_the_most()
    {
        var pips = new Node("Pips", new SliderItem { go_Model = new Template(() => new Node("Pip", new Node("sp_icon", new Image()))), MaxValue = 5, Value = 5 })
            .Spawn().Get<SliderItem>();
        GameLoop.Step();
        Assert.Equal(5, pips.lis_FillRect.Count(pip => pip.Node.Active));

        pips.MaxValue = 3;
        pips.LoadValue(5);
        GameLoop.Step();
        // Lowering the most hides pips but removes none: five exist and three are lit. The loaded
        // 5 is cut to 3, so the last lit pip, at index 2, is the fill.
        Assert.Equal((5, 3, 3), (pips.lis_FillRect.Count, pips.lis_FillRect.Count(pip => pip.Node.Active), pips.Value));
        Assert.Same(pips.lis_FillRect[2], pips.FillRect);
    }

    [Fact]
    public void The_touch_area_takes_only_presses_on_itself_hides_its_guide_hand_then_and_pins_a_tilt_without_margins()
    {
        // Stored before the area is shown. The hand's root starts inactive, so finding it active
        // after the first step shows that the area itself switched it on.
        Prefs.SetInt(GameManager.ChapterKey, 1);
        var hand = Ui.Image("Hand", null).Size(50, 50);
        var moves = new List<Vector2>();
        var area = new TouchController
        {
            hand = hand,
            b_CanDrag = true,
            Max_Top = 0,
            Max_Down = 0,
            Max_Left = 0,
            Max_Right = 0,
            ED_OnTouchMove = (angle, _, _) => moves.Add(angle),
        };
        var cover = Ui.Image("Cover", Color.White, new Button()).Size(200, 200).Catching();
        Show(Ui.Blocker("Area", area, Ui.Box("HandRoot", hand).Inactive()).Fill(), cover);
        GameLoop.Step();
        Assert.True(hand.Parent!.Active);

        // The cover lies on the area and catches the tap, so the area sees no press and the hand
        // stays.
        Tap(cover);
        Assert.Equal((false, true), (area.b_Down, hand.Parent.Active));

        // With touching switched off, even a press on the bare area is ignored.
        area.b_CanTouch = false;
        Press(Middle + new Vector2(300, 300));
        Assert.False(area.b_Down);
        Release(Middle + new Vector2(300, 300));

        area.b_CanTouch = true;
        Press(Middle + new Vector2(300, 300));
        Assert.Equal((true, false), (area.b_Down, hand.Parent.Active));
        // A move to the point already pressed covers no distance and is not reported.
        MoveTo(Middle + new Vector2(300, 300));
        Assert.Empty(moves);
        MoveTo(Middle + new Vector2(420, 500));
        Release(Middle + new Vector2(420, 500));
        Assert.False(area.b_Down);
        // The finger went 120 across and 200 up or down, but with all four limits at zero the
        // reported tilt stays zero. After the release the start point reads the screen centre, not
        // the place pressed.
        Assert.Equal([Vector2.Zero], moves);
        Assert.Equal(area.ScreenCenter, area.StartScreenPoint);
    }

    /// <summary>
    /// Calls come 0.02 apart. With a gap of 0.05 the ones at 0, 0.06 and 0.12 pass: the gap runs
    /// from the last call let through, so refused calls do not prolong it.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "yes no no yes no no yes")]
    [InlineData(0.01f, "yes yes yes yes yes yes yes")]
    public void A_click_gate_lets_one_pass_and_keeps_the_next_out_until_its_gap_has_gone(float gap, string answers)
    {
        // The gate remembers its keys between calls, so each case gets a key of its own.
        var key = "gate" + gap;
        // The query is lazy and asking changes the gate, so it must be run through just once, as
        // the join below does.
        var heard = Enumerable.Range(0, 7).Select(call => MTUtils.CanClick(key, gap, 100 + call * 0.02f) ? "yes" : "no");
        Assert.Equal(answers, string.Join(" ", heard));
    }

    [Fact]
    public void A_scrolling_picture_runs_by_its_speeds_and_a_kicked_line_relaxes_to_its_first_strength()
    {
        var picture = new Image(Sprite.White);
        var moving = new Node("Moving", picture, new RawImageMove { mRawImage = picture, HorizontalSpeed = 2 }).Size(300, 100).Spawn().Get<RawImageMove>();
        // A step of no length lets the component start, so the rectangle read next is the true
        // beginning and only the half second after it is measured.
        GameLoop.Step(0);
        var start = picture.UvRect;
        GameLoop.Step(0.5f);
        Assert.Equal((start.X - 2.5f, start.Y - 1), (picture.UvRect.X, picture.UvRect.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 1e-4f);
        Assert.Equal((30f, 1f), (moving.width, moving.heigth));

        var line = new ShowLineEffect { line = new LineRenderer(), strengh = 2 };
        new Node("Line", line.line, line).Spawn();
        GameLoop.Step();
        Assert.Equal(10, line.Points.Count);
        // The kick raises the strength from 2 to 8. Ninety frames of a thirtieth make three
        // seconds, after which it must be back at 2 to one decimal.
        line.SetStrengh(8);
        for (var frame = 0; frame < 90; frame++)
            GameLoop.Step(1 / 30f);
        Assert.Equal(2, line.strengh, 1);
    }

    [Fact]
    public void Followers_keep_to_their_target_and_a_screen_follower_hides_its_parts_while_the_target_is_away()
    {
        var camera = new Node("Main Camera", new Camera()) { Tag = Camera.MainTag }.At(0, 0, -10).Spawn();
        // The camera is tilted so that the label's rotation can only match by being copied from
        // it.
        camera.Rotation = Quaternion.CreateFromYawPitchRoll(0, 0.2f, 0);
        var target = new Node("Target").At(1, 2, 3).Spawn();
        var world = new Node("Label", new Gui3DHUD { Tager = target }).Spawn();
        var screen = new Gui2DHUD { Tager = target };
        var part = new Node("Part");
        Show(Ui.Box("Over", screen, part).Size(10, 10));
        GameLoop.Step(0.1f);
        Assert.Equal((target.Position, camera.Rotation), (world.Position, world.Rotation));
        Assert.True(part.Active);

        target.Active = false;
        GameLoop.Step();
        target.Active = true;
        GameLoop.Step();
        // One step after the target is back the part is still hidden, so its return is not to be
        // expected within that same step.
        Assert.False(part.Active);
    }

    [Fact]
    public void A_pressed_button_swells_and_buzzes_only_while_it_can_be_used_and_every_click_sounds_and_springs_back()
    {
        // In the level, where the first buzz makes the shell without a change of scene.
        Modules.Add(new LevelOnly());
        Scenes.Load(BottleScenes.GameScene);
        GameLoop.Step();
        SoundManager.Forget();
        var (live, dead) = (new Button(), new Button { Interactable = false });
        Show(
            Ui.Image("Live", Color.White, live, new ButtonEffect()).Size(200, 200).At(Anchor.Center, -300, 0),
            Ui.Image("Dead", Color.White, dead, new ButtonEffect()).Size(200, 200).At(Anchor.Center, 300, 0));
        GameLoop.Step();

        Press(Ui.ScreenRect(dead.Node).Center);
        GameLoop.Step(0.3f);
        // A buzz stores its next due time under this key, so a missing key shows that none was
        // asked for.
        Assert.Equal((Vector3.One, false), (dead.Node.Scale, Prefs.HasKey(SKUtils.TapticKey)));
        // Ids grow by one with each sound, so the difference counts the clicks heard: one from the
        // unusable button, then one more from the usable one.
        var sounds = SoundManager.NextId;
        Release(Ui.ScreenRect(dead.Node).Center);
        Assert.Equal(sounds + 1, SoundManager.NextId);

        Press(Ui.ScreenRect(live.Node).Center);
        GameLoop.Step(0.3f);
        Assert.Equal(1.1f, live.Node.Scale.X, 3);
        Assert.True(Prefs.HasKey(SKUtils.TapticKey));
        Release(Ui.ScreenRect(live.Node).Center);
        GameLoop.Step(0.6f);
        Assert.Equal((1f, sounds + 2), (MathF.Round(live.Node.Scale.X, 3), SoundManager.NextId));
    }

    /// <summary>
    /// Leaves the page view shown but without pages: the caller has to run InitManager before it
    /// can be turned.
    /// </summary>
    private static PageView PagedView(out ScrollView scroll)
    {
        var content = Ui.Box("Content").Size(3000, 400);
        var node = Ui.Scroll("Pages", content, horizontal: true).Fill();
        scroll = node.Get<ScrollView>();
        var view = new PageView { scrollRect = scroll, m_dragNum = 3 };
        node.Add(view);
        Show(node);
        return view;
    }

    /// <summary>
    /// An empty level scene, enough for the buzz to find itself in the game.
    /// </summary>
    private sealed class LevelOnly : Module
    {
        protected override void Register() => AddScene(BottleScenes.GameScene, _ => { });
    }
}
