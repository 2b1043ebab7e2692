/*
 * Throws the bottle's pieces apart with tweens instead of physics. OnCreate records where each
 * shard starts, and Burst and ResetPositions look that up by index, so it must run before them and
 * the order of shards must not change afterwards.
 */
namespace Pastime.BottleFlip;

/// <summary>The broken copy of the bottle, hidden until the bottle breaks.</summary>
public sealed class ShatteredBottleController : Component
{
    public required List<MeshRenderer> shards { get; init; }
    public List<Vector3> shardsStartPositions { get; } = [];

    public void SetMaterial(Material material)
    {
        foreach (var shard in shards)
            shard.Material = material;
    }

    public void ResetPositions()
    {
        for (var i = 0; i < shards.Count; i++)
        {
            // A burst still running would go on moving the shard after it was put back.
            shards[i].Node.KillTweens();
            shards[i].Node.LocalPosition = shardsStartPositions[i];
            shards[i].Node.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Throws the pieces apart, along the way that the bottle was going.</summary>
    public void Burst(Vector3 velocity)
    {
        for (var i = 0; i < shards.Count; i++)
        {
            var shard = shards[i].Node;
            var away = shardsStartPositions[i] with { Z = 0 };
            // From rest at (0.1, 0.4, 0) with velocity.X 2, a shard ends at x 0.1 + 0.3 + 0.16 =
            // 0.56, y 0.4 + 1.2 - 0.35 = 1.25 and z 0.2.
            var to = shard.LocalPosition + away * 3 + new Vector3(velocity.X * 0.08f, -shardsStartPositions[i].Y + 0.05f, away.X * 2);
            shard.LocalMoveTo(to, 0.45f).Ease(Ease.OutQuad);
            shard.LocalRotateTo(new Vector3(60 * i, 37 * i, 90 + 45 * i), 0.45f);
        }
    }

    protected override void OnCreate()
    {
        shardsStartPositions.Clear();
        shardsStartPositions.AddRange(shards.Select(shard => shard.Node.LocalPosition));
    }
}
