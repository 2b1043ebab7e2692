namespace Pastime.GirlHall.StackBall;

/// <summary>One segment of a ring. Its child is what is seen and hit, and what tumbles away when the ring breaks.</summary>
public sealed class LevelClip(MeshRenderer renderer, MeshRenderer glint, Mesh whole, Body3D ChildRigid, Collider _collider) : Component
{
    private const float LaunchForce = 10;
    private const int LeastTumble = 270;
    private const int MostTumble = 360;
    private static readonly Vector3 Away = new(0, 0, 2);

    private bool black;
    private float force;
    private float sub = 10;
    private bool is_play;
    private Vector3 dir;
    private Vector3 rotDir;

    public Node child_trans => ChildRigid.Node;

    public void SetColor(Color color)
    {
        (renderer.Color, black) = (color, color == Color.Black);
        glint.Enabled = Shown && black;
    }

    /// <summary>Whether the segment is drawn on its own, rather than in its ring's look.</summary>
    public bool Shown
    {
        get => renderer.Enabled;
        set => (renderer.Enabled, glint.Enabled) = (value, value && black);
    }

    /// <summary>The segment has come to the top: it turns solid, and gets the faces that were buried.</summary>
    public void OpenCollider()
    {
        ChildRigid.Enabled = _collider.Enabled = true;
        renderer.Mesh = whole;
    }

    public void Play(Vector3 lookDir)
    {
        // Nothing may meet a flying segment, and a hundred of them are in the air during a dive: smoothing the edges of so much
        // tumbling wreckage, gone in half a second, would cost more than all the tower's.
        _collider.Enabled = false;
        renderer.Material = glint.Material = TowerParts.Wreck;
        child_trans.Tag = ObjTag.Untagged;
        (force, is_play) = (LaunchForce, true);
        dir = Node.Up + lookDir + Away;
        rotDir = Vector3.UnitX + new Vector3(Rng.Value, Rng.Value, Rng.Value);
    }

    protected override void OnUpdate()
    {
        if (!is_play)
            return;
        sub += Time.Delta * sub;
        force -= Time.Delta * sub;
        ChildRigid.Velocity = dir * force;
        if (force < 1)
            is_play = Node.Active = false;
        var turn = rotDir * Time.Delta * Rng.Range(LeastTumble, MostTumble);
        child_trans.Rotate(turn.X, turn.Y, turn.Z);
    }
}
