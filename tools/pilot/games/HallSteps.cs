using Pastime.Core;
using Pastime.Core.MiniGamesHall;

namespace Pastime.Pilot.Games;

/// <summary>What a player does in whichever hall this run has.</summary>
public static class HallSteps
{
    // Long enough for a fade to end, and for the mini-games hall to lift its mask.
    private const float SettleTime = 1.2f;

    private const int MostTriesToLeave = 60;

    /// <summary>Words in the names of buttons that lead out of a game, the most promising first.</summary>
    private static readonly string[][] waysOut =
        [["home", "exit", "hall"], ["back", "return", "close", "quit"], ["pause", "confirm", "agree", "menu"]];

    private static bool IsHomeShown => Home.IsHall(Scenes.Current.Name) && !Scenes.IsLoading
        && (!IsGirlHall || Scenes.FindComponent<MainView>() is not null);

    private static bool IsGirlHall => GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Girl_Collection;

    extension(Driver game)
    {
        /// <summary>Waits until the hall's home is all that is loaded and takes taps. A sign-in may lie over it.</summary>
        public Driver ExpectHall() => game
            .ExpectScene(E_SceneName.MainJump2)
            .WaitUntil(() => IsHomeShown, what: "the hall's home")
            .Wait(SettleTime);

        /// <summary>Waits for the hall, and puts away the sign-in if that has opened by itself.</summary>
        public Driver ClearHall() => game.ExpectHall().TapIfShown(IsGirlHall ? "BtnClose" : "ButtonClose");

        /// <summary>From the hall into a game's first scene, by its button.</summary>
        public Driver EnterGame(HallGame entry)
        {
            game.ClearHall();
            if (IsGirlHall && entry.Door != HallDoor.Own)
                game.Tap("BtnMoreGames");
            var button = IsGirlHall ? entry.Key : GameButton.All.First(button => button.Game == entry).Name;
            game.Wait(SettleTime).ScrollTo(button).Tap(button);

            // Some games move on from their first scene at once, and the puzzle collection's later visits load none.
            return game.WaitUntil(() => !Scenes.IsLoading && (!Home.IsHall(game.Scene) || IsResumed(entry)), what: $"{entry.Key} to open");
        }

        /// <summary>
        /// From anywhere back to the hall, as a stranger would: by the likeliest buttons, and failing those by playing on.
        /// </summary>
        public Driver FindWayHome() => game.FindWayTo(() => IsHomeShown, "the hall").ClearHall();

        /// <summary>As <see cref="FindWayHome"/>, to wherever the condition holds: a pack hall, the toy menu.</summary>
        public Driver FindWayTo(Func<bool> arrived, string where)
        {
            List<string> tried = [];
            for (var tries = 0; !game.Wait(SettleTime).TryWaitUntil(arrived, patience: 0); tries++)
            {
                if (tries == MostTriesToLeave)
                    throw Driver.Failure($"No way back to {where} was found.");

                // Fingers left resting on the screen come off first: one that rests on a button keeps the mouse from clicking it.
                if (Input.HeldFingerCount > 0)
                {
                    game.LiftFingers();
                    continue;
                }

                var way = Sight.Tappables().Where(seen => Promise(seen) >= 0)
                    .MinBy(seen => Promise(seen) + 2 * tried.Count(path => path == seen.Text));
                if (way is null || tried.Count(path => path == way.Text) > tries / 4 + 2)
                {
                    Monkey.Play(game, seconds: 3, stayInScene: true);
                    continue;
                }

                tried.Add(way.Text);
                game.Tap(way.Point);
            }

            return game;
        }

        /// <summary>Into a game, a few seconds of random play, and out again.</summary>
        public Driver Visit(HallGame entry, float seconds)
        {
            Monkey.Play(game.EnterGame(entry).Wait(SettleTime), seconds, stayInScene: true);
            return game.FindWayHome();
        }
    }

    /// <summary>Words in the names of buttons that a stranger looking for the way out would not press: refusing terms ends the program.</summary>
    private static readonly string[] refusals = ["disagree", "decline", "refuse"];

    private static int Promise(Sighting button) =>
        refusals.Any(word => button.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase)) ? -1
        : Array.FindIndex(waysOut, words => words.Any(word => button.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));

    private static bool IsResumed(HallGame entry) => entry == HallGames.Puzzles && Scenes.FindNode("CanvasRoot") is not null;
}
