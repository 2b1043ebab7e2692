using System.Globalization;

namespace Pastime.Relief.Shell.Components;

/// <summary>
/// The words under a toy's count, on the same node as their label or 3D text: they follow the number that the count shows, in the
/// singular for one and in the plural for any other, and stay in the current language.
/// </summary>
public sealed class CountCaption : Component
{
    /// <summary>The count's own text, read as it is shown, so that a count that is shown late is captioned late too.</summary>
    public required IText numero { get; init; }

    public required string singolare { get; init; }
    public required string plurale { get; init; }

    private string? letto;
    private string? lingua;

    protected override void OnEnable() => Aggiorna();

    protected override void OnLateUpdate() => Aggiorna();

    private void Aggiorna()
    {
        if (numero.Text == letto && Localization.Language == lingua)
            return;
        (letto, lingua) = (numero.Text, Localization.Language);
        var shown = long.TryParse(letto, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : 0;
        var term = Localization.ForCount(shown, singolare, plurale);
        if (Node.Find<Label>() is not null)
            Node.SetText(term);
        else
            Node.Get<WorldText>().Text = Localization.Translate(term);
    }
}
