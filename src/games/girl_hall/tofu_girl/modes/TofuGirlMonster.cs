namespace Pastime.GirlHall.Tofu;

/// <summary>A crow that flies across at the girl's height; one that touches her ends the run and stays where it was.</summary>
public sealed class TofuGirlMonster : Component
{
    private const float Across = 10;

    private Vector3 targetPos;
    private bool isMove;
    private Action? endCallback;

    public float speed { get; set; } = 7.5f;

    public bool IsFlying => isMove;

    public void SetPos(float x, float y, float z)
    {
        Node.Position = new Vector3(x, y, z);
        targetPos = new Vector3(x > 0 ? -Across : Across, y, z);
        Node.Scale = Node.Scale.WithX(x > 0 ? 1 : -1);
        isMove = true;
    }

    public void SetEndCallback(Action a) => endCallback = a;

    public void Hit()
    {
        isMove = false;
        endCallback = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
            return;
        Node.Position = Maths.MoveTowards(Node.Position, targetPos, speed * Time.Delta);
        if (Node.Position.X != targetPos.X)
            return;
        isMove = false;
        endCallback?.Invoke();
        Node.Destroy();
    }
}
