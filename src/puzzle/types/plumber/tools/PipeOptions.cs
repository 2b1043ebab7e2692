namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The palette: toggles named with their colour's number, and the sample ends that take the chosen colour.</summary>
public sealed class PipeOptions(ToggleGroup toggleGroup, IReadOnlyList<IDragPipes> samples) : Component
{
    public EColor SelectedEColor { get; private set; }

    /// <summary>A source can only pour a primary colour.</summary>
    public void SetOptionPipeColor()
    {
        if (toggleGroup.Selected is not { } toggle)
            return;
        SelectedEColor = (EColor)(toggle.Node.Name.First(char.IsAsciiDigit) - '0');
        foreach (var sample in samples)
        {
            sample.Node.Active = SelectedEColor < EColor.Green || sample.ePipeType == EPipeType.Last;
            sample.Node.Get<PipeColor>().SetColor(SelectedEColor);
        }
    }

    protected override void OnStart() => SetOptionPipeColor();
}
