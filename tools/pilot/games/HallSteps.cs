using Pastime.Core;
using Pastime.Core.MiniGamesHall;

namespace Pastime.Pilot.Games;

/// <summary>What a player does in whichever hall this run has.</summary>
public static class HallSteps
{
    // Long enough for a fade to end, and for the mini-games hall to lift its mask.
    private const float SettleTime = 1.2f;

    private static bool IsGirlHall => GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Girl_Collection;

    extension(Driver game)
    {
        /// <summary>Waits until the hall's home is all that is loaded and takes taps. A sign-in may lie over it.</summary>
        public Driver ExpectHall() => game
            .ExpectScene(E_SceneName.MainJump2)
            .WaitUntil(() => !Scenes.IsLoading && (!IsGirlHall || Scenes.FindComponent<MainView>() is not null), what: "the hall's home")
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
    }

    private static bool IsResumed(HallGame entry) => entry == HallGames.Puzzles && Scenes.FindNode("CanvasRoot") is not null;
}
