/*
 * Bends a chain of nodes with a steady sideways force, then releases it and watches the tip swing
 * back and settle. The nodes stand one unit apart, so the tip rests at height 3 and neighbours
 * must stay 1 apart while bent. The game loop is reset first, and each result is read after
 * stepping it.
 */
namespace Pastime.Engine.Tests;

public class BoneChainTests
{
    public BoneChainTests() => GameLoop.Reset();

    [Fact]
    public void A_chain_bends_under_a_force_keeps_its_lengths_and_sways_back_past_its_rest()
    {
        var tip = new Node("Tip").At(0, 1);
        var chain = new Node("Tree").Spawn().Add(new BoneChain { Stiffness = 40, Damping = 3 });
        chain.Node.With(new Node("Middle").At(0, 1).With(new Node("Top").At(0, 1).With(tip)));
        GameLoop.Step();
        Assert.Equal(3, chain.Count);

        chain.Force = new Vector3(20, 0, 0);
        GameLoop.Step(3);
        var bent = tip.Position;
        Assert.True(bent.X > 0.5f, $"{bent}");
        Assert.Equal(1, Vector3.Distance(chain.JointAt(1), chain.JointAt(2)), 0.001f);
        Assert.Equal(1, Vector3.Distance(tip.Parent!.Parent!.Position, tip.Parent.Position), 0.001f);

        chain.Force = default;
        // The lowest x over 60 frames is kept, because the swing past zero is brief and a single
        // reading could miss it.
        var least = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            GameLoop.Step();
            least = MathF.Min(least, tip.Position.X);
        }

        Assert.True(least < -0.05f, $"it should swing past its rest, and went no further than {least}");
        GameLoop.Step(10);
        Assert.Equal(new Vector3(0, 3, 0), tip.Position, new Close());
    }

    private sealed class Close : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.02f;

        /// <summary>
        /// Closeness within a tolerance gives no consistent groups to hash, so one constant keeps
        /// equal vectors from getting different codes.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
