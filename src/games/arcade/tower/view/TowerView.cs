namespace Pastime.Arcade.Tower;

/// <summary>On the camera: eases it after its focus, which moves in jerks, and turns day to night as it climbs.</summary>
/// <param name="skies">From the ground upwards.</param>
public sealed class TowerView(Node focus, IReadOnlyList<Backdrop> skies) : Component
{
    private const float Lag = 0.22f;
    private const float HeightOfEachSky = 8;

    private Sky sky = null!;
    private Vector3 start;
    private float startOfFocus;
    private float climbed;
    private float velocity;

    protected override void OnCreate() => (sky, start, startOfFocus) = (Node.Get<Sky>(), Node.Position, focus.Position.Y);

    protected override void OnLateUpdate()
    {
        climbed = Maths.SmoothDamp(climbed, focus.Position.Y - startOfFocus, ref velocity, Lag);
        Node.Position = start + Vector3.UnitY * climbed;

        var place = climbed / HeightOfEachSky;
        var lower = Maths.Clamp(Maths.Floor(place), 0, skies.Count - 2);
        sky.Look = Backdrop.Lerp(skies[lower], skies[lower + 1], place - lower);
    }
}
