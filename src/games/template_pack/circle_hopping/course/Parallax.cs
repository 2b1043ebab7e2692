/*
 * Keeps two strips of scenery going beside an endless course. OnStart measures one block of each
 * strip and starts a Wrap routine for it; OnUpdate shifts the blocks a little each frame. Wrap
 * looks at the ball only every few seconds and carries the blocks left behind to the front of
 * their strip.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>The clouds drift by themselves; the mountains slide only while the ball flies on. Both strips wrap round.</summary>
public sealed class Parallax : Component
{
    private const float CloudsEvery = 8, MountainsEvery = 13;

    public required IReadOnlyList<Node> clouds { get; init; }
    public required IReadOnlyList<Node> mountains { get; init; }
    public float speedClouds { get; init; }
    public float speedMountains { get; init; }
    public float cloudBlockWidth { get; private set; }
    public float mountainWidth { get; private set; }

    private static GameManager Game => GameManager.instance!;

    protected override void OnStart()
    {
        cloudBlockWidth = WidthOf(clouds[0]);
        mountainWidth = WidthOf(mountains[0]);
        StartRoutine(Wrap(clouds, cloudBlockWidth, CloudsEvery, always: true));
        StartRoutine(Wrap(mountains, mountainWidth, MountainsEvery, always: false));
    }

    protected override void OnUpdate()
    {
        // The speed is negated, so a negative one, such as the -1.7 that RingHopScene gives, moves
        // the clouds right at 1.7 units a second.
        foreach (var cloud in clouds)
            cloud.Position += new Vector3(-speedClouds * Time.Delta, 0, 0);
        if (Game.Player.Find<Body2D>() is not { Velocity.X: > 0 })
            return;
        foreach (var mountain in mountains)
            mountain.Position += new Vector3(-speedMountains * Time.Delta, 0, 0);
    }

    private static float WidthOf(Node block) => block.Get<BoxCollider2D>().Size.X * block.Scale.X;

    private IEnumerator<Wait> Wrap(IReadOnlyList<Node> strip, float width, float every, bool always)
    {
        while (true)
        {
            yield return Wait.Seconds(every);
            if (!always && Game.IsGameOver)
                continue;
            // Several blocks may have been passed since the last check, so there is one pass for
            // each block. With width 8, a first block at -8 and the ball at 0.5, the gap of 8.5
            // sends it to 8 beyond the last.
            for (var pass = 0; pass < strip.Count; pass++)
            {
                var (first, last) = Looper.DefineLastFirst(strip);
                if (Game.Player.Position.X - first.Position.X > width)
                    first.Position = new Vector3(last.Position.X + width, first.Position.Y, first.Position.Z);
            }
        }
    }
}
