namespace Pastime.Arcade.Tower;

/// <summary>The short-lived word and chime of a perfect drop.</summary>
public sealed class Perfect(WorldText _labelText, AudioSource chime) : Component
{
    /// <summary>The chime climbs the scale with the streak, this far.</summary>
    private const int HighestStep = 7;

    /// <summary>Seconds that it lasts.</summary>
    public float delay { get; init; } = 1;

    /// <param name="index">Perfect drops in a row.</param>
    public void SetText(int index)
    {
        _labelText.Text = Localization.Format("Tower/完美", index);
        chime.Pitch = Pitch.Step(Math.Min(index - 1, HighestStep));
    }

    protected override void OnCreate()
    {
        chime.PlayIfOn();
        Node.Destroy(delay);
    }
}
