/*
 * Pins the rules of the bottle game that can be checked without playing it: where a broken bottle
 * revives, how random levels are drawn, what the money and archive stores keep, and how small
 * helpers format and parse. xUnit builds a new instance for each test, so the constructor drops
 * the managers before every one and state has to come back from the stored preferences. Several
 * tests therefore compare a manager's answer and also the raw preference key beneath it, which
 * makes those key names part of what is fixed here. Renaming a key breaks the tests just as a
 * changed rule does.
 */
using Pastime.Testing;
using Pastime.Theme;

namespace Pastime.BottleFlip.Tests;

public sealed class RulesTests : ServicesFixture
{
    // The managers outlive a test as they outlive a level: each test starts without them.
    public RulesTests() => BottleScenes.DisposeManagers();

    [Fact]
    public void A_revive_takes_the_rightmost_point_at_or_before_the_break_and_the_first_spawn_before_all()
    {
        var rooms = new[] { Room(spawn: 1, saves: [2, 5]), Room(spawn: 9, saves: []), Room(spawn: 12, saves: [12, 15]) };
        // A break at 8.9 is still short of the second room's spawn at 9, so the last save of the
        // first room answers. The next line moves the break to exactly 9, where the spawn itself
        // counts.
        Assert.Equal(5, MapController.ChooseRevive(rooms, new Vector3(8.9f, 0, 0)).X);
        Assert.Equal(9, MapController.ChooseRevive(rooms, new Vector3(9, 0, 0)).X);
        // The save at 15 lies ahead of the break and is passed over. The last room's spawn and
        // first save share x 12, so either of them gives the same answer.
        Assert.Equal(12, MapController.ChooseRevive(rooms, new Vector3(14, 0, 0)).X);
        Assert.Equal(1, MapController.ChooseRevive(rooms, new Vector3(1.5f, 0, 0)).X);
    }

    [Fact]
    public void Random_levels_cycle_through_the_kinds_and_keep_their_rooms_until_won()
    {
        var settings = BottleContent.Settings();
        // The list is a snapshot, so the second call further down is compared by contents with
        // what the first one drew.
        var first = settings.GetRandomMap().ToList();
        Assert.InRange(first.Count, 2, 4);
        Assert.All(first, room => Assert.Contains(room, settings.Bethrooms));
        Assert.Equal(first, settings.GetRandomMap());
        // Assert.Same compares references, so two reads must hand out the very same colour object.
        var colour = settings.GetRandomRoomColor();
        Assert.Same(colour, settings.GetRandomRoomColor());

        // Clearing stands for a won level: the next draw comes from the garages instead of the
        // first kind, and the count of random maps reads 1 afterwards.
        settings.ClearMap();
        Assert.All(settings.GetRandomMap(), room => Assert.Contains(room, settings.Garages));
        Assert.Equal(1, Archives.GetArchiveCount(ArchivesType.RandomMap, 0));
    }

    [Fact]
    public void A_fresh_store_gives_the_starting_gold_and_bottle_once()
    {
        GameManager.Forget();
        // Reading the property is the act under test, since it creates the manager, and with it
        // the starting stock. The value itself is not needed.
        _ = GameManager.Inst;
        Assert.Equal((GameManager.StartingGold, 1, GameManager.StartingBottle), (Prefs.GetInt("Currency_Gold"), GameManager.Chapter,
            Archives.GetUseingArchiveItem(ArchivesType.Bottle, "")));
        // A second start over the same preferences must find the stock already given, so the gold
        // stays at StartingGold and is not doubled.
        GameManager.Forget();
        _ = GameManager.Inst;
        Assert.Equal(GameManager.StartingGold, Prefs.GetInt("Currency_Gold"));
    }

    [Fact]
    public void Gold_is_added_by_a_new_manager_without_an_earlier_read()
    {
        // The 70 is written behind the manager's back and the manager is dropped, so the new one
        // has to load it before adding: 70 + 50 = 120, both returned and stored.
        Prefs.SetInt("Currency_Gold", 70);
        MoneyManager.Dispose();
        Assert.Equal(120, MoneyManager.Instance.Add(MoneyType.Gold, 50, ""));
        Assert.Equal(120, Prefs.GetInt("Currency_Gold"));
    }

    [Fact]
    public void Archives_spend_only_what_is_there_mark_and_cancel_and_a_failing_listener_leaves_the_change_standing()
    {
        // The listener throws on changes of this type, yet the calls below must still return their
        // results and keep their counts.
        Archives.AddCallback(ArchivesType.Ads, () => throw new InvalidOperationException());
        Assert.Equal((1, 3), (Archives.AddArchiveCount(ArchivesType.Ads, "Bottle_7", 1), Archives.AddArchiveCount(ArchivesType.Ads, "Bottle_7", 2)));
        // The count is 3 here, so taking 4 is refused. The refusal must take nothing: 3 less the 2
        // spent next leaves the 1 read afterwards.
        Assert.False(Archives.ExpendArchiveItem(ArchivesType.Ads, "Bottle_7", 4, "test"));
        Assert.True(Archives.ExpendArchiveItem(ArchivesType.Ads, "Bottle_7", 2, "test"));
        Assert.Equal(1, Archives.GetArchiveCount(ArchivesType.Ads, "Bottle_7", 0));
        Archives.CleanAllEvent();

        // An item that was never added cannot be put to use. Player_2 is added first and then
        // accepted, and its name lands under a key built from the type and the action.
        Assert.False(Archives.UseArchiveItem(ArchivesType.Bottle, ActionType.Collect, "Nowhere"));
        Archives.AddArchive(ArchivesType.Bottle, "Player_2");
        Assert.True(Archives.UseArchiveItem(ArchivesType.Bottle, ActionType.Collect, "Player_2"));
        Assert.Equal("Player_2", Prefs.GetString("Use-BottleCollect"));
        Archives.CancelUseArchiveItem(ArchivesType.Bottle, ActionType.Collect);
        Assert.Equal("", Archives.GetUseingArchiveItem(ArchivesType.Bottle, ActionType.Collect, "x"));
        Archives.SignArchive(ArchivesType.SignIn, ActionType.Finished, 6);
        Assert.Equal(6, Prefs.GetInt("Sign-SignIn-Finished"));
        // For a name without an earlier count the two ones add up to 2, and the total is stored
        // under type, action and name.
        Assert.Equal(2, Archives.AddArchiveCount(ArchivesType.RandomMap, ActionType.Finished, "a", 1, 1));
        Assert.Equal(2, Prefs.GetInt("RandomMapFinished-a"));
    }

    /// <summary>
    /// A fraction becomes a percentage, 0.566 giving 56.6, but a full 1 gives 99. The comparison
    /// rounds to three decimals because float products are seldom exact.
    /// </summary>
    [Theory]
    [InlineData(0.566f, 56.6f)]
    [InlineData(1f, 99f)]
    [InlineData(0f, 0f)]
    public void The_lose_panel_shows_below_a_whole_level(float progress, float percent) =>
        Assert.Equal(percent, LosePanel.Percent(progress), 3);

    [Fact]
    public void Sounds_by_key_are_gated_and_chosen_by_name()
    {
        // The last argument is the time. The call at 1.04 comes 0.04 after the pass at 1 and is
        // refused for a gap of 0.05, while the one at 1.1 is late enough.
        Assert.True(MTUtils.CanClick("k", 0.05f, 1));
        Assert.False(MTUtils.CanClick("k", 0.05f, 1.04f));
        Assert.True(MTUtils.CanClick("k", 0.05f, 1.1f));
        // The border between the two sounds lies after 50, which still belongs to the first.
        Assert.Equal("SFX_GlassBreak_01", SFX.GlassBreakKey(50));
        Assert.Equal("SFX_GlassBreak_02", SFX.GlassBreakKey(51));
        Assert.Equal("03:00", SKUtils.FormatTime(180));
        // A whole day is shown as 24 hours and does not wrap to zero.
        Assert.Equal("24:00:00", SKUtils.FormatTime(86400));
    }

    [Fact]
    public void A_table_reads_its_records_by_key_and_its_numbers_leniently()
    {
        // Field 0 holds the key, so the values of a row start at field 1.
        var table = new ConfigTable<SoundRow>(f => new(
            ConfigTable<SoundRow>.Text(f, 1), ConfigTable<SoundRow>.Float(f, 2), ConfigTable<SoundRow>.Float(f, 3), ConfigTable<SoundRow>.Bool(f, 4)));
        // Fields are parted by %^% and records by %-%. The line break before the second record
        // must not become part of its key, or the list for "fan" would miss it. In the first
        // record "x" is no number and reads as 0, and TRUE counts as true in capitals.
        table.SetSerializeCsv("fan:big%^%Audio/fan%^%0.5%^%x%^%TRUE%-%\nfan:small%^%Audio/fan2%^%1%^%0.25%^%no%-%door%^%Audio/door%^%%^%1%^%false");
        Assert.Equal(new SoundRow("Audio/fan", 0.5f, 0, true), table.Tem("fan", "big"));
        Assert.Equal(["Audio/fan", "Audio/fan2"], table.Lis("fan").Select(row => row.ClipPath));
        // A key must match as a whole part: "fa" is only the beginning of "fan" and finds nothing.
        Assert.Null(table.Tem("fa"));
        Assert.Equal(3, table.Dic().Count);
    }

    [Fact]
    public void The_switches_show_their_closing_sprite_while_music_or_sound_is_muted_and_while_vibration_is_on()
    {
        var (open, close) = (Icons.Play, Icons.Close);
        var icon = new Node("Off");
        // The state is kept as a function and not as a value, so the loop reads the setting afresh
        // after a click.
        var buttons = new (SwitchButton Button, Func<bool> Closing)[]
        {
            (Spawn(image => new BtnMusic { img_Image = image, go_IcnVibroOff = icon, s_Open = "", s_Close = "", sp_Open = open, sp_Close = close }),
                () => SoundManager.IsBackgroundMute),
            (Spawn(image => new BtnSound { img_Image = image, s_Open = "", s_Close = "", sp_Open = open, sp_Close = close }),
                () => SoundManager.IsSoundEffectMute),
            (Spawn(image => new BtnVibrate { img_Image = image, s_Open = "", s_Close = "", sp_Open = open, sp_Close = close }),
                () => MTUtils.IsOpenVibrateEffect),
        };
        GameLoop.Step();
        foreach (var (button, closing) in buttons)
        {
            // The first pass checks the sprite in the state the button started with, the second in
            // the state the first click left behind.
            for (var tap = 0; tap < 2; tap++)
            {
                Assert.Equal(closing() ? close : open, button.img_Image!.Sprite);
                button.OnClickBtn();
            }
        }

        // Here the setting changes without a click, so the button is told to refresh itself before
        // the icon is looked at.
        SoundManager.IsBackgroundMute = true;
        buttons[0].Button.UpdateBtn();
        Assert.True(icon.Active);

        // The image goes into the button before the node is spawned, so the button already has its
        // picture when it starts.
        static SwitchButton Spawn(Func<Image, SwitchButton> make)
        {
            var image = new Image();
            var button = make(image);
            new Node("Switch", new Button(), image, button).Spawn();
            return button;
        }
    }

    /// <summary>
    /// Places the spawn and save points by x alone, the only coordinate the revive test compares.
    /// The points are hung under the room's node, with y fixed at 1.
    /// </summary>
    private static LevelDef Room(float spawn, float[] saves)
    {
        var room = new LevelDef
        {
            startPoint = new Node("Start"),
            endPoint = new Node("End"),
            spawnPoint = new Node("Spawn").At(spawn, 1, 0),
            savePoints = [.. saves.Select(x => new Node("Save").At(x, 1, 0))],
        };
        new Node("Room", room).With(room.spawnPoint).With(room.savePoints);
        return room;
    }
}
