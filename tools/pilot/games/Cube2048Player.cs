using Pastime.Arcade.Cube2048;

namespace Pastime.Pilot.Games;

/// <summary>Plays 2048 with cubes.</summary>
public static class Cube2048Player
{
    private const float StrokeLength = 240;
    private const int MostSwipes = 2000;

    private static readonly Vector2[] round = [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, Vector2.UnitY];

    private static GameMgr2048 Cubes => GameMgr2048.instance;

    extension(Driver game)
    {
        public Driver AwaitCubes() => game.Step(2).WaitUntil(() => Cubes.IsWaiting || Cubes.IsOver, what: "the cubes to rest");

        public Driver SwipeCubes(Vector2 direction) =>
            game.AwaitCubes().Drag(Screen.Size / 2, Screen.Size / 2 + direction * StrokeLength, 0.08f).AwaitCubes();

        /// <summary>Swipes each way in turn; left to go on, that fills the tray.</summary>
        public Driver StirCubes(int swipes = MostSwipes)
        {
            for (var i = 0; i < swipes && !Cubes.IsOver; i++)
                game.SwipeCubes(round[i % round.Length]);
            return game;
        }

        /// <summary>Sets up a position without playing to it: rows from the far side, split by "/", with 0 for a free cell.</summary>
        public Driver LayCubes(string position)
        {
            game.AwaitCubes();
            foreach (var tile in Cubes.spawnedTiles.Values)
            {
                Cubes.tilePositions[tile.currentCol, tile.currentRow] = GameMgr2048.Empty;
                tile.Node.Destroy();
            }

            Cubes.spawnedTiles.Clear();
            foreach (var (line, amounts) in position.Split('/').Index())
            {
                foreach (var (col, amount) in amounts.Split(' ').Select(int.Parse).Index().Where(cell => cell.Item > 0))
                    Cubes.PlaceTile(col, Cubes.boardSize - 1 - line, amount);
            }

            return game.Wait(0.4f);
        }
    }
}
