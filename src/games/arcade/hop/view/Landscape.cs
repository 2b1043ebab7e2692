namespace Pastime.Arcade.MiniGamesJump;

/// <summary>
/// One background. It colours the view and keeps its children, which lie scattered on the ground, round the camera for ever.
/// Its node lies flat, with x to the camera's right and y away from it.
/// </summary>
public sealed class Landscape(Sky sky, Backdrop look) : Component
{
    /// <summary>The patch of ground that repeats: a little more than the camera sees.</summary>
    public static readonly Vector2 Patch = new(4.4f, 12);

    private const int ShortestHaze = 100;
    private const int LongestHaze = 149;
    private const float HazeStrength = 0.4f;
    private const float HazeSeconds = 8;

    // Things fade out between these distances beyond the middle of the view, which keeps the score clear.
    private const float FadeFrom = 0.5f;
    private const float FadeTo = 4.2f;

    private static readonly Color[] hazes =
        [Color.Bytes(232, 196, 147), Color.Bytes(241, 234, 164), Color.Bytes(190, 219, 195), Color.Bytes(232, 202, 203)];

    protected override void OnEnable()
    {
        sky.Look = look;
        StartRoutine(ChangeHaze());
    }

    protected override void OnLateUpdate()
    {
        var eye = sky.Node;
        var middle = Node.ToLocal(eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y));
        foreach (var thing in Node.Children)
        {
            var offset = thing.LocalPosition - middle;
            offset = new Vector3(Wrap(offset.X, Patch.X), Wrap(offset.Y, Patch.Y), 0);
            thing.LocalPosition = (middle + offset).WithZ(0);
            thing.Get<SpriteRenderer>().Alpha = Maths.InverseLerp(FadeTo, FadeFrom, offset.Y);
        }
    }

    private static float Wrap(float value, float span) => Maths.Repeat(value + span / 2, span) - span / 2;

    /// <summary>In a long game the distance takes another tint now and then.</summary>
    private IEnumerator<Wait> ChangeHaze()
    {
        for (var index = Rng.Range(0, hazes.Length); ; index = (index + Rng.Range(1, hazes.Length)) % hazes.Length)
        {
            yield return Wait.Seconds(Rng.Range(ShortestHaze, LongestHaze + 1));
            var tint = Color.Lerp(look.Top, hazes[index], HazeStrength);
            this.TweenValue(() => sky.Look.Top, tint, HazeSeconds, top => sky.Look = look with { Top = top });
        }
    }
}
