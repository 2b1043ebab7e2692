/*
 * Checks the data that ships with the collection and the code that packs, parses and looks it up.
 * The packer's output is compared with the committed files, and the cipher and the wire format are
 * held to fixed expected values. Settings are read both from the shipped record and from a small
 * JSON text with uneven lists. The remaining tests cover cache file names, translations, the
 * choice of language, sounds and icons, and none of them starts the game.
 */
using System.Text.RegularExpressions;
using Pastime.Levels.Puzzles;
using Pastime.Testing;

namespace Pastime.Puzzle.Tests;

public sealed class PackedDataTests : ServicesFixture
{
    [Fact]
    public void The_committed_files_are_what_the_packer_writes()
    {
        // A file that is missing reads as an empty array, so it fails with the same "stale"
        // message instead of a null error.
        foreach (var (path, bytes) in Packer.SharedFiles(LevelMaker.All))
            Assert.True(bytes.SequenceEqual(BuiltIn.Bytes(path) ?? []), $"{path} is stale; run the level tool's \"pack\".");
        // Sections are not compared byte for byte. It is enough that each one can be deciphered to
        // some text.
        foreach (var section in LevelMaker.All.SelectMany(maker => maker.Sections))
            Assert.NotEmpty(Packer.Cipher.Decipher(BuiltIn.Text(Packer.PathOf(section))!));
    }

    [Fact]
    public void A_maker_gives_the_same_bytes_each_time_under_ids_that_no_other_type_has()
    {
        var maker = Launch.Makers[0];
        var section = maker.Sections.First();
        // The section text is drawn from a Random, so this holds only while the packer seeds it
        // the same way for the same section.
        Assert.Equal(Packer.SectionFile(maker, section), Packer.SectionFile(maker, section));

        var ids =
            Lineup.Games.SelectMany(game => Enum.GetValues<Difficulty>().Select(level => new SectionPlan(game.Type, level, 1).Id));
        // 13 types with 5 difficulties each give 65 ids. An id of zero or below is filtered out
        // and a shared one is counted once, so either makes the count fall short.
        Assert.Equal(13 * 5, ids.Where(id => id > 0).Distinct().Count());
    }

    [Fact]
    public void The_cipher_is_standard_Blowfish_and_refuses_a_wrong_key()
    {
        // A fixed expected value catches a change of algorithm, mode, padding or text encoding
        // that a mere round trip would miss. Files that are already packed could not be read after
        // such a change.
        const string Packed = "NzlVh1LqHwutx5FJVzIwCA==";
        Assert.Equal(Packed, new SectionCipher("sixteen byte key", "12345678").Encipher("1,2;3,4 关卡"));
        Assert.Equal("1,2;3,4 关卡", new SectionCipher("sixteen byte key", "12345678").Decipher(Packed));
        Assert.Throws<FormatException>(() => new SectionCipher("another key", "12345678").Decipher(Packed));
    }

    [Fact]
    public void A_reminder_nests_two_levels_deep_on_the_wire()
    {
        var settings = new ServerData { pushNoCoin = new() { pushSwitch = "on", pushCondition = 7 } };

        // Field 14 holds include tag 112, which holds include tag 8 with its own field 4, and then the base's field 1.
        Assert.Equal("720B" + "820708" + "4202" + "2007" + "0A026F6E",
            Convert.ToHexString(ProtobufHelper.SerializeObject(settings)));
    }

    [Fact]
    public void The_shipped_settings_parse_whole()
    {
        var settings = ProtobufHelper.DeserializeObject<ServerData>(BuiltIn.Bytes("pb_data"))!;

        Assert.False(settings.HasNullData());
        Assert.All(Enum.GetNames<Difficulty>(), difficulty => Assert.True(settings.gameExperience.GetExp(difficulty) > 0));
        Assert.All(Enumerable.Range(1, settings.userLevel.maxLevel),
            level => Assert.True(settings.userLevel.GetLevelExp(level) > 0));
        // The end values run up to 100, so the last reward closes the range that a draw is made
        // from.
        Assert.Equal(100, settings.timedReward.rewards[^1].endValue);
        Assert.Equal(7, settings.newPlayerReward.GetDaysCount());
        Assert.NotEmpty(settings.mission.playerLevel!.targets);
        Assert.NotEmpty(settings.mission.puzzleCompleted!.targets);
        Assert.Equal(19, settings.pushLevelUp.PushTime.Hour);
        Assert.Contains("{2}", settings.pushSectionPass.GetPushText(enLanguage.tr));
    }

    [Fact]
    public void Parallel_lists_are_parsed_after_reading_and_dropped_when_unequal()
    {
        // Two names against one experience value, and three levels against two coin values, are
        // unequal and so dropped. The full-width comma also separates, and the empty item between
        // two commas is skipped, which leaves 50, 0 and 20 for the three rewards. The full-width
        // colons in the time are read as plain ones.
        var settings = JsonHelper.Parse<ServerData>("""
            {"gameExperience":{"sectionName":"NOVICE,REGULAR","experience":"10"},
             "userLevel":{"level":"1,2,3","experience":"10,20,30","coin":"5,5"},
             "timedReward":{"probability":"50，0,,20","value":"coin10,xp5,coin20"},
             "pushActiveUser":{"pushTime":"20：30：00"}}
            """)!;

        // With their lists dropped, the experience falls back to 0 and the highest level to 200.
        Assert.Equal((0, 200), (settings.gameExperience.GetExp("NOVICE"), settings.userLevel.maxLevel));
        Assert.Equal([10, 20], settings.timedReward.coinRewards);
        Assert.Equal(new TimeSpan(20, 30, 0), settings.pushActiveUser.PushTime.TimeOfDay);
        // The xp5 reward has probability 0 and must not turn up. With 200 draws, the chance of
        // missing coin20 is negligible.
        var drawn = Enumerable.Range(0, 200).Select(draw => settings.timedReward.GetLuckReward(out _)!.rewardStr);
        Assert.Equal(["coin10", "coin20"], drawn.Distinct().Order());
    }

    /// <summary>
    /// The part after the last slash becomes the file name. The three cases put parent folders
    /// behind backslashes, a drive letter and nothing at all there.
    /// </summary>
    [Theory]
    [InlineData("https://host/..\\..\\prefs")]
    [InlineData("https://host/C:evil")]
    [InlineData("https://host/")]
    public void A_section_address_cannot_name_a_file_outside_the_cache(string url) =>
        Assert.Throws<ArgumentException>(() => PathHelperNL.GetCacheFullNameFromUrl(url));

    [Fact]
    public void Every_text_has_each_language_once_with_the_same_placeholders()
    {
        var codes = LocalizationNL.Translated.Select(language => language.ToString()).Order();
        Assert.All(TextSource.Entries.GroupBy(entry => entry.Key), texts =>
        {
            Assert.True(codes.SequenceEqual(texts.Select(entry => entry.Code).Order()), $"{texts.Key} needs each language once.");
            // The placeholders are sorted before they are joined, because word order differs
            // between languages. One that is used twice in a text must be used twice in each
            // translation. Only single-digit placeholders are matched.
            var placeholders =
                texts.Select(entry => string.Concat(Regex.Matches(entry.Text, @"\{\d\}").Select(match => match.Value).Order()));
            Assert.True(placeholders.Distinct().Count() == 1, $"The placeholders of {texts.Key} differ.");
        });
    }

    [Fact]
    public void A_language_table_skips_short_lines_and_keeps_the_first_of_a_key()
    {
        // The rows end in CRLF, a lone CR and the end of the text. The first has three columns,
        // and the blanks around its key and last column are trimmed. The row for b has only two
        // and is skipped, and the second a does not replace the first.
        var table = new Languages(" a[@]one{newline}two[@] \r\nb[@]short\ra[@]again[@]f[@]extra");
        Assert.Equal(new Language("a", "one\ntwo", ""), table.GetLanguage("a"));
        Assert.Null(table.GetLanguage("b"));
    }

    [Theory]
    [InlineData("zh-TW", enLanguage.zf)]
    [InlineData("zh-CN", enLanguage.zh)]
    [InlineData("tr-TR", enLanguage.tr)]
    [InlineData("ja-JP", enLanguage.en)]
    public void The_language_follows_the_device_until_one_is_chosen(string locale, enLanguage expected)
    {
        Settings.Set("device.locale", locale);
        Assert.Equal(expected, LanguagesManager.GetLanguageType());
        LanguagesManager.LanguageType = enLanguage.de;
        Assert.Equal(enLanguage.de, LanguagesManager.GetLanguageType());
    }

    [Fact]
    public void Every_sound_and_shared_icon_exists()
    {
        PuzzleSounds.Register();
        // A sample above 0.01 shows that the sound is not just present but audible.
        Assert.All(Enum.GetValues<eAudioId>(),
            id => Assert.Contains(PuzzleSounds.Load(AudioManager_RVK.GetAudioPath(id)).Render(), sample => sample > 0.01f));
        var icons = PuzzleArt.GameIcons().Concat(PuzzleArt.RewardIcons())
            .Concat(new GlobalGameConfig().gameTypeConfigs.Select(game => game.ktIcon));
        Assert.Equal(39, icons.Select(icon => icon.Name).Distinct().Count());
    }
}
