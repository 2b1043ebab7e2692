namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A pipe in a cell, and the water that reaches it.</summary>
public sealed class PlacedPipe(BasePipe pipe, int cell)
{
    /// <summary>The sources that reach the pipe, in the order of their arrival.</summary>
    private readonly List<PlacedPipe> ConnSourceList = [];

    /// <summary>Raised with the colour that the pipe should show now.</summary>
    public event Action<EColor>? OnChangeColor;

    public BasePipe BasePipe { get; } = pipe;

    public int Vertex { get; set; } = cell;

    /// <summary>What a source pours, or what a destination demands; an end never loses it.</summary>
    public EColor eColor
    {
        get;
        set
        {
            if (value == EColor.White && BasePipe.IsSourceOrDestination())
                return;
            field = value;
            OnChangeColor?.Invoke(value);
        }
    } = EColor.White;

    public bool IsWet => ConnSourceList.Count > 0;

    /// <summary>Whether this is a destination that gets what it demands.</summary>
    public bool IsServed => BasePipe.IsDestination() && GetConnEColor() == eColor;

    public bool HasConnPipe(PlacedPipe source) => ConnSourceList.Contains(source);

    public void AddConnComp(PlacedPipe source)
    {
        if (HasConnPipe(source))
            return;
        ConnSourceList.Add(source);
        OnConnPipeListChanged();
    }

    public void RemoveConnComp(PlacedPipe source)
    {
        if (ConnSourceList.Remove(source))
            OnConnPipeListChanged();
    }

    public List<EColor> GetConnColors() => IsWet ? [.. ConnSourceList.Select(source => source.eColor).Distinct()] : [EColor.White];

    public EColor GetConnEColor() => ColorMixer.GetColor(GetConnColors());

    // A destination goes on showing what it demands.
    private void OnConnPipeListChanged() => OnChangeColor?.Invoke(BasePipe.IsDestination() ? eColor : GetConnEColor());
}
