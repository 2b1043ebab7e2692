namespace Pastime.GirlHall.StackBall;

/// <summary>The showroom: the fifteen balls under a camera of their own, seen through the store view's cells.</summary>
public sealed class DuiZhanQiuModelShow(Node room, IReadOnlyList<Animator> modelShowList) : Component
{
    public const string TurnClip = "obj_rot";

    public static DuiZhanQiuModelShow instance { get; private set; } = null!;

    public bool IsOpen { get => room.Active; set => room.Active = value; }

    public void PlayShow(int index) => modelShowList[index].Play(TurnClip);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
