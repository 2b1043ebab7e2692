using static Pastime.Core.HomeParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The girl hall's list of every game that is not one of its own.</summary>
internal static class MoreGamesScreen
{
    private static readonly Backdrop mood = new(Color.Rgb(0x7A5CF5), Color.Rgb(0xFF9CC8), Scenery.Bubbles);

    public static Node Build(MainView view)
    {
        var launcher = new JumpAndJump();
        var cards = HallGames.All.Where(game => game is { Door: not HallDoor.Own, IsBuilt: true })
            .Select((game, place) => GameCard(game.Key, game, place, () => Enter(game)));
        var page = Page("MoreGame", mood,
                ScrollGrid("Games", Columns, CardSize, [.. cards]).Fill(new Edges(0, 0, 0, Space.TopBar)),
                TopBar(IconButton("BtnBack", Icons.Back, Close, Palette.Pink),
                    middle: Logo("Title", "Hall/更多游戏", 88, Palette.Violet.Darker(0.2f)).Width(680)))
            .OnEscape(Close);
        launcher.MoreGameObj = page;
        return page.With(launcher);

        void Close() => view.OnItemClick(MainView.CloseMoreKey);

        void Enter(HallGame game)
        {
            if (game.Door == HallDoor.Launcher)
                launcher.OnItemClick(game.Key);
            else
                view.OnItemClick(game.Key);
        }
    }
}
