namespace Pastime.GirlHall.StackBall;

/// <summary>Holds a screen back for a moment, so that the last of the action is seen and a stray tap presses nothing.</summary>
internal sealed class LateEntrance(Group group, float delay) : Component
{
    private const float FadeTime = 0.2f;

    protected override void OnCreate()
    {
        (group.Alpha, group.BlocksPointer) = (0, false);
        Node.FadeTo(1, FadeTime).Delay(delay).OnComplete(() => group.BlocksPointer = true);
    }
}
