namespace Pastime.GirlHall.Tofu;

/// <summary>The tofu game's words: its terms are its Chinese texts, under the game's prefix.</summary>
public static class TofuText
{
    public const string Prefix = "Tofu/";

    public static string Term(string chinese) => Prefix + chinese;

    public static string Get(string chinese) => Localization.Get(Prefix + chinese);

    public static string Format(string chinese, params ReadOnlySpan<object?> arguments) => Localization.Format(Prefix + chinese, arguments);
}
