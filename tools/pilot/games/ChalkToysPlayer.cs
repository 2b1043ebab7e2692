using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Chalk;

namespace Pastime.Pilot.Games;

/// <summary>Draws on the blackboard, wipes the misted glass and colours the mandala, by pointer.</summary>
public static class ChalkToysPlayer
{
    /// <summary>The cells of the mandala that show, from the middle out.</summary>
    public static List<Node> ShownCells => [.. Scenes.FindComponent<Mandala>()!.content.Descendants()
        .Where(node => node.Name.StartsWith("Cella", StringComparison.Ordinal) || node.Name == "Centro").Where(node => node.IsActive)
        .OrderBy(node => node.Rect.Offset.Length() + node.Parent!.Rect.Offset.Length())];

    extension(Driver game)
    {
        /// <summary>A few strokes in white and in two colours, then the eraser through the middle.</summary>
        public Driver ChalkDoodle()
        {
            game.DrawSpiral(new Vector2(330, 1350), 170).Tap("Gesso2");
            game.DrawStroke([.. Enumerable.Range(0, 9).Select(i => new Vector2(180 + i * 90, 1000 + MathF.Sin(i * 1.2f) * 110))]).Tap("Gesso3");
            game.DrawStroke(new(250, 700), new(420, 880), new(590, 700), new(760, 880), new(900, 700)).Tap("Cancellino");
            return game.DrawStroke(new(540, 1500), new(540, 650)).Tap("Gesso0");
        }

        /// <summary>Wipes across the glass from side to side, so many times from the top down.</summary>
        public Driver WipeGlass(int rows = 4)
        {
            var points = Enumerable.Range(0, rows * 2).Select(i => new Vector2(i % 4 is 0 or 3 ? 180 : 900, 1560 - i * 1100f / (rows * 2)));
            return game.DrawStroke([.. points]);
        }

        /// <summary>Taps so many cells of the mandala, from the middle out, taking the next colour every few cells.</summary>
        public Driver ColourCells(int count, int cellsAColour = 3)
        {
            var cells = ShownCells;
            for (var i = 0; i < count && i < cells.Count; i++)
            {
                if (i % cellsAColour == 0)
                    game.Tap($"Colore{i / cellsAColour % 8}");
                game.Tap(cells[i]);
            }

            return game;
        }
    }

    /// <summary>The painting and colouring toys' part of the toys' tour.</summary>
    public static void TourChalk(Driver game)
    {
        game.OpenToy(Gioco.LAVAGNA).Shot("blackboard");
        game.ChalkDoodle().Shot("blackboard drawn");
        game.Tap("Pulisci").Wait(0.2f).Shot("blackboard wiped");
        game.BackToMenu();

        game.OpenToy(Gioco.VETRO).Shot("fogged glass");
        game.WipeGlass(3).Shot("fogged glass wiped");
        game.BackToMenu();

        game.OpenToy(Gioco.MANDALA).Shot("mandala");
        game.ColourCells(30).Shot("mandala coloured");
        game.Tap("Undo").Drag(new Vector2(180, 144), new Vector2(560, 144), seconds: 0.3f).Wait(0.2f).Shot("mandala zoomed");
        game.BackToMenu();
    }

    /// <summary>Their part of the benchmark's play.</summary>
    public static void ExerciseChalk(Driver game)
    {
        game.OpenToy(Gioco.LAVAGNA).ChalkDoodle().Tap("Pulisci").BackToMenu();
        game.OpenToy(Gioco.VETRO).WipeGlass(5).BackToMenu();
        game.OpenToy(Gioco.MANDALA).ColourCells(16).Tap("Undo").BackToMenu();
    }
}
