/*
 * Runs the block puzzle from the terms through the tutorial, a game played to its end, and the
 * privacy, hall and loading scenes. BlockPuzzlePlayer finds moves from the live board and drags
 * the pieces, and the waits let dialogs open and scenes change before the next shot or tap.
 */
using Pastime.BlockPuzzle;
using Pastime.Core;

namespace Pastime.Pilot.Games;

public sealed class BlockPuzzleScript : GameScript
{
    public override string Scene => BlockScenes.Main;

    public override void Tour(Driver game)
    {
        game.Wait(0.6f).Shot("agreement");
        game.Tap("AgreementService").Wait(0.4f).Shot("service").Tap("ServicePanel/Card/Close");
        game.Tap("AgreementPrivacy").Wait(0.4f).Shot("privacy").Tap("PrivacyPanel/Card/Close");
        game.Agree().Wait(1).Shot("tutorial");
        // Outside normal play, Moves lists only drops whose every cell lies on a line it
        // completes, so the first will do, but there must be at least one.
        var first = BlockPuzzlePlayer.Moves()[0];
        game.Place(first, release: false).Shot("dragging").Release().Wait(0.25f).Shot("cleared");
        game.PlayBest().PlayBest().Wait(0.3f).Shot("four_lines");
        game.WaitUntil(() => BlockPuzzlePlayer.IsReady).Wait(0.5f).Shot("first_set");
        game.Tap("Pause").Wait(0.5f).Shot("pause");
        game.Tap("SoundSwitch").Tap("MusicSwitch").Wait(0.2f).Shot("muted").Tap("SoundSwitch").Tap("MusicSwitch");
        game.Tap("Resume").Wait(0.5f);
        // Best moves are played until the score reaches 300, then careless ones until the game is
        // over; the shots follow about 3.5, 6 and 8.5 seconds after that.
        game.PlayToEnd(score: 300).Wait(3.5f).Shot("greyed").Wait(2.5f).Shot("game_over").Wait(2.5f).Shot("new_record");
        game.Tap("PlayButton").Wait(1).Shot("new_game").Wait(1);
        game.Tap("Privacy").ExpectScene(BlockScenes.Privacy).Wait(0.5f).Shot("privacy_scene");
        game.Tap("ConfirmButton").ExpectScene(BlockScenes.Main).Wait(1).Shot("resumed");
        game.Tap("Home").ExpectHall().EnterGame(HallGames.BlockPuzzle).Wait(0.5f).Shot("attention");
        game.ExpectScene(BlockScenes.Loading).Wait(0.8f).Shot("loading").ExpectScene(BlockScenes.Main).Wait(1).Shot("again");
    }

    public override void Exercise(Driver game)
    {
        game.Agree().WaitUntil(() => BlockPuzzlePlayer.IsReady);
        for (var i = 0; i < 12; i++)
            game.PlayBest();
    }
}
