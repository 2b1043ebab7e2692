namespace Pastime.Core;

/// <summary>A button on a game-over panel that offers a second chance.</summary>
public abstract class ReviveButton(Action<ReviveButton> revive) : Component
{
    /// <summary>What the hop, snake and tower revives hide; left out, it is the play-again panel above the button.</summary>
    public Node? uiPlayAgainPanel { get; set; }

    protected Button Button => Node.Get<Button>();

    /// <summary>Nothing is spent on a revive that could not be carried out.</summary>
    protected virtual bool CanRevive() => true;

    protected void Revive() => revive(this);

    internal void HidePanel() => (uiPlayAgainPanel ?? Node.FindInParents<UIPlayAgainBase>()?.Node)?.Active = false;
}
