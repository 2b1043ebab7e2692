namespace Pastime.Engine;

/// <summary>Tweens of a node's position, rotation, scale and rectangle. The node owns them.</summary>
public static class PoseTweens
{
    extension(Node node)
    {
        /// <summary>To a place in the world.</summary>
        public ValueTween MoveTo(Vector3 to, float seconds) =>
            node.TweenValue(() => node.Position, to, seconds, v => node.Position = v);

        public ValueTween MoveXTo(float x, float seconds) =>
            node.TweenValue(() => node.Position.X, x, seconds, v => node.Position = node.Position.WithX(v));

        public ValueTween MoveYTo(float y, float seconds) =>
            node.TweenValue(() => node.Position.Y, y, seconds, v => node.Position = node.Position.WithY(v));

        public ValueTween MoveZTo(float z, float seconds) =>
            node.TweenValue(() => node.Position.Z, z, seconds, v => node.Position = node.Position.WithZ(v));

        public ValueTween LocalMoveTo(Vector3 to, float seconds) =>
            node.TweenValue(() => node.LocalPosition, to, seconds, v => node.LocalPosition = v);

        public ValueTween LocalMoveXTo(float x, float seconds) =>
            node.TweenValue(() => node.LocalPosition.X, x, seconds, v => node.LocalPosition = node.LocalPosition.WithX(v));

        public ValueTween LocalMoveYTo(float y, float seconds) =>
            node.TweenValue(() => node.LocalPosition.Y, y, seconds, v => node.LocalPosition = node.LocalPosition.WithY(v));

        public ValueTween LocalMoveZTo(float z, float seconds) =>
            node.TweenValue(() => node.LocalPosition.Z, z, seconds, v => node.LocalPosition = node.LocalPosition.WithZ(v));

        /// <summary>The rectangle's offset from its anchors.</summary>
        public ValueTween OffsetTo(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Rect.Offset, to, seconds, v => node.Rect.Offset = v);

        public ValueTween SizeTo(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Rect.Size, to, seconds, v => node.Rect.Size = v);

        public ValueTween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        public ValueTween ScaleTo(Vector3 to, float seconds) => node.TweenValue(() => node.Scale, to, seconds, v => node.Scale = v);

        public ValueTween ScaleYTo(float y, float seconds) =>
            node.TweenValue(() => node.Scale.Y, y, seconds, v => node.Scale = node.Scale.WithY(v));

        /// <summary>To a local angle about z, the shorter way round.</summary>
        public ValueTween TurnTo(float angle, float seconds) =>
            ShortWay(node.TweenValue(() => node.Angle, angle, seconds, v => node.Angle = v));

        /// <summary>By so many degrees about z, anticlockwise, however many turns that makes.</summary>
        public ValueTween TurnBy(float degrees, float seconds) => node.TurnTo(degrees, seconds).Relative();

        /// <summary>To angles in the world, each the shorter way round.</summary>
        public ValueTween RotateTo(Vector3 angles, float seconds) =>
            ShortWay(node.TweenValue(() => node.Angles, angles, seconds, v => node.Angles = v));

        public ValueTween LocalRotateTo(Vector3 angles, float seconds) =>
            ShortWay(node.TweenValue(() => node.LocalAngles, angles, seconds, v => node.LocalAngles = v));

        /// <summary>By so many degrees about the node's own axes, or about those of the world.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds, bool worldAxes = false) => new ShapedTween(
            node,
            () => worldAxes ? node.Angles : node.LocalAngles,
            (start, progress) =>
            {
                if (worldAxes)
                    node.Rotation = Rotations.Euler(degrees * progress) * Rotations.Euler(start);
                else
                    node.LocalRotation = Rotations.Euler(start) * Rotations.Euler(degrees * progress);
            },
            seconds).Ease(Ease.OutQuad);

        /// <summary>In arcs of a height above the straight line, to a place in the world or in the parent's space.</summary>
        public Tween JumpTo(Vector3 to, float height, float seconds, int jumps = 1, bool local = false) => new ShapedTween(
            node,
            () => Place(node, local),
            (start, progress) =>
            {
                var part = progress * jumps % 1;
                Put(node, local, Vector3.Lerp(start, to, progress) + Vector3.UnitY * (4 * height * part * (1 - part)));
            },
            seconds);

        /// <summary>From where it is through the points, which lie in the world or in the parent's space.</summary>
        public RouteTween MoveAlong(IEnumerable<Vector3> points, float seconds, RouteKind kind = RouteKind.Straight, bool local = false)
        {
            Vector3[] through = [.. points];
            return new RouteTween(node, Plan, place => Put(node, local, place), seconds);

            Route Plan() => through is [var first, ..] && Maths.Near(first, Place(node, local))
                ? new Route(through, kind)
                : new Route([Place(node, local), .. through], kind);
        }
    }

    private static ValueTween ShortWay(ValueTween tween)
    {
        tween.ShortWayRound = true;
        return tween;
    }

    private static Vector3 Place(Node node, bool local) => local ? node.LocalPosition : node.Position;

    private static void Put(Node node, bool local, Vector3 place)
    {
        if (local)
            node.LocalPosition = place;
        else
            node.Position = place;
    }
}
