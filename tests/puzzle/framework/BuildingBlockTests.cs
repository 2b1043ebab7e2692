/*
 * Checks building blocks of the puzzles one at a time: the event bus, stored records, the activity
 * history, the solvers' helpers and two scrolling views. No scene is played; tests that need time
 * to pass set the clock or step the game loop themselves. Faults caught along the way are
 * collected by the base class, and TakeFaults hands them over.
 */
using Pastime.Engine.Tests;

namespace Pastime.Puzzle.Tests;

public sealed class BuildingBlockTests : EngineTest
{
    [Fact]
    public void The_bus_moves_a_repeated_handler_last_and_keeps_nested_events_apart()
    {
        // The bus is one shared instance, so it is destroyed before and after, and no listener
        // passes from one test to another.
        VUIEventManager.Destroy();
        var (bus, heard) = (VUIEventManager.Instance, "");
        void Outer(VUIEvent uiEvent)
        {
            // Sent while the outer event is still being handled; outer must still read its own 1
            // afterwards, not the 2 of this one.
            bus.DispatchUIEvent(enUIEventID.UI_Game_Undo, new() { int_param1 = 2 });
            heard += $"outer{uiEvent.m_eventParams.int_param1} ";
        }

        bus.AddUIEventListener(enUIEventID.UI_Game_Hint, Outer);
        bus.AddUIEventListener(enUIEventID.UI_Game_Hint, _ => heard += "other ");
        bus.AddUIEventListener(enUIEventID.UI_Game_Hint, Outer);
        bus.AddUIEventListener(enUIEventID.UI_Game_Undo, uiEvent => heard += $"inner{uiEvent.m_eventParams.int_param1} ");
        // The throw ends the inner event before the next listener, yet the outer handler goes on,
        // and the exception is kept as a single fault.
        bus.AddUIEventListener(enUIEventID.UI_Game_Undo, _ => throw new InvalidOperationException());
        bus.AddUIEventListener(enUIEventID.UI_Game_Undo, _ => heard += "skipped ");
        bus.DispatchUIEvent(enUIEventID.UI_Game_Hint, new() { int_param1 = 1 });
        VUIEventManager.Destroy();

        Assert.Equal("other inner2 outer1 ", heard);
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void Stored_records_keep_their_form()
    {
        // The two fields disagree on purpose: the name FILL wins over the number 1, and GameType
        // is written back as 6.
        Assert.Equal("""{"_gameType":"FILL","lockSections":[63],"GameType":6}""",
            JsonHelper.SerializeObject(JsonHelper.Parse<GameLock>("""{"GameType":1,"_gameType":"FILL","lockSections":[63]}""")));
        Assert.Equal("""{"SUDOKU":"0001-01-01T00:00:00"}""",
            JsonHelper.SerializeObject(new Dictionary<GameType, DateTime> { [GameType.SUDOKU] = default }));
        Assert.Equal(5, JsonHelper.Parse<GameSectionData>("""{"Id":1,"Levels":[0,5,1]}""")!.LastCompletedLevelId);
        // The key a comes twice, and the later value, 3, replaces 1.
        Assert.Equal(3, JsonHelper.Parse<StringIntDictionary>("""{"keys":["a","b","a"],"values":[1,2,3]}""")!.dictionary["a"]);
    }

    [Fact]
    public void The_history_keeps_only_the_latest_run_of_days()
    {
        var activity = new PlayerActiveData();
        // Days count from 1 December, so 32 is 1 January and the run crosses a year. The repeated
        // 31 adds nothing, and the gap from 32 to 35 starts again at 1.
        foreach (var (day, expected) in new[] { (30, 1), (31, 2), (31, 2), (32, 3), (35, 1) })
        {
            Clock.Simulate(new DateTime(2030, 12, 1, 12, 0, 0).AddDays(day - 1));
            activity.UpdateLastOnlineTime();
            activity.UpdateLevelsHistory();
            Assert.Equal((expected, expected), (activity.levelsHistory.Count, activity.ContinuousActiveDays));
        }
    }

    [Fact]
    public void Heaps_pairs_and_cursors_serve_the_solvers()
    {
        int[] numbers = [5, 1, 4, 1, 9, 2, 6];
        Heap<int>.HeapSort(numbers);
        Assert.Equal([1, 1, 2, 4, 5, 6, 9], numbers);
        // Lifts the 9 from index 6 past its parents at 2 and 0, which puts the largest number at
        // the front.
        Heap<int>.heapAdjustFromBottom(numbers, 6);
        Assert.Equal(9, numbers[0]);
        Assert.Single(new HashSet<SinglePair<int, int>> { new(1, 2), new(2, 1) });
        // The result holds positions, not values: from 5 up to but not including 1, going round at
        // the length of 7.
        Assert.Equal([5, 6, 0], numbers.GetCursores(5, 1));
        // In two rows of three, cell 5 is the last corner, so only 4 to the west and 2 to the
        // north remain.
        Assert.Equal([new(4, EDirection.West), new(2, EDirection.North)], Utils.GetPos(5, maxRow: 2, maxCell: 3).ToArray());
    }

    /// <summary>
    /// Four pages leave three steps to scroll, so 0.3 is 0.9 of a page. Dragged in two seconds it
    /// settles on page 1, in a tenth of a second it flies to page 3; 0.1 is 0.3 of a page and falls
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0)]
    [InlineData(0.3f, 0.1f, 3)]
    [InlineData(0.3f, 2f, 1)]
    public void A_page_view_settles_on_a_page_and_a_flick_carries_further(float dragged, float seconds, int page)
    {
        var pages = new PageView();
        var content = Ui.Box("Pages", [.. Enumerable.Range(0, 4).Select(_ => Ui.Box("Page"))]).Size(4000, 500);
        Ui.Canvas("Canvas", 0, Ui.Scroll("View", content, horizontal: true).Size(1000, 500).With(pages).Take(out ScrollView view))
            .Spawn();

        ((IDragBegin)pages).OnDragBegin(null!);
        // The time between the two drag calls is what tells a flick from a slow drag.
        GameLoop.Step(seconds);
        view.NormalizedX = dragged;
        ((IDragEnd)pages).OnDragEnd(null!);
        GameLoop.Step(0.3f);
        Assert.Equal(page, pages.currentPageIndex);
        Assert.Equal(page / 3f, view.NormalizedX, tolerance: 0.001f);
    }

    [Fact]
    public void A_recycling_grid_reaches_its_last_item_with_few_nodes()
    {
        var grid = new GridScroller(new Template(() => Ui.Box("Item")));
        var content = Ui.Grid("Grid", 3, new Vector2(100), 0);
        Ui.Canvas("Canvas", 0, Ui.Scroll("View", content).Size(300, 400).With(grid).Take(out ScrollView view)).Spawn();
        var shown = new Dictionary<int, Node>();
        grid.Init((item, index) => shown[index] = item, 100);
        GameLoop.Step();

        view.NormalizedY = 0;
        GameLoop.Step(0.1f);
        // Six rows of three nodes serve 100 items, where the view shows four rows at a time.
        Assert.Equal(18, content.Children.Count);
        // Item 99 stands alone and leftmost in the 34th row, so at the end of the scroll its lower
        // left corner must meet the view's.
        Assert.Equal(Ui.ScreenRect(view.Node).Min, Ui.ScreenRect(shown[99]).Min);
    }
}
