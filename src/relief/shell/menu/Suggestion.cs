namespace Pastime.Relief.Shell;

/// <summary>
/// A feedback form that posts the player's words to the feedback address. It keeps itself hidden: it switches its node off
/// whenever that is switched on, and hides its panel while it is on.
/// </summary>
public sealed class Suggestion : Component
{
    public const string AddressSetting = "relief.feedbackAddress";
    public const string Thanks = "THANK YOU!";

    private const float ShrinkTime = 0.5f;
    private const float ThanksTime = 1;

    public required InputField textField { get; init; }

    /// <summary>The send button.</summary>
    public required Node pulsanteInvia { get; init; }

    /// <summary>The form's panel.</summary>
    public required Node container { get; init; }

    protected override void OnEnable() => Node.Active = false;

    protected override void OnUpdate() => container.Active = false;

    /// <summary>The send button's action: words of at least two characters are sent.</summary>
    public void SendCoroutine()
    {
        if (textField.Text.Length > 1)
            StartRoutine(Send());
    }

    public IEnumerator<Wait> Send()
    {
        pulsanteInvia.ScaleTo(0, ShrinkTime).Ease(Ease.InSine);

        // A failed post is not reported: the player is thanked all the same.
        yield return Wait.For(Http.Post(Settings.Get(AddressSetting, ""), [new("Suggestion", textField.Text)]));
        textField.Text = Thanks;
        yield return Wait.Seconds(ThanksTime);
        container.Active = false;
    }
}
