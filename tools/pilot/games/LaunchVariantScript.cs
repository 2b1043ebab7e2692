/*
 * Fires volleys at random places and waits for the rows to rest between them. Tour and Exercise
 * share Play, which takes its numbers from the driver's dice; the tour then fires once more
 * without waiting, to catch the flight.
 */
using Pastime.Arcade.RVK;

namespace Pastime.Pilot.Games;

public sealed class LaunchVariantScript : GameScript
{
    public override string Scene => "RVK";

    /// <summary>Fires volleys at random, and waits each one out.</summary>
    public static Driver Play(Driver game, int turns)
    {
        var rows = RVKGameManager.Instance.SpwanManager;
        game.WaitUntil(() => rows is { moveCount: > 0, isMoving: false });
        for (var turn = 0; turn < turns; turn++)
        {
            // The count is read before firing: rows that have not yet begun to move would
            // otherwise pass for a finished turn.
            var before = rows.moveCount;
            game.Hold(new Vector2(game.Dice.Next(150, 930), 900), 0.1f).WaitUntil(() => rows.moveCount > before && !rows.isMoving, 90);
        }

        return game;
    }

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("guide");
        Play(game, turns: 9).Hold(new Vector2(300, 900), 0.1f).Wait(1.5f).Shot("flight");
    }

    public override void Exercise(Driver game) => Play(game, turns: 3);
}
