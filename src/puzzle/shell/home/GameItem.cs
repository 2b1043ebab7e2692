namespace Pastime.Puzzle;

/// <summary>Makes the rows of a list spring into place one after another, with the list's layout out of their way meanwhile.</summary>
public sealed class GameItem : Component
{
    private const float Stagger = 0.1f;
    private const float LayoutDelay = 0.5f;

    protected override void OnEnable() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        var (animator, list) = (Node.Get<Animator>(), Node.Parent!);
        var layout = list.Get<ColumnLayout>();

        // Whoever shows the row may start its clip at once; it rests on the first pose until the row's turn.
        animator.Speed = 0;
        if (Node.SiblingIndex == 0)
        {
            layout.Enabled = true;
            yield return Wait.NextFrame;
            layout.Enabled = false;
        }

        yield return Wait.Seconds(Node.SiblingIndex * Stagger);
        animator.Play(ShellClips.Enter).Speed = 1;
        if (Node != list.Children[^1])
            yield break;

        yield return Wait.Seconds(LayoutDelay);
        layout.Enabled = true;
    }
}
