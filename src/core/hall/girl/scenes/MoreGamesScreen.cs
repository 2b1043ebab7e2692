/*
 * Builds the page that lists the games outside the hall's own six, with the puzzle collection as a
 * wide entry above a grid of cards. IsBuilt is read while the page is built, so a scene registered
 * later gets no card. Presses go through Enter, which picks the route by the game's door.
 */
using static Pastime.Core.HomeParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The girl hall's list of every game that is not one of its own.</summary>
internal static class MoreGamesScreen
{
    private const float FeatureHeight = 250;

    private static readonly Backdrop mood = new(Color.Rgb(0x7A5CF5), Color.Rgb(0xFF9CC8), Scenery.Bubbles);

    public static Node Build(MainView view)
    {
        var launcher = new JumpAndJump();
        var cards = HallGames.All.Where(game => game is { Door: not HallDoor.Own, IsBuilt: true } && game != HallGames.Puzzles)
            .Select((game, place) => GameCard(game.Key, game, place + 1, () => Enter(game)));
        var list = ScrollList("Games",
            HallGames.Puzzles.IsBuilt ? Feature(HallGames.Puzzles, "Hall/十三种益智玩法", () => Enter(HallGames.Puzzles)) : null,
            Ui.Grid("Cards", Columns, CardSize, Space.Gap, [.. cards]));
        var page = Page("MoreGame", mood,
                list.Fill(new Edges(0, 0, 0, Space.TopBar)),
                TopBar(IconButton("BtnBack", Icons.Back, Close),
                    middle: Logo("Title", "Hall/更多游戏", 88, Palette.Violet.Darker(0.2f)).Width(680)))
            .OnEscape(Close);
        // The launcher sits on the very page that it controls, so disabling it also closes the
        // page.
        launcher.MoreGameObj = page;
        return page.With(launcher);

        // Goes through the view, whose m_MoreGameNode is this page.
        void Close() => view.OnItemClick(MainView.CloseMoreKey);

        void Enter(HallGame game)
        {
            // The doors cannot share a route: FromGirlHall refuses "osrvk" because its door is
            // Launcher, and no key lookup finds a Plain game. The rest, "zorp" among them, go
            // through the view to FromGirlHall.
            if (game.Door == HallDoor.Launcher)
                launcher.OnItemClick(game.Key);
            else if (game.Door == HallDoor.Plain)
                Switchboard.ReplaceHall(game);
            else
                view.OnItemClick(game.Key);
        }
    }

    // Its height also makes the screen's edge cut through a row of cards, which shows that the list goes on.
    private static Node Feature(HallGame game, string motto, Action enter) =>
        Ui.Image(game.Key, Plates.Card).Size(FullWidth, FeatureHeight).Pressable(enter).PopsIn().With(
            Picture("Picture", game.Picture, 200).At(Anchor.Left, 18, 7),
            Text(TextName, game.Name, 76).Size(590, 96).AlignText(Anchor.Left).At(Anchor.Left, 250, 44),
            Text("Motto", motto, 40, Palette.Slate).Size(590, 60).AlignText(Anchor.Left).At(Anchor.Left, 250, -36),
            Picture("Arrow", Icons.Right, 72).Tint(Palette.Violet).At(Anchor.Right, -36, 7));
}
