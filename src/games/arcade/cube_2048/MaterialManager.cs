/*
 * Fills a table from cube value to material when it is created, which cubes read through Instance
 * each time their amount changes.
 */
namespace Pastime.Arcade.Cube2048;

/// <summary>The material of each cube value. A short list is used over again.</summary>
public sealed class MaterialManager(IReadOnlyList<Material> materials) : Component
{
    private readonly Dictionary<int, Material> hashed = [];

    public static MaterialManager? Instance { get; private set; }

    /// <summary>
    /// Throws for a value that is not a power of two from 2 to 2048.
    /// </summary>
    public Material GetMaterial(int tileValue) => hashed[tileValue];

    protected override void OnCreate()
    {
        Instance = this;
        // The count before each insertion picks the material: 2 takes index 0, 4 takes 1, 2048
        // takes 10.
        for (var value = 2; value <= GameMgr2048.WinningAmount; value *= 2)
            hashed[value] = materials[hashed.Count % materials.Count];
    }

    protected override void OnDestroy()
    {
        hashed.Clear();
        if (Instance == this)
            Instance = null;
    }
}
