namespace Pastime.BlockPuzzle;

/// <summary>Gives the score a little pulse whenever its number changes.</summary>
internal sealed class ScorePulse(Label label) : Component
{
    private string shown = "";

    protected override void OnLateUpdate()
    {
        if (label.Text == shown)
            return;
        shown = label.Text;
        Node.Find<OnChangeScale>()?.OnChange();
    }
}
