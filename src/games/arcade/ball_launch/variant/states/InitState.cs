/*
 * Runs as a coroutine from the state's start: it creates one pool for each row of a table, then
 * sets up the spawner, starts its first move and hands over to GuideState.
 */
using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>Fills the pools, one a frame, and lets the first rows rise.</summary>
public sealed class InitState : BaseState<RVKGameManager>
{
    private static readonly (string Name, string Template, int Count, int Size)[] pools =
    [
        ("Circular", "RVK/Circular", 15, 20),
        ("Cross", "RVK/Cross", 10, 15),
        ("Square", "RVK/Square", 10, 15),
        ("Triangle", "RVK/Triangle", 10, 15),
        (LaunchGame.BallPool, "RVK/ball", 30, 40),
    ];

    protected override void OnStart() => StartRoutine(Prepare());

    private IEnumerator<Wait> Prepare()
    {
        foreach (var (name, template, count, size) in pools)
        {
            Game.ObjectPoolManager.CreatePool(name, count, size, Templates.Get(template));
            // Spreads the creations over several frames; the spawner is first touched on the frame
            // after the last pool is made.
            yield return Wait.NextFrame;
        }

        Game.SpwanManager.InitSpwan();
        Game.SpwanManager.MoveNext(null);
        HandOverTo<GuideState>();
    }
}
