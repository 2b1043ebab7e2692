namespace Pastime.TemplatePack.PathRunner;

/// <summary>The ball's looks and the stored choice, kept across the runner's scenes.</summary>
public sealed class CharacterManager1 : KeptSingleton<CharacterManager1>
{
    public const string Selected_Character_Key = "STRELLUM_CURRENT_CHARACTER";

    /// <summary>In display order; a look's place is its number, and the first is the default.</summary>
    public required IReadOnlyList<CharacterLook> characters { get; init; }

    public int SelectedIndex
    {
        get => Prefs.GetInt(Selected_Character_Key);
        set
        {
            Prefs.SetInt(Selected_Character_Key, value);
            Prefs.Save();
        }
    }

    /// <summary>The chosen look; a stored number outside the list gives the nearest that exists.</summary>
    public CharacterLook Selected => characters[Math.Clamp(SelectedIndex, 0, characters.Count - 1)];

    /// <summary>Runs before the ball, which dresses itself in its creation hook.</summary>
    public override int Order => -100;
}
