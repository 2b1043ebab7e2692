using Pastime.TemplatePack;
using Pastime.TemplatePack.PackHall;

namespace Pastime.Pilot.Games;

/// <summary>What a player does in the template pack's halls.</summary>
public static class PackSteps
{
    private const float SettleTime = 1;

    /// <summary>Either pack hall, loaded and at rest.</summary>
    public static bool IsPackHallShown => !Scenes.IsLoading && Scenes.Current.Name is PackScenes.Hall or PackScenes.OtherHall;

    extension(Driver game)
    {
        /// <summary>
        /// From the girl hall into the first pack hall, the one that its games lead back to: by the runner's way out of its first
        /// screen, and from whichever hall that opens by the second page's way back.
        /// </summary>
        public Driver EnterPackHall() => game.EnterGame(Core.HallGames.PathRunner).Wait(0.5f).Tap("backBtn")
            .WaitUntil(() => IsPackHallShown, what: "a pack hall").Wait(SettleTime).Tap("toMore").Tap("backMainMenu")
            .ExpectScene(PackScenes.Own(PackScenes.Hall)).Wait(SettleTime);

        /// <summary>From a pack hall's first page back to the girl hall, through the runner, whose home button leads there.</summary>
        public Driver LeavePackHall() => game.Tap("game1").ExpectScene(PackScenes.PathRunner).Wait(0.5f).Tap("Home").ClearHall();

        /// <summary>From a pack hall into a game of its second page, a moment of random play, and back to a pack hall.</summary>
        public Driver VisitPackGame(string scene, float seconds)
        {
            var button = $"game{MainUIJump.SecondPageScenes.ToList().IndexOf(scene) + 2}";
            game.Tap("toMore").Tap(button).ExpectScene(PackScenes.Own(scene)).Wait(SettleTime);
            Monkey.Play(game, seconds, stayInScene: true);
            return game.FindWayTo(() => IsPackHallShown, "a pack hall").Wait(SettleTime);
        }
    }
}
