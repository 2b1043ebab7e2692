namespace Pastime.Relief.Toys.Turn;

/// <summary>Shows how fast the spinner goes: its arms blur into a disc, the count of turns a minute, and the hub humming as it buzzes.</summary>
public sealed class SpinnerLook : Component
{
    /// <summary>Degrees a frame at which the arms are a full blur.</summary>
    private const float FullBlur = 30;

    /// <summary>Degrees a frame to turns a minute, at sixty frames a second.</summary>
    private const float ToTurnsAMinute = 60 * 60 / 360f;

    private const float HubPulse = 1.06f, HubPulseSeconds = 0.04f;

    public required Spinner spinner { get; init; }
    public required CentroSpinner hub { get; init; }
    public required SpriteRenderer blur { get; init; }
    public required WorldText speed { get; init; }

    private int shown = -1;

    protected override void OnStart() => hub.buzzed.Add(Hum, this);

    protected override void OnUpdate()
    {
        var degrees = Math.Abs(spinner.angoloInerzia);
        blur.Color = blur.Color.WithAlpha(Maths.Clamp01(degrees / FullBlur) * 0.85f);
        var turns = (int)MathF.Round(degrees * ToTurnsAMinute);
        if (turns != shown)
            speed.Text = Localization.Format("Relief/{0} 转/分", shown = turns);
    }

    private void Hum()
    {
        hub.Node.KillTweens();
        hub.Node.Scale = Vector3.One * HubPulse;
        hub.Node.ScaleTo(1, HubPulseSeconds);
    }
}
