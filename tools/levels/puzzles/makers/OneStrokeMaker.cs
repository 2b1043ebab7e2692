/*
 * Builds a section's one-stroke levels and serializes them as a chapter. PlanOf decides which
 * features a level wants, and MakeDraft keeps trying random figures until TryDraft can fit them.
 * TryDraft looks for a stroke through the bare figure first and places wormhole, trigger and
 * arrows afterwards. Drawn then replays that stroke on the draft, so that the arrows follow it. A
 * null from any of these steps only leads to another attempt with a new figure.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.OneStroke;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Finds a stroke through a symmetric figure, and then sets arrows and triggers so that this stroke still passes.</summary>
public sealed class OneStrokeMaker : LevelMaker
{
    // The levels, counted through all sections, from which each feature takes its turn.
    private const int FirstDouble = 11, FirstArrow = 24, FirstWormHole = 57, FirstTrigger = 74;

    /// <summary>
    /// Lines that one search may draw, those taken back included, before the figure is given up.
    /// </summary>
    private const int SearchSteps = 2000;

    private static readonly int[] GuideTriangle = [10, 67, 16, 10];
    /// <summary>
    /// Read by section.Index, so each section needs its own row here.
    /// </summary>
    private static readonly (int First, int Last)[] LineCounts = [(5, 12), (11, 17), (16, 22), (21, 27), (26, 33)];

    public override GameType Type => GameType.ONESTROKE;

    public override Translations Names => new(EnglishName, de: "Ein Strich", es: "Un Solo Trazo", fr: "D'un Seul Trait", id: "Satu Tarikan",
        pt: "Um Só Traço", ru: "Одной линией", tr: "Tek Çizgi", zh: "一笔画", zf: "一筆畫");

    public override string Make(SectionPlan section, Random random) => JsonHelper.SerializeObject(new OneStrokeChapterData
    {
        chapterIndex = section.Id,
        levels = section.DistinctLevels(level => MakeDraft(section, level, random).ToLevel(level), Fingerprint),
    });

    private static OneStrokeDraft MakeDraft(SectionPlan section, int level, Random random)
    {
        if (section.Index == 0 && level == 0)
            return Drawn(new OneStrokeDraft(), GuideTriangle);
        var plan = PlanOf(section, level);
        while (true)
        {
            // Gives 3 to 5 nodes for 5 lines and 15 to 17 for 33.
            var nodes = (int)(plan.Lines * 0.42 + 1.6 + 2 * random.NextDouble());
            if (OneStrokeFigure.Try(nodes, plan.Lines, plan.Doubles, mostCrossings: plan.Lines / 4, random) is { } figure
                && TryDraft(figure, plan, random) is { } draft)
                return draft;
        }
    }

    private static Plan PlanOf(SectionPlan section, int level)
    {
        // The number runs on through the sections, so a feature keeps its rhythm across their
        // borders: arrows come at 24, 26, 28 and so on, and at every level once section.Index
        // passes 2. Their count by section is 1, 2, 4, 5, 7.
        var number = section.Index * section.Count + level;
        bool Turn(int first, int period) => number >= first && (number - first) % period == 0;
        var hasTrigger = Turn(FirstTrigger, 4);
        return new Plan(
            section.Ramp(level, LineCounts[section.Index].First, LineCounts[section.Index].Last),
            Doubles: Turn(FirstDouble, 3) ? 1 + section.Index / 2 : 0,
            Arrows: Turn(FirstArrow, 2) || (number >= FirstArrow && section.Index > 2) ? 1 + section.Index * 3 / 2 : 0,
            Turn(FirstWormHole, 5),
            hasTrigger);
    }

    private static OneStrokeDraft? TryDraft(OneStrokeFigure figure, Plan plan, Random random)
    {
        var draft = new OneStrokeDraft();
        var hole = plan.HasWormHole ? figure.Nodes[random.Next(figure.Nodes.Count)] : OneStrokeNode.NoPartner;
        var twin = plan.HasWormHole ? OneStrokeFigure.Mirror(hole) : hole;
        // A node that mirrors onto itself has no twin to pair with, and a pair already joined by a
        // line is turned down too.
        if (plan.HasWormHole && (hole == twin || figure.Lines.Contains(LinePair.KeyOf(hole, twin))))
            return null;
        var plain = figure.Nodes.Except([hole, twin]).ToList();
        // A stroke can leave an odd number of lines only at its two ends, so a third odd node
        // rules it out, and an odd node has to be the start. The holes are not counted, because
        // the stroke arrives at one and goes on from the other.
        var odd = plain.FindAll(node => figure.DegreeOf(node) % 2 == 1);
        if (odd.Count > 2 || FindStroke(figure, (hole, twin), odd.Count > 0 ? odd[0] : plain[0], random) is not { } touches)
            return null;

        if (plan.HasWormHole)
            draft.setWormHole(hole, twin);
        // The random part stays below 2, so a node of degree 4 can beat one of degree 5 but never
        // one of degree 6.
        var trigger = plan.HasTrigger ? plain.MaxBy(node => figure.DegreeOf(node) + 2 * random.NextDouble()) : OneStrokeNode.NoPartner;
        if (plan.HasTrigger)
            draft.setTrigger(trigger);
        bool IsAtTrigger((int One, int Other) line) => line.One == trigger || line.Other == trigger;
        var byTrigger = figure.Lines.Where(figure.HasRoomForArrow).OrderBy(_ => random.Next()).ToLookup(IsAtTrigger);
        // Lines at the trigger come first, and a trigger asks for two arrows even when the plan
        // has none.
        var arrows = byTrigger[true].Take(2).Concat(byTrigger[false]).Take(Math.Max(plan.Arrows, plan.HasTrigger ? 2 : 0)).ToList();
        if (arrows.Count < plan.Arrows || (plan.HasTrigger && arrows.Count(IsAtTrigger) < 2))
            return null;
        return Drawn(draft, touches, arrows);
    }

    /// <summary>Each arrow is set just before its line is drawn, and turned round if the triggers leave it against the stroke.</summary>
    private static OneStrokeDraft Drawn(OneStrokeDraft draft, IEnumerable<int> touches, List<(int, int)>? arrows = null)
    {
        foreach (var node in touches)
        {
            // The start is the draft's last step and not the previous touch, as touches leave out
            // the jump between holes. The first touch draws no line.
            if (draft.steps is [.., var from] && arrows?.Contains(LinePair.KeyOf(from, node)) == true)
            {
                draft.setDirection(from, node, clear: false);
                if (draft.directionNodeIndexs.Contains((node, from)))
                    draft.setDirection(node, from, clear: false);
            }

            draft.gotoIndex(node);
        }

        return draft;
    }

    /// <summary>
    /// Backtracks through the lines in random order. Null means that no stroke starts here or that
    /// the budget ran out.
    /// </summary>
    private static List<int>? FindStroke(OneStrokeFigure figure, (int One, int Other) holes, int start, Random random)
    {
        var (left, budget) = (figure.Lines.OrderBy(_ => random.Next()).ToList(), SearchSteps);
        List<int> touches = [start];
        return Extend(start) ? touches : null;

        bool Extend(int from)
        {
            for (var i = 0; i < left.Count && budget > 0; i++)
            {
                var line = left[i];
                if (line.One != from && line.Other != from)
                    continue;
                // The other end of the line: for ends 3 and 8, coming from 8, 11 - 8 = 3.
                var to = line.One + line.Other - from;
                left.RemoveAt(i);
                touches.Add(to);
                budget--;
                if (Extend(to == holes.One ? holes.Other : to == holes.Other ? holes.One : to))
                    return true;
                touches.RemoveAt(touches.Count - 1);
                // Back at its old index, so that the loop goes on with the next untried line.
                left.Insert(i, line);
            }

            return left.Count == 0;
        }
    }

    /// <summary>
    /// Sorted pairs make the order of drawing irrelevant. Arrows and triggers do not count as a
    /// difference.
    /// </summary>
    private static string Fingerprint(OneStrokeLevelData level) => SquareSymmetry.Fingerprint(OneStrokeAreaUtils.NODE_COUNT, move =>
        string.Concat(new Stroke(level.nodes).Pairs.Select(pair => LinePair.KeyOf(move(pair.nodeIndex1), move(pair.nodeIndex2))).Order()));

    private sealed record Plan(int Lines, int Doubles, int Arrows, bool HasWormHole, bool HasTrigger);
}
