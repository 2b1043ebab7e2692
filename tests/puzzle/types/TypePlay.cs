using Pastime.Pilot.Games;
using Pastime.Puzzle.Vantor;

namespace Pastime.Puzzle.Tests.Types;

/// <summary>The play-through that every puzzle type must pass.</summary>
public static class TypePlay
{
    /// <summary>Runs the script's <see cref="PuzzleTypeScript.PlayThrough"/> for a new player.</summary>
    /// <param name="solved">How many levels that solves: the guide levels and two more.</param>
    public static Play FromHome(GameType type, int solved = 3) => Play.From(LocalGlobalSetting.SCENE_LAUNCHER).Run(game =>
    {
        PuzzleTypeScript.Of(type).PlayThrough(game);
        Assert.Equal(solved, GameData.GetAllCompletedLevelsCount(type));
        Assert.Equal((type, solved), (LevelManager.gameType, LevelManager.currentLevel));
    });
}
