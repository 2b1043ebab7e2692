namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The painter's board. In edit mode the pointer paints single cells; in test mode it makes moves, without a limit.</summary>
public sealed class TrifloodLevelGenerator : BaseTrifloodGame
{
    public const int EditMode = 0;
    public const int TestMode = 1;

    public int Mode { get; set; }

    public Signal<int> usetStepAction { get; } = new();

    /// <summary>Last move first.</summary>
    public List<TrifloodUserStep> GetUserSteps() => [.. userSteps];

    public void FillTrifloodWithColor(Color color)
    {
        ClearUserStep();
        FillItemWithColor(color);
    }

    protected override void OnUserStepChanged(int stepCount) => usetStepAction.Raise(stepCount);

    protected override void OnUpdate()
    {
        if (Mode == TestMode)
            base.OnUpdate();
        else if ((Input.PointerPressed || Input.PointerHeld) && !Pointer.IsOverInterface)
            FindTouchedTrifloodItem()?.SetSpriteColor(CurrentColor);
    }
}
