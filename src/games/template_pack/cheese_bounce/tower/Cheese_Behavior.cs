/*
 * Watches the ball from one tower level and breaks that level apart once. OnPhysicsStep detects a
 * pass and raises the combo before calling Burst, which scores with it; other code may call Burst
 * directly. The level must start under a Cheese_Spawner, where it finds the ball.
 */
namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>One level of the tower: it bursts once the ball has dropped through it, or when the ball smashes it.</summary>
public sealed class Cheese_Behavior : Component
{
    private const float PassDepth = 1;
    private const float Lifetime = 1;

    private Node ball = null!;

    public required float forceMagnitude { get; init; }

    public bool HasBurst { get; private set; }

    public IEnumerable<Node> Parts => Node.Children.SelectMany(slice => slice.Children.Take(1));

    public void Burst()
    {
        if (HasBurst)
            return;
        HasBurst = true;
        // Leaving the tower lowers its child count, so the spawner adds a new level, and the
        // pieces no longer turn with it.
        Node.SetParent(null, keepWorldPose: true);
        Game_Controller.SCORE += 2 * Player_Controller.cheeseCombo;
        Node.Destroy(Lifetime);
        foreach (var part in Parts)
        {
            var collider = part.Get<Collider3D>();
            collider.IsTrigger = true;
            var body = part.Add(new Body3D());
            body.AddForce((collider.Bounds.Center - Node.Position) * forceMagnitude);
        }
    }

    public void Colour(Color color)
    {
        foreach (var part in Parts)
            part.Get<MeshRenderer>().Color = color;
    }

    protected override void OnStart() => ball = Node.FindInParents<Cheese_Spawner>()!.player;

    protected override void OnPhysicsStep()
    {
        // A level at Y -2 counts as passed only when the ball is below -3.
        if (HasBurst || ball.Position.Y >= Node.Position.Y - PassDepth)
            return;
        Perfect_Sounds_Manager.playPerfectSoundTrigger = true;
        Player_Controller.cheeseCombo++;
        Burst();
    }
}
