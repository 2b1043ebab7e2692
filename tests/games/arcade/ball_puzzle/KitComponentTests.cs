/*
 * Tries single components on small node trees, without the game's scenes: a paged scroll view, a
 * mover on a path and a maker of copies. Each test spawns a node, steps the loop and reads the
 * resulting state.
 */
using Pastime.Engine.Tests;

namespace Pastime.Arcade.PuzzleBall.Tests;

public sealed class KitComponentTests : InterfaceTest
{
    /// <summary>
    /// Pages are 800 wide. A slow drag of 300 falls short of half a page and springs back, while
    /// 500 passes it; the quick 300 turns the page regardless.
    /// </summary>
    [Theory]
    [InlineData(-300, 4, 1)]
    [InlineData(-300, 40, 0)]
    [InlineData(-500, 40, 1)]
    [InlineData(300, 4, 0)]
    public void A_quick_swipe_turns_the_page_and_a_slow_drag_settles_on_the_nearest(float by, int frames, int page)
    {
        var pager = new SnapScrollRect(screens: 3);
        Show(Ui.Scroll("Pages", Ui.Blocker("Content").At(Anchor.Left).Size(2400, 800), horizontal: true)
            .At(Anchor.Center).Size(800).With(pager));
        GameLoop.Step();

        Drag(Middle, new Vector2(by, 0), frames);
        GameLoop.Step(2);

        Assert.Equal(page, pager.index);
        Assert.Equal(page / 2f, pager.Node.Get<ScrollView>().NormalizedX, 0.001f);
    }

    /// <summary>
    /// The path is 4 long and the mover travels 5. The spare unit is spent standing still, going
    /// back down to (2, 1), or on the diagonal to the start, 2 - 0.71 = 1.29.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 2)]
    [InlineData(LoopKind.BackAndForth, 2, 1)]
    [InlineData(LoopKind.Restart, 1.3f, 1.3f)]
    public void At_the_end_of_its_path_a_mover_stops_turns_back_or_heads_for_the_start(LoopKind? loop, float x, float y)
    {
        var node = new Node("Mover", new MoveOnPath(speed: 1, Vector3.Zero, new(2, 0, 0), new(2, 2, 0)) { loopType = loop }).Spawn();
        GameLoop.Step(5);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), node.Position.XY()), 0, 0.1f);
    }

    /// <summary>
    /// Repeating with no gap makes no copy at all.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0.2f, 3)]
    [InlineData(true, 0, 0)]
    public void Copies_are_made_once_or_as_often_as_asked_but_never_without_a_gap(bool repeat, float gap, int copies)
    {
        var template = new Template(() => new Node("Copy"));
        var maker = new InstantiateObject(template) { isChild = true, repeat = repeat, numRepeat = 3, gapTime = gap };
        var node = new Node("Maker", maker).Spawn();
        GameLoop.Step(2);
        Assert.Equal(copies, node.Children.Count);
    }
}
