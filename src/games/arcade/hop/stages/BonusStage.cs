namespace Pastime.Arcade.MiniGamesJump;

/// <summary>A stage with a moving top part. It pays a piece that lingers, once in each appearance.</summary>
public abstract class BonusStage(E_StageType type, string topName, int bonus) : StageBase(type)
{
    protected bool _hasPlayChangeMode { get; private set; }

    protected Node Top => field ??= Node[topName];

    public override void Reset()
    {
        _hasPlayChangeMode = false;
        Rest();
    }

    public override void ChangeMode()
    {
        if (_hasPlayChangeMode)
            return;
        _hasPlayChangeMode = true;
        Perform();
        GameMgr.Instance.AddScore(bonus);
    }

    protected abstract void Rest();

    protected abstract void Perform();

    protected override void OnDisable() => Reset();
}
