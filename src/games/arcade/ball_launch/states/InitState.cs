/*
 * Prepares the game in a routine that starts once, then hands over to GuideState. The five pools
 * are made over as many frames, which spreads out the cost of building their copies.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Fills the pools, one a frame, and lays the first rows.</summary>
public sealed class InitState : BaseState<GameMgrBall>
{
    private static readonly (string Name, int Count, int Capacity)[] pools =
        [("Circular", 10, 20), ("Cross", 10, 15), ("Square", 10, 20), ("Triangle", 10, 20), (LaunchGame.BallPool, 30, 100)];

    protected override void OnStart() => StartRoutine(Prepare());

    private IEnumerator<Wait> Prepare()
    {
        var poolMgr = Game.ObjectPoolManager;
        foreach (var (name, count, capacity) in pools)
        {
            poolMgr.CreatePool(name, count, capacity, Templates.Get($"Ball/{name}"), poolMgr.Node);
            yield return Wait.NextFrame;
        }

        // The rows come after the loop because their shapes are taken from the pools filled there.
        Game.SpwanManager.InitSpwan();
        Game.SpwanManager.MoveNext(null, isImmediately: true);
        HandOverTo<GuideState>();
    }
}
