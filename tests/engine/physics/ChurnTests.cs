/*
 * Puts the 3D physics through random changes: in each of 1500 frames a seeded Random picks at most
 * one kind of change, the GameLoop steps, and the living nodes must still have finite positions.
 * The things list holds the candidates for later changes. It can also hold nodes that a Meddler
 * destroyed from inside a contact hook, so changes may fall on dead nodes too.
 */
namespace Pastime.Engine.Tests;

public class ChurnTests : PhysicsTest
{
    /// <summary>
    /// Toys open and close: bodies are made, switched off, destroyed, re-parented, rescaled, tied and thrown, also from inside a
    /// contact hook, and the solid world goes on stepping without a fault. In seeds 135 and 151 the library takes a body held to its
    /// plane to NaN, and in seed 255 a body is flung beyond any size and goes NaN; the library's next step failed on either.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(135)]
    [InlineData(151)]
    [InlineData(255)]
    public void Solid_bodies_come_and_go_while_the_world_steps(int seed)
    {
        // The order of the draws is part of the test: adding, removing or moving one call changes
        // what follows, and the seeds named above would no longer lead to their cases.
        var dice = new Random(seed);
        Floor(3);
        List<Node> things = [];
        // Each shape has one chance in five. The added constants keep sizes above zero, and the
        // capsule's second number starts at 0.8, twice the upper limit of its first.
        Collider Shape() => dice.Next(5) switch
        {
            4 => new MeshCollider3D(Shapes.Extruded([new(0, 0), new(0.5f, 0), new(0.2f, 0.4f + dice.NextSingle())], 0.1f + dice.NextSingle() * 0.3f)),
            0 => new BoxCollider3D(0.2f + dice.NextSingle(), 0.2f + dice.NextSingle(), 0.2f + dice.NextSingle()),
            1 => new SphereCollider3D(0.1f + dice.NextSingle() * 0.5f),
            2 => new CapsuleCollider3D(0.1f + dice.NextSingle() * 0.3f, 0.8f + dice.NextSingle()),
            _ => new CylinderCollider3D(0.1f + dice.NextSingle() * 0.4f, 0.3f + dice.NextSingle()),
        };
        for (var frame = 0; frame < 1500; frame++)
        {
            // Rolls of 25 to 39 match no branch, so once there are enough things, 15 frames in 40
            // only step and let the world run on.
            var roll = dice.Next(40);
            // Fewer than four things forces a new one whatever the roll, so the other branches
            // never pick from an empty list.
            if (roll < 6 || things.Count < 4)
            {
                var node = new Node("Thing", new Body3D { Kind = dice.Next(6) == 0 ? BodyKind.Kinematic : BodyKind.Dynamic }, Shape())
                    .At(dice.NextSingle() * 4 - 2, 0.5f + dice.NextSingle() * 4, dice.NextSingle() * 2 - 1);
                // A collider on a child node gives the body a second shape, off its centre.
                if (dice.Next(3) == 0)
                    node.With(new Node("Part", Shape()).At(0.3f, 0, 0));
                // The partner is an earlier thing, which may be switched off or destroyed by now.
                if (dice.Next(5) == 0 && things.Count > 0)
                    node.With(new HingeJoint3D { ConnectedBody = things[dice.Next(things.Count)].Get<Body3D>() });
                if (dice.Next(6) == 0)
                    node.With(new SpringJoint3D { MinDistance = 0.5f, MaxDistance = 1, Spring = 50, Damper = 2 });
                // The first mask leaves movement in X and Y and turning about Z, a body held to
                // its plane; the second holds rotation and Z.
                if (dice.Next(6) == 0)
                    node.Get<Body3D>().Frozen = dice.Next(2) == 0 ? Axes.Z | Axes.TurnX | Axes.TurnY : Axes.Rotation | Axes.Z;
                if (dice.Next(4) == 0)
                    node.With(new Meddler(dice.Next(4)));
                // Spawned only after its parts, joints and hooks are attached, so the thing enters
                // the world whole.
                things.Add(node.Spawn());
            }
            else if (roll < 10)
            {
                var victim = things[dice.Next(things.Count)];
                // Only the victim leaves the list. Things re-parented under it keep their entries,
                // which is one reason for the IsAlive test after the step.
                things.Remove(victim);
                if (dice.Next(2) == 0)
                    victim.Destroy();
                else
                    victim.DestroyNow();
            }
            else if (roll < 13)
            {
                var toggled = things[dice.Next(things.Count)];
                toggled.Active = !toggled.Active;
            }
            else if (roll < 15)
            {
                var body = things[dice.Next(things.Count)].Get<Body3D>();
                body.Enabled = !body.Enabled;
            }
            else if (roll < 17)
            {
                var collider = things[dice.Next(things.Count)].Get<Collider>();
                collider.IsTrigger = !collider.IsTrigger;
            }
            else if (roll < 19)
            {
                var moved = things[dice.Next(things.Count)];
                var parent = things[dice.Next(things.Count)];
                // A node must not go under itself or its own descendant, as that would close a
                // loop in the tree.
                if (moved != parent && !parent.IsWithin(moved))
                    moved.SetParent(dice.Next(2) == 0 ? parent : null, keepWorldPose: true);
            }
            else if (roll < 21)
            {
                var scaled = things[dice.Next(things.Count)];
                scaled.Scale = new Vector3(0.3f + dice.NextSingle() * 2);
            }
            else if (roll < 23)
            {
                var body = things[dice.Next(things.Count)].Get<Body3D>();
                body.Kind = (BodyKind)dice.Next(3);
                // Applied whatever kind was just drawn, so a body that has this moment stopped
                // being dynamic is pushed as well.
                body.AddImpulse(new Vector3(dice.NextSingle() - 0.5f, dice.NextSingle() * 3, 0) * 20);
            }
            else if (roll < 24)
            {
                var body = things[dice.Next(things.Count)].Get<Body3D>();
                // Up to 150 either way along X and Z, fast enough to leave the floor and the other
                // things far behind.
                body.Velocity = new Vector3(dice.NextSingle() - 0.5f, 0, dice.NextSingle() - 0.5f) * 300;
            }
            else if (roll < 25)
            {
                // Resetting in the middle of a run drops the world, so the floor is laid again and
                // the list emptied, or later rolls would pick nodes of the old world.
                GameLoop.Reset();
                Floor(3);
                things.Clear();
            }

            GameLoop.Step();
            foreach (var thing in things)
            {
                // One sum covers three coordinates: if any of them is NaN or infinite, so is the
                // sum.
                if (thing.IsAlive())
                    Assert.True(float.IsFinite(thing.Position.X + thing.Position.Y + thing.Position.Z), $"{thing.Position} in frame {frame}");
            }
        }
    }

    /// <summary>Meddles with what it meets, from inside the contact hook.</summary>
    private sealed class Meddler(int how) : Component, ICollisionEnter, ICollisionStay
    {
        /// <summary>
        /// The value of how is 0 to 3, so default means 3. That one works with OnCollisionStay:
        /// this hook takes the other node in as a child and the next puts it back at the top, which
        /// changes the tree from both hooks.
        /// </summary>
        public void OnCollisionEnter(Contact contact)
        {
            switch (how)
            {
                case 0: contact.Other.Enabled = false; break;
                case 1: contact.Other.IsTrigger = true; break;
                case 2: contact.Node.Destroy(); break;
                default:
                    // Skipped when this node already sits under the other, since parenting would
                    // then make a loop.
                    if (!Node.IsWithin(contact.Node))
                        contact.Node.SetParent(Node, keepWorldPose: true);
                    break;
            }
        }

        public void OnCollisionStay(Contact contact)
        {
            // Another hook may have destroyed the node during the same contact.
            if (how == 3 && contact.Node.IsAlive())
                contact.Node.SetParent(null, keepWorldPose: true);
        }
    }
}
