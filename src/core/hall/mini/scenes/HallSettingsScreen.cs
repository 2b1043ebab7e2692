/*
 * Builds the node tree of the settings dialog: a card with a badge, a caption, a language dropdown
 * and an account button. The card and its head go into a dimmer together with one SettingUI, whose
 * return handler also answers escape.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The layout of <see cref="SettingUI"/>.</summary>
internal static class HallSettingsScreen
{
    public static Node Build()
    {
        // Made before the tree because the same instance is both placed in the dimmer and bound to
        // escape.
        var settings = new SettingUI();
        var card = Card("Content", "Hall/设置",
            Plate("Badge", Palette.Mist, 110).Size(220).With(Picture(IconName, Icons.Globe, 150).Tint(Palette.Violet)),
            Text("Caption", "Hall/语言", TypeSize.Button),
            LanguageChoice().Width(Space.DialogContent),
            AccountButton().Inactive());
        return Dimmer(nameof(SettingUI), settings, card, CardHead.Build(card)).OnEscape(settings.ButtonReturn_OnClick);
    }

    // Each language is named in itself, so that a player can always find their own.
    private static Node LanguageChoice() => Dropdown("Dropdown", [])
        .Set<Dropdown>(dropdown => dropdown.Options = [Localization.ChineseNative, Localization.English, "Tiếng Việt"])
        .Renamed(TextName, "TextLanguage")
        .With(new LanuageController());

    /// <summary>
    /// The coin figure is read from SettingUI.LoginGift while the tree is built, whereas the title
    /// and content labels start empty.
    /// </summary>
    private static Node AccountButton() => SlabButton("ButtonLogin", Tone.Repeat).Size(Space.DialogContent, 170).With(
        Title(TextName, "", 52).At(0, 38).Width(480),
        Title("TextContent", "", TypeSize.Small).At(0, -22).Width(480),
        Ui.Box("Content",
            Picture("ImageCoin", Pictures.Coin, 64).At(0, 36),
            Title("TextCoin", SettingUI.LoginGift.ToString(), TypeSize.Small).Width(100).At(0, -22)).Anchored(Anchor.Right, -70));
}
