/*
 * Checks the one stroke rules on the data alone, with no scene. A OneStrokeDraft takes marks and
 * touches and becomes a level, and a Stroke is then played over that level's nodes. Draft and
 * Touch do this for the tests: Draft demands that each touch is accepted, while Touch passes over
 * those that the stroke refuses. Comparing the steps with the touches therefore shows which moves
 * a rule forbids.
 */
using Pastime.Puzzle.Types.OneStroke;

namespace Pastime.Puzzle.Tests.Types.OneStroke;

public sealed class OneStrokeRulesTests
{
    [Fact]
    public void Every_shipped_level_is_won_by_its_steps_in_free_play_and_all_features_occur()
    {
        var levels = ShippedLevels.Read(GameType.ONESTROKE, text => JsonHelper.Parse<OneStrokeChapterData>(text)!.levels);
        Assert.All(levels, (level, number) =>
        {
            // A worm hole carries the stroke to its partner, so the node to touch can differ from
            // the step it gives. NodeToTouch supplies the one to touch.
            var stroke = Touch(level, Enumerable.Range(0, level.steps.Count).Select(level.NodeToTouch));
            Assert.Equal(level.steps, stroke.steps);
            // The levels of the chapters follow each other in one list, 50 to a chapter, so number
            // 53 must have the index 3.
            Assert.True(stroke.IsComplete && level.IsWhole() && level.levelIndex == number % 50);
        });
        var pairs = levels.SelectMany(level => new Stroke(level.nodes).Pairs).ToList();
        Assert.True(pairs.Exists(pair => pair.lineCount > 1) && pairs.Exists(pair => pair.isPurple));
        Assert.Contains(levels.SelectMany(level => level.nodes.Values), node => node.IsWormHole());
    }

    /// <summary>
    /// In the marks, d is an arrow from the first node to the second, w a worm hole and t a
    /// trigger. With d0-1 the touch of 0 after 1 is refused and 2 is taken, which gives 1 2. With
    /// w3-4 touching 3 leads to 4, and the second touch of 3 is passed over. In the first case both
    /// lines between 0 and 1 are used up, so the stroke ends at 0.
    /// </summary>
    [Theory]
    [InlineData("1 0 1 2", "", "0 1 0 1 2", "0 1 0")]
    [InlineData("0 1 2", "d0-1", "1 0 2", "1 2")]
    [InlineData("0 1 2 0 1", "d0-1", "1 0 2 1 0", "1 0 2 1")] // The arrow binds only the last of two lines.
    [InlineData("0 3 5", "w3-4", "0 3 3 5", "0 4 5")]
    [InlineData("0 1 2", "t1 d2-1", "0 1 2", "0 1 2")]
    [InlineData("0 1 2", "t1 d2-1", "1 2", "1")] // Starting on a trigger turns nothing.
    public void Touches_follow_the_rules_and_undo_takes_them_all_back(string solution, string marks, string touches, string expected)
    {
        var level = Draft(marks, solution).ToLevel(0);
        var stroke = Touch(level, Numbers(touches));
        Assert.Equal(Numbers(expected), stroke.steps);

        // Undoing to the empty stroke must also turn back the arrows that a trigger reversed, so
        // the pairs are compared with those of a new stroke.
        while (stroke.Current != null)
            stroke.Undo();
        Assert.Equivalent(new Stroke(level.nodes).Pairs, stroke.Pairs);
    }

    [Fact]
    public void A_trigger_reverses_every_one_way_line_at_it()
    {
        var nodes = Draft("d1-5 d7-1", "7 1 5 7 1 5").ToLevel(0).nodes;
        Assert.Equal([5, 7], nodes[1].changeOneWayDirection(nodes));
        Assert.Equal((2, 2, 0), (nodes[5].toIndexOneWayLineCount(1), nodes[1].toIndexOneWayLineCount(7), nodes[7].OneWay().Count));
    }

    /// <summary>
    /// The later mark wins: a trigger or an arrow removes the worm hole there, and a new partner
    /// replaces the old. Setting the same worm hole or arrow again takes it away. The value -1
    /// means no partner.
    /// </summary>
    [Theory]
    [InlineData("w3-4 w4-3", -1, false)]
    [InlineData("w3-4 t4", -1, false)]
    [InlineData("w3-4 w5-3", 5, false)]
    [InlineData("w3-4 d4-3", -1, true)]
    [InlineData("d3-4 w3-4", 4, false)]
    [InlineData("d3-4 d3-4", -1, false)]
    public void A_mark_replaces_those_it_cannot_stand_beside(string marks, int partnerOf3, bool isOneWay)
    {
        var draft = Draft(marks, "");
        Assert.Equal((partnerOf3, isOneWay), (draft.getNextWormHole(3), draft.isOneWay(3, 4)));
    }

    private static int[] Numbers(string text) => [.. text.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>
    /// Marks are set in the order given, before the drawing starts, so touches already obey them.
    /// </summary>
    private static OneStrokeDraft Draft(string marks, string touches)
    {
        var draft = new OneStrokeDraft();
        foreach (var mark in marks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var nodes = Numbers(mark[1..]);
            if (mark[0] == 't')
                draft.setTrigger(nodes[0]);
            else if (mark[0] == 'w')
                draft.setWormHole(nodes[0], nodes[1]);
            else
                draft.setDirection(nodes[0], nodes[1], clear: true);
        }

        Assert.All(Numbers(touches), node => Assert.True(draft.gotoIndex(node)));
        return draft;
    }

    private static Stroke Touch(OneStrokeLevelData level, IEnumerable<int> nodes)
    {
        var stroke = new Stroke(level.nodes);
        // The filter is evaluated lazily, so CanGo is asked for each node only after the step
        // before it was taken. Making a list of the nodes first would ask about the empty stroke
        // every time.
        foreach (var node in nodes.Where(stroke.CanGo))
            stroke.Go(node);
        return stroke;
    }
}
