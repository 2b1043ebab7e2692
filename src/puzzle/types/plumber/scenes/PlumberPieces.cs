using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The look of the board, which the play scene and the editor share.</summary>
public static class PlumberPieces
{
    public static readonly ArtFolder Pictures = Art.Folder("puzzle/types/plumber/art");

    private const float Grout = 4;
    private const float EmblemSize = 86;

    /// <summary>The tiles lie straight on the backdrop: a plate under them would be drawn only to be covered.</summary>
    public static Node Board(float side, out PipeGrid grid) => Ui.Box("Board").Size(side).With(
        Ui.Box("Grid", new GridLayout { Gap = new(Grout) }, grid = new PipeGrid(new Template(Cell), Pipe)).Size(side));

    /// <summary>A pipe that is only looked at. An end's emblem lies beside the turning picture, and so stays upright.</summary>
    public static Node Shape(string name, BasePipe kind) => Ui.Box(name, new PipeColor(),
        Ui.Image("Picture", PipePictures.Casing(kind), Ui.Image("Water", PipePictures.Water(kind)).Fill()).Fill(),
        kind is OnWayPipe ? Picture("Emblem", Pictures[kind is OnWayPipeIn ? "source" : "thirsty"], EmblemSize) : null)
        .Size(PipeComponent.DesignSize);

    private static PipeComponent Pipe(PlacedPipe pipe)
    {
        var smile = pipe.BasePipe.IsDestination() ? Picture("Smile", Pictures["happy"], EmblemSize).PopsIn().Inactive() : null;
        return Shape("Pipe", pipe.BasePipe).With(smile).Add(new PipeComponent(pipe) { Smile = smile });
    }

    private static Node Cell() => Ui.Image("PipesEmpty", Pictures["tile"]).Tint(PipeColor.COLOR_WHITE).With(
        Picture("PipeSign", Specks.Disc, 44).Tint(Palette.Mist).Inactive().As(out var sign),
        Ui.Box("PipeRoot").As(out var pipes),
        Ui.Image("Padlock", Pictures["padlock"]).Span(new Vector2(0.02f, 0.68f), new Vector2(0.32f, 0.98f)).Inactive().As(out var padlock),
        new EmptyPipeComponent { rectPipeRoot = pipes, Sign = sign, Padlock = padlock },
        new PipePoint(),
        new PipeColor());
}
