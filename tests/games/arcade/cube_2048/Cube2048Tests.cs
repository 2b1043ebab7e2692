/*
 * Plays the cube game by laying a known tray, swiping and comparing what is left. Trays are
 * written as text, top row first, with rows parted by slashes; cells left out are empty. Each move
 * brings a small random cube, so the trays being compared use cubes of 16 and up, and LargeCubes
 * reads anything of 8 or less as empty.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.Cube2048.Tests;

public sealed class Cube2048Tests
{
    /// <summary>
    /// Looked up at each use, since leaving for the hall and coming back makes a new game.
    /// </summary>
    private static GameMgr2048 Cubes => GameMgr2048.instance;

    /// <summary>
    /// A merged cube does not merge again in the same move: 16 16 16 16 becomes 32 32, not 64. Of
    /// three alike, the two nearest the wall swiped to are joined. A swipe equally right and down
    /// moves the cube down only.
    /// </summary>
    [Fact]
    public void Cubes_slide_merge_once_a_move_and_end_the_game_by_the_rules() => Play.From("Game2048").Run(game =>
    {
        (string Before, Vector2 Way, string After)[] moves =
        [
            ("16 16 16 16/32 16 16 0/16 16 32 0/0 16 0 64", -Vector2.UnitX, "32 32 0 0/32 32 0 0/32 32 0 0/16 64 0 0"),
            ("16 16 32 0/16 16 16 0", Vector2.UnitX, "0 0 32 32/0 0 16 32/0 0 0 0/0 0 0 0"),
            ("16 0/0 0/16 64/16 0", Vector2.UnitY, "32 64 0 0/16 0 0 0/0 0 0 0/0 0 0 0"),
            ("0 16", new Vector2(1, -1), "0 0 0 0/0 0 0 0/0 0 0 0/0 16 0 0"),
        ];
        foreach (var (before, way, after) in moves)
        {
            game.LayCubes(before).SwipeCubes(way);
            Assert.Equal(after, LargeCubes());
            // A move that changed the tray adds exactly one new cube.
            Assert.Single(Cubes.spawnedTiles.Values, tile => tile.tileAmount <= 8);
        }

        // The cube is already in the top left corner and nothing here shifts it, so no new cube
        // may appear.
        game.LayCubes("16").SwipeCubes(-Vector2.UnitX).PressKey(Key.W).PressKey(Key.L);
        Assert.Single(Cubes.spawnedTiles);

        // However long the stroke, it is one move.
        game.LayCubes("16 16 32").Drag(new Vector2(1000, 900), new Vector2(50, 900), 0.9f).AwaitCubes();
        // A second move out of the same stroke would have joined the two 32s into 64.
        Assert.StartsWith("32 32 0 0/", LargeCubes());

        // A quick flick that drifts downwards is still a move to the right.
        game.LayCubes("16").Drag(new Vector2(200, 1000), new Vector2(900, 820), 0.1f).AwaitCubes();
        Assert.StartsWith("0 0 0 16/", LargeCubes());

        game.LayCubes("2 4 2 4/2 4 2 4/2 4 2 4/2 4 2 4").SwipeCubes(Vector2.UnitX).ExpectText("Board full").Tap("ButtonPlayAgain");
        // 2052 is the sum of the cubes laid: 1024 + 1024 + 4.
        game.LayCubes("1024 1024 4").SwipeCubes(Vector2.UnitX).ExpectText("You made 2048!").ExpectText("Best 2052");
    });

    [Fact]
    public void A_revive_carries_the_score_but_not_out_to_the_hall_and_the_best_outlasts_a_damaged_record() => Play.FromHall(Hall.Mini)
        .With(() =>
        {
            Prefs.SetInt("Coin", 50);
            Prefs.SetString(PlayerState.RecordKey, "rubbish!");
        })
        .Run(game =>
        {
            game.EnterGame(HallGames.Cube2048).Wait(1).StirCubes();
            var first = Cubes.totalScore;
            game.Tap("ButtonRelive").Tap("ButtonPositive").Wait(0.5f);
            // The paid revive clears the tray down to two cubes but keeps the score.
            Assert.Equal((first, 2), (Cubes.totalScore, Cubes.spawnedTiles.Count));

            game.LayCubes("2 4 2 4/4 2 4 2/2 4 2 4/4 2 4 2").SwipeCubes(Vector2.UnitX).Tap("ButtonFreeRevive").Wait(0.5f);
            // The tray laid here adds up to 48, four rows of 12, on top of the score carried over.
            Assert.Equal(first + 48, Cubes.totalScore);
            // Stored because the step after the restart cannot see this step's variables.
            Prefs.SetFloat("ExpectedBest", Cubes.totalScore);

            game.Tap("Leave").EnterGame(HallGames.Cube2048).AwaitCubes();
            Assert.Equal(0, Cubes.totalScore);
        })
        .Restart(game =>
        {
            game.EnterGame(HallGames.Cube2048).AwaitCubes();
            // Of the 50 coins 20 went on the first revive, and the free one took none.
            Assert.Equal(($"{Prefs.GetFloat("ExpectedBest")}", 30), (Cubes._labelBestScore.Text, Prefs.GetInt("Coin")));
        });

    /// <summary>The tray as it is laid in the tests, less the new cube.</summary>
    private static string LargeCubes() => string.Join('/', Enumerable.Range(0, 4).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, 4).Select(col => Cubes.GetTile(col, row) is { tileAmount: > 8 } tile ? tile.tileAmount : 0))));
}
