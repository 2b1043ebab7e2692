namespace Pastime.BlockPuzzle;

/// <summary>Starts the decoration of its node when the node is shown: a pulse, or the cup's growth.</summary>
internal sealed class StartsPulse : Component
{
    protected override void OnEnable()
    {
        Node.Find<ScaleInOut>()?.StartAnim();
        Node.Find<CupShaker>()?.StartShake();
    }
}
