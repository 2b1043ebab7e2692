/*
 * Shows a streak for about the length of one jump: Play places and swings the node and stretches
 * its child, while OnUpdate keeps drawing the node towards the target.
 */
namespace Pastime.Arcade.MiniGamesJump;

/// <summary>On "TrailRoot": the streak that swings after the piece through a jump.</summary>
public sealed class JumpTrail(Node _transTrail, Node target) : Component
{
    private const float Delay = 0.036f;
    private const float Beat = 0.09f;
    private const float FollowRate = 30;

    private static readonly Vector3 Swing = new(0, 0, -60);

    public void Play(Vector3 from, bool alongX)
    {
        // Kills a sequence still running, whose OnComplete would otherwise hide the new streak.
        Hide();
        Node.Position = from;
        Node.Angles = new Vector3(0, alongX ? 0 : 270, 90);
        _transTrail.Scale = Vector3.One;
        // Four beats after the delay end at 0.036 + 4 * 0.09 = 0.396 seconds, just inside the 0.4
        // of a jump.
        this.Sequence()
            .CallAt(Delay, () => Node.Active = true)
            .Insert(Delay, _transTrail.ScaleTo(new Vector3(5, 2, 1), Beat))
            .Insert(Delay + Beat, _transTrail.ScaleTo(new Vector3(2, 1.2f, 1), Beat).Ease(Ease.InQuad))
            .Insert(Delay + 2 * Beat, _transTrail.ScaleTo(new Vector3(3, 1.7f, 1), Beat))
            .Insert(Delay + 3 * Beat, _transTrail.ScaleTo(0.7f, Beat).Ease(Ease.InQuad))
            .Insert(Delay, Node.RotateBy(Swing, 2 * Beat).Ease(Ease.Linear))
            .Insert(Delay + 2 * Beat, Node.RotateBy(Swing, 0.144f))
            .OnComplete(() => Node.Active = false);
    }

    public void Hide()
    {
        this.KillTweens();
        Node.Active = false;
    }

    protected override void OnUpdate() => Node.Position = Maths.Lerp(Node.Position, target.Position, FollowRate * Time.Delta);
}
