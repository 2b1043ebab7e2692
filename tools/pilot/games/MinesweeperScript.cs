/*
 * Tours minesweeper on three sizes of field, with a win, a loss and a zoomed-out view.
 * MinesweeperPlayer reads the mines from the board, so the outcome is chosen and not left to luck.
 */
namespace Pastime.Pilot.Games;

public sealed class MinesweeperScript : GameScript
{
    public override string Scene => "MineMenu";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("menu").ChooseMinefield("Easy").Shot("start");
        game.DigSafely(taps: 3).FlagCells(game.MineCells.Where(cell => cell.hasBomb).Take(4)).Wait(1).Shot("flags");
        // FlagCells stays in flag mode, so digging has to be turned on again first.
        game.Tap("Mode/Dig").DigSafely().Wait(1).Shot("win");
        game.Tap("ButtonMenu").ChooseMinefield("Medium").DigSafely(taps: 6).StepOnMine().Wait(1.1f).Shot("explosions");
        game.Wait(2).Shot("loss").Tap("ButtonMenu").ChooseMinefield("Hard").DigSafely(taps: 2).Shot("large");
        game.Wheel(Screen.Size / 2, -3).DigSafely(taps: 40).Wait(1).Shot("zoomed-out");
    }

    public override void Exercise(Driver game) => game.ChooseMinefield("Hard").DigSafely(taps: 8).StepOnMine().Wait(3);
}
