namespace Pastime.GirlHall.StackBall;

/// <summary>One ring of segments.</summary>
public sealed class LevelObj(Animator anim) : Component
{
    public const string WarningClip = "level_obj";

    private const float WreckLife = 3;

    public List<LevelClip> ClipList { get; } = [];

    public void SetData(LevelDataJump2 data)
    {
        if (ClipList.Count > 0)
            return;
        var (count, template) = (data.GetNum(), LevelMgr.instance.GetClipPrefab(data.id));
        for (var k = 0; k < count; k++)
        {
            var clip = template.Build().Turned(0, 360 / count * k, 0).Spawn(Node).Get<LevelClip>();
            clip.SetColor(data.IsBlack(k) ? Color.Black : data.color);
            clip.child_trans.Tag = data.IsBlack(k) ? ObjTag.BlackLevelClip : ObjTag.LevelClip;
            ClipList.Add(clip);
        }
    }

    public void OpenCollider() => ClipList.ForEach(clip => clip.OpenCollider());

    /// <summary>Breaks the ring: each segment flies off to its own side.</summary>
    public void Play()
    {
        foreach (var clip in ClipList)
            clip.Play(clip.child_trans.Right.X < 0 ? -Vector3.UnitX : Vector3.UnitX);
        Node.Destroy(WreckLife);
    }

    /// <summary>Warns that the ball is pressing on black.</summary>
    public void PlayScale() => anim.Play(WarningClip);
}
