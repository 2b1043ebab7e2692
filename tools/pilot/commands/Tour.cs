/*
 * Plays the chosen game scripts and saves the screenshots each one takes, plus one PNG grid of
 * them per script. Run turns the request into script names and hands them to Batch, with Visit as
 * the job for one name. Visit starts a Worker on scratch data; Preparation sets the game up, then
 * Picture plays the script's tour. The sheet is built last, from the paths the driver collected in
 * Pictures.
 */
using Pastime.Pilot.Games;
using SkiaSharp;

namespace Pastime.Pilot;

/// <summary>Pictures of every screen, and a contact sheet for each game.</summary>
internal static class Tour
{
    private const int Columns = 5;
    private const int CellWidth = 378;
    private const int CellHeight = 672;
    private const int Gap = 12;
    private const int CaptionHeight = 26;

    public static bool Run(Trip trip, string folder, string[] games)
    {
        // No names given means every script.
        var names = (games.Length == 0 ? GameScript.All : games.Select(GameScript.Named)).Select(script => script.Name);
        return Batch.Run(names, name => Visit(trip, Path.GetFullPath(folder), name));
    }

    private static string Visit(Trip trip, string folder, string name)
    {
        using var data = new Scratch();
        var script = GameScript.Named(name);
        Worker.Run(
            trip with { Scene = script.Scene, Hall = script.Hall ?? trip.Hall, Data = data.Path },
            Preparation(name, trip.Language),
            game => Picture(game, folder, name),
            live: true);
        return Path.Combine(folder, name + ".png");
    }

    // The puzzles follow the desktop's language, not the halls'.
    private static Action Preparation(string name, string? language) => () =>
    {
        // Set before Prepare runs, so a script that reads or changes settings finds the language
        // already in place.
        if (language != null)
            Settings.Set("device.locale", language);
        GameScript.Named(name).Prepare();
    };

    private static void Picture(Driver game, string folder, string name)
    {
        // Must come before the tour, since Shot does nothing while PictureFolder is null.
        game.PictureFolder = Path.Combine(folder, name);
        try
        {
            Play.WaitForHall(game);
            GameScript.Named(name).Tour(game);
        }
        catch (PilotException)
        {
            // Taken before rethrowing, so the screen at the failure becomes the sheet's last cell.
            game.Shot("failed");
            throw;
        }
        finally
        {
            // Runs after a failure too, so the pictures taken until then still get a sheet.
            SaveSheet(game.Pictures, Path.Combine(folder, name + ".png"));
        }
    }

    private static void SaveSheet(List<string> pictures, string path)
    {
        if (pictures.Count == 0)
            return;
        var (stepX, stepY) = (CellWidth + Gap, CellHeight + CaptionHeight + Gap);
        // Rounds up: 7 pictures give (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(pictures.Count, Columns) * stepX + Gap, rows * stepY + Gap));
        using var font = new SKFont(SKTypeface.Default, CaptionHeight * 0.7f);
        using var ink = new SKPaint { Color = new SKColor(0xFF2B2A4C), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFFECE9F7));
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // Fills row by row: index 6 is column 1, row 1, so x = 12 + 390 = 402 and y = 12 + 710
            // = 722.
            var (x, y) = (Gap + index % Columns * stepX, Gap + index / Columns * stepY);
            var cell = SKRect.Create(x, y, CellWidth, CellHeight).AspectFit(new SKSize(image.Width, image.Height));
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            // DrawText takes the baseline, hence one font size below the cell.
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), x, y + CellHeight + font.Size, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var encoded = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }
}
