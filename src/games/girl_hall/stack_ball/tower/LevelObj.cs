namespace Pastime.GirlHall.StackBall;

/// <summary>
/// One ring of segments. Until it comes to the top it is drawn as one look and one set of glints; from then on each segment
/// shows itself.
/// </summary>
public sealed class LevelObj(Animator anim, MeshRenderer look, MeshRenderer glints) : Component
{
    public const string WarningClip = "level_obj";

    private const float WreckLife = 3;

    public List<LevelClip> ClipList { get; } = [];

    public void SetData(LevelDataJump2 data)
    {
        if (ClipList.Count > 0)
            return;
        var (count, template) = (data.GetNum(), LevelMgr.instance.GetClipPrefab(data.id));
        var blackSegments = 0;
        for (var k = 0; k < count; k++)
        {
            var black = data.IsBlack(k);
            var clip = template.Build().Turned(0, 360 / count * k, 0).Spawn(Node).Get<LevelClip>();
            clip.SetColor(black ? Color.Black : data.color);
            clip.child_trans.Tag = black ? ObjTag.BlackLevelClip : ObjTag.LevelClip;
            ClipList.Add(clip);
            blackSegments |= black ? 1 << k : 0;
        }

        (look.Mesh, glints.Mesh) = TowerParts.RingLooks[data.id].Of(blackSegments);
        look.Color = data.color;
        ShowSegments(false);
    }

    public void OpenCollider()
    {
        ClipList.ForEach(clip => clip.OpenCollider());
        ShowSegments(true);
    }

    /// <summary>Breaks the ring: each segment flies off to its own side.</summary>
    public void Play()
    {
        ShowSegments(true);
        foreach (var clip in ClipList)
            clip.Play(clip.child_trans.Right.X < 0 ? -Vector3.UnitX : Vector3.UnitX);
        Node.Destroy(WreckLife);
    }

    /// <summary>Warns that the ball is pressing on black.</summary>
    public void PlayScale() => anim.Play(WarningClip);

    private void ShowSegments(bool shown)
    {
        ClipList.ForEach(clip => clip.Shown = shown);
        look.Enabled = !shown;
        glints.Enabled = !shown && glints.Mesh is not null;
    }
}
