using static Pastime.Theme.Widgets;

namespace Pastime.Arcade;

/// <summary>A score on a dark plate, for games in which numbered blocks pass beneath it.</summary>
internal static class ScorePlate
{
    public static Node Build() => Plate("ScorePlate", Palette.Ink.WithAlpha(0.88f), radius: 64).Size(340, 140).TopCenter(down: 102)
        .With(Title("Score", "0").Fill(new Edges(30, 4)));
}
