using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Swing;

namespace Pastime.Pilot.Games;

// The hit, swing and weigh toys: the punching bag, the pendulums, the cubes, the scale, the glass and the cradle.
public static partial class ToysPlayer
{
    /// <summary>The middle of one of the bag's touch areas, "Left", "Right" or "Middle", at its front.</summary>
    public static Vector2 BagArea(string area)
    {
        var node = Scenes.FindComponent<SaccoBoxe>()!.asta.Node.Find(area)!;
        return OnScreen(node.Position + new Vector3(0, 0, -0.9f));
    }

    /// <summary>The wooden cubes, in the order they were built.</summary>
    public static List<CubettoLegno> Cubes => [.. Scenes.AllComponents<CubettoLegno>().OrderBy(cube => cube.parent.Name, StringComparer.Ordinal)];

    /// <summary>Points on the scale's pan, spread across it.</summary>
    public static Vector2 OnPan(int spot)
    {
        var pan = Scenes.FindComponent<Bilancia>()!.myCollider2D.Node.Position;
        return OnScreen(pan + new Vector3(-3 + spot % 7, spot % 2 == 0 ? -0.6f : 0.6f, 0));
    }

    /// <summary>The middle of the glass.</summary>
    public static Vector2 GlassMiddle => OnScreen(Scenes.FindComponent<Sorso>()!.Node);

    /// <summary>The cradle's balls from left to right.</summary>
    public static List<Node> CradleBalls => [.. Scenes.AllComponents<Pallina>().Select(ball => ball.Node).OrderBy(ball => ball.Name, StringComparer.Ordinal)];

    extension(Driver game)
    {
        /// <summary>Pulls an end ball of the cradle out sideways and up its swing, holds it still, and lets it go.</summary>
        public Driver PullBall(bool left, float degrees = 30)
        {
            var ball = left ? CradleBalls[0] : CradleBalls[^1];
            var length = ball.Get<HingeJoint2D>().Anchor.Y;
            var pivot = ball.Position + new Vector3(0, length, 0);
            var angle = degrees * MathF.PI / 180 * (left ? -1 : 1);
            var pulled = pivot + new Vector3(MathF.Sin(angle), -MathF.Cos(angle), 0) * length;
            return game.Press(OnScreen(ball)).Step().MoveTo(OnScreen(pulled), seconds: 0.6f).Wait(0.8f).Release().Step();
        }

        /// <summary>Holds the glass, drinking, for so many seconds.</summary>
        public Driver SipGlass(float seconds) => game.Press(GlassMiddle).Wait(seconds).Release().Step();

        /// <summary>Drinks the glass dry and waits until it is full again.</summary>
        public Driver EmptyGlass()
        {
            var glass = Scenes.FindComponent<Sorso>()!;
            return game.Press(GlassMiddle).WaitUntil(() => glass.riempiendo, 8, what: "the glass to be empty").Release()
                .WaitUntil(() => !glass.riempiendo, 4, what: "the glass to fill again");
        }

        /// <summary>Picks up a cube, carries it to a point of the screen and lets it go there, slowly enough not to throw it.</summary>
        public Driver CarryCube(int cube, Vector2 to) =>
            game.Press(OnScreen(Cubes[cube].parent)).Step().MoveTo(to, seconds: 0.8f).Wait(0.8f).Release().Step();

        /// <summary>Picks up a cube and flings it upwards and sideways.</summary>
        public Driver ThrowCube(int cube)
        {
            var from = OnScreen(Cubes[cube].parent);
            return game.Press(from).Step(3).MoveTo(from + new Vector2(from.X < 540 ? 300 : -300, 700), seconds: 0.12f).Release().Step();
        }

        /// <summary>A quick flick across one side of the bag, towards its middle.</summary>
        public Driver SwipeBag(bool right)
        {
            var from = BagArea(right ? "Right" : "Left");
            return game.Press(from).Step().MoveTo(from + new Vector2(right ? -160 : 160, 10), seconds: 0.1f).Release().Step();
        }

        /// <summary>A tap on the middle of the bag.</summary>
        public Driver PunchBag() => game.Tap(BagArea("Middle"));
    }
}
