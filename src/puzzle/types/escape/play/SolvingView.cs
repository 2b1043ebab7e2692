namespace Pastime.Puzzle.Types.Escape;

public sealed class SolvingContext() : BaseContext(UIType.SolvingView);

/// <summary>Covers the game while the search for a hint takes long.</summary>
public sealed class SolvingView : BaseView
{
    public override void OnEnter(BaseContext context) => SetActive(true);

    public override void OnExit(BaseContext context) => SetActive(false);
}
