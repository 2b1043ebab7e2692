namespace Pastime.Arcade.RBGame;

/// <summary>Spawns the objects that carry a banner or an interstitial.</summary>
public sealed class AdsSpawner : Component
{
    public bool spawnOnStartBanner { get; init; }
    public bool spawnOnStartIntersticial { get; init; }

    /// <summary>One call in so many spawns an interstitial; below 2, none does.</summary>
    public int intersticialPossibility { get; init; }

    public required Template bannerObject { get; init; }
    public required Template intersticialObject { get; init; }

    public void SpawnBanner() => bannerObject.Spawn();

    public void SpawnIntersticial()
    {
        if (Rng.Range(0, intersticialPossibility) == 1)
            SpawnIntersticialNoRandom();
    }

    public void SpawnIntersticialNoRandom() => intersticialObject.Spawn();

    protected override void OnStart()
    {
        if (spawnOnStartBanner)
            SpawnBanner();
        if (spawnOnStartIntersticial)
            SpawnIntersticial();
    }
}
