using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.Tower.Tests;

public sealed class TowerPlayTests
{
    private static GameManager Tower => GameManager.Instance;

    [Fact]
    public void A_tower_is_stacked_cut_lost_revived_and_remembered() => Play.FromHall(Hall.Mini).With(() => Prefs.SetInt("Coin", 50))
        .Run(game =>
        {
            game.EnterGame(HallGames.Tower).ExpectText("BUILD 10 FLOORS").StackFloors(3).ExpectText("Perfect ×3");
            Assert.Equal(2, Tower.oldBlock.getWidth());

            game.DropFloor(offset: -0.5f).DropFloor(offset: 0.5f);
            Assert.Equal(-0.5f, Tower.oldBlock.Left, 0.05f);
            Assert.Equal(0.5f, Tower.oldBlock.Right, 0.05f);

            game.StackFloors(5).ExpectText("Challenge done!").MissTower().ExpectText("New best!").ExpectText("7.2%");
            var top = Tower.oldBlock;
            game.Tap("ButtonRelive").Tap("ButtonPositive");
            Assert.Equal(top.getWidth(), Tower.activeBlock!.getWidth());

            // The score is back with play, before the next drop.
            Assert.Contains(Sight.Texts(), seen => seen.Node.Name == "Counter" && seen.Text == "10");

            game.StackFloors(1).ExpectText("11").MissTower().Tap("ButtonPlayAgain").Step();
            Assert.Single(Scenes.AllTagged(GameManager.BlockTag));
            game.ExpectText("PERFECT DROPS (1/5)").MissTower().Tap("ButtonHome").ExpectHall();
        })
        .Restart(game =>
        {
            game.EnterGame(HallGames.Tower).ExpectText("PERFECT DROPS (0/5)");
            Assert.Equal((11, 30), (Tower.bestScore, Prefs.GetInt("Coin")));
        });

    /// <summary>
    /// The home arrow of a tower with floors asks first, and Escape asks the program's quit question: under either the block
    /// stands still and staying goes on from where it was. Giving up leaves and keeps the best, as leaving did.
    /// </summary>
    [Fact]
    public void Leaving_a_tower_asks_first_and_staying_goes_on_from_where_the_block_was() => Play.FromHall(Hall.Mini).Run(game =>
    {
        game.EnterGame(HallGames.Tower).StackFloors(2).Wait(0.2f);
        static string Run() => RunStands.Describe(Tower.activeBlock!.Node.Position, Tower.totalScore);
        RunStands.AskAndStay(game, () => game.Tap("Leave"), Run);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Run, stay: "Stay");
        game.Tap("Leave").Tap("Give up").ExpectHall();

        // A fresh tower has nothing to lose, and the press on the arrow drops no floor first.
        var tower = game.EnterGame(HallGames.Tower).Find<GameManager>();
        Assert.Equal(2, tower.bestScore);
        game.Tap("Leave").ExpectHall();
        Assert.Equal(0, tower.totalScore);
    });

    [Fact]
    public void A_damaged_save_starts_afresh_and_a_challenge_completed_by_losing_is_kept() => Play.FromHall(Hall.Girl)
        .With(() => DataFolder.WriteText(GameManager.DATA_FILE_PATH, "rubbish"))
        .Run(game =>
        {
            game.TapIfShown("Confirm").EnterGame(HallGames.Tower).ExpectText("Level 1").Tap("Leave").ExpectHall();
            DataFolder.WriteBytes(GameManager.DATA_FILE_PATH, new PlayerData { CurrentChallengeIndex = 2 }.ToBytes());

            game.EnterGame(HallGames.Tower).ExpectText("IN 3 GAMES (0/3)");
            game.StackFloors(4).MissTower().Tap("ButtonPlayAgain");
            game.StackFloors(4).MissTower().Tap("ButtonFreeRevive");
            game.StackFloors(4).MissTower().Tap("ButtonHome").ExpectHall();
            game.EnterGame(HallGames.Tower).ExpectText("IN ONE GAME (0/5)");
        });
}
