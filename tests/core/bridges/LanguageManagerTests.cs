/*
 * Gives the translator a table of one row and checks what a label shows for a language code from
 * the host, with its source text in Chinese or in English.
 */
namespace Pastime.Core.Tests;

public sealed class LanguageManagerTests : BridgeTest
{
    [Theory]
    [InlineData(1, false, "Player", "玩家")]
    [InlineData(9, false, "Player", "Player")]
    [InlineData(1, false, "Unknown", "Unknown")]
    [InlineData(4, true, "玩家", "Player")]
    [InlineData(2, true, "玩家", "لاعب")]
    [InlineData(9, true, "玩家", "Spieler")]
    [InlineData(8, true, "玩家", "玩家")]
    public void A_hidden_text_is_translated_for_the_hosts_language_code(int code, bool chineseSource, string source, string shown)
    {
        LanguageConfig.languageArray = [["0", "玩家", "Player", "", "Joueur", "Spieler"]];
        // Arabic has a list of its own, whose entry belongs to the table's row at the same index.
        LanguageConfig.arlarr = ["لاعب"];
        Phone.Answers["getLanguageType"] = code;
        var label = new Label(source, 45, Color.White);

        // The label's node is inactive, so the search must include hidden nodes.
        Spawn(new LanguageManager { isChinese = chineseSource }).changeTextPart(new Node("Panel", new Node("Name", label).Inactive()));
        Assert.Equal(shown, label.Text);
    }
}
