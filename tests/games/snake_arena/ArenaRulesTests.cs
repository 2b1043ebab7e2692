/*
 * Checks the arena's rules mostly by hand: Computer and Mine start snakes at chosen places,
 * entries are put straight into the grid's cells, and the rule methods are called directly. Other
 * tests go through the menu and windows where a rule shows only there. The managers and the grid
 * are static instances that exist once SnakeMain runs, so each test awaits the menu first. Stored
 * values are set through With, before the scene reads them.
 */
using Pastime.Pilot.Games;

namespace Pastime.SnakeArena.Tests;

/// <summary>The arena's rules, inside a running arena, where the pools, the grid and the screens exist.</summary>
public sealed class ArenaRulesTests
{
    /// <summary>
    /// The head has to be there before MyStart, which places the snake and builds a body to fit the
    /// length.
    /// </summary>
    private static EnemyControl Computer(int length, Vector3? at = null)
    {
        var snake = new EnemyControl { head = new BodyPart() };
        snake.MyStart(at ?? new Vector3(20, 20, 0), length);
        return snake;
    }

    /// <summary>
    /// Starts at 30, 30 by default, away from the computer snakes at 20, 20, so the two do not meet
    /// by accident.
    /// </summary>
    private static PlayerControl Mine(int length, Vector3? at = null)
    {
        var snake = new PlayerControl { head = new BodyPart() };
        snake.MyStart(at ?? new Vector3(30, 30, 0), length);
        return snake;
    }

    [Fact]
    public void Snakes_start_grow_burst_and_lose_parts_as_their_mass_says() => Play.From("SnakeMain").Run(game =>
    {
        game.ExpectArenaMenu();
        // A snake has one part for each full ten of its length and one more: 80 gives 9 and 249
        // gives 25. Length 0 does not give an empty body but 11 parts, as a length of 100 would.
        Assert.Equal([11, 9, 25], new[] { 0, 80, 249 }.Select(length => Computer(length).bodyParts.Count));

        // Gains for a bite of 1: the player's factor falls with size to a floor, a computer's is fixed, and either booster doubles once.
        (bool Player, float Size, bool Ghost, bool Grow, float Gain)[] bites =
        [
            (true, 1.5f, false, false, 0.5f), (true, 1.7f, false, false, 0.4f), (false, 2.5f, false, false, 1.5f),
            (true, 1.5f, true, false, 1), (true, 1.5f, false, true, 1), (true, 1.5f, true, true, 1), (false, 1, false, true, 3),
        ];
        foreach (var bite in bites)
        {
            // Each bite gets a new snake, so that one gain cannot change the next. The size is set
            // after the start, in place of the one that length 80 brings.
            Player snake = bite.Player ? Mine(80) : Computer(80);
            (snake.bodySize, snake.isUsingGhostBooster, snake.isUsingDoubleGrowBooster) = (bite.Size, bite.Ghost, bite.Grow);
            var before = snake.length;
            snake.Earn(1);
            Assert.Equal(bite.Gain, snake.length - before, 3);
        }

        // Length 30 makes four parts, too few to speed up. Length 40 makes five, and the start of
        // an attack at once costs one part and 10 of length.
        var four = Mine(30);
        four.StartFireJoystick();
        Assert.False(four.isOnAttack);
        var five = Mine(40);
        five.StartFireJoystick();
        Assert.Equal((true, 4, 30f), (five.isOnAttack, five.bodyParts.Count, five.length));

        // Whether the last part left wears the tail sprite depends on the place of the cut: not at
        // 4 or 5, but at 6.
        var tails = new[] { 4, 5, 6 }.Select(cut =>
        {
            var snake = Computer(150);
            snake.Loose(cut, false);
            return snake.bodyParts[^1].Sprite == snake.skin.Kuyruk;
        });
        Assert.Equal([false, false, true], tails);
        var victim = Computer(150);
        // A cut at 3 leaves too little to live on, so the snake dies and loses its whole body.
        victim.Loose(3, false);
        Assert.True(victim.isDead);
        Assert.Empty(victim.bodyParts);
        // The dead snake's head still has its entry in the grid, in the cell where it lies.
        Assert.Contains(CollisionSystem.instance!.Cell(victim.head.Position.X, victim.head.Position.Y), entry => entry.go == victim.head);

        Assert.Equal(0.8f, Player.TailScale(2));
    });

    [Fact]
    public void The_grid_rounds_its_rays_cuts_only_what_it_may_and_feeds_no_dead_snake() => Play.From("SnakeMain").Run(game =>
    {
        game.ExpectArenaMenu();
        var grid = CollisionSystem.instance!;
        var cutter = Computer(80, new Vector3(60.2f, 60, 0));

        // A ray rounds, halves to even: its second step, at 61.5, looks in cell 62, where a cell of the grid would be 61.
        grid.map[61 + 60 * 100].Clear();
        // The map is one row of cells, 100 to a line, so cell 62, 60 is entry 6062. Both cells are
        // emptied first, so that the ray can meet nothing but what is planted here.
        grid.map[62 + 60 * 100].Clear();
        grid.map[62 + 60 * 100].Add(new ColInfo { playerID = 77 });
        // From 60.5 the ray looks in cell 60 and then, at 61.5, in cell 62. Cell 61 is passed
        // over.
        Assert.Equal(new ColResult(77, 1), grid.RayCastForPlayers(new Vector3(60.5f, 60, 0), Vector3.UnitX, 4, cutter));
        grid.map[62 + 60 * 100].Add(new ColInfo { isStatic = true });
        // A static entry next to the snake's turns the answer into -1.
        Assert.Equal(-1, grid.castCheck(62, 60, cutter.playerID));
        // Column 100 lies one past the last. Without a bounds check its index, 6100, would
        // silently read cell 0 of the next line.
        Assert.Equal(0, grid.castCheck(100, 60, cutter.playerID));
        grid.map[62 + 60 * 100].Clear();

        // A dead snake lies on its own remains and must not eat them.
        var dead = Computer(100, new Vector3(70, 70, 0));
        dead.Loose(0, false);
        var remains = grid.Cell(70, 70).Count(entry => entry.isDeadbody);
        grid.PlayersToStaticCollision([dead]);
        Assert.Equal(remains, grid.Cell(70, 70).Count(entry => entry.isDeadbody));
        // Without remains in the cell the comparison above would hold for nothing.
        Assert.True(remains > 0);

        // A living head of scale 1 eats food within a quarter and a third of a unit of its probe.
        var eater = Computer(80, new Vector3(40, 40, 0));
        // The food lies 0.3 of a unit from where the head starts, and is entered in the cell of
        // its own position.
        var food = new GameObj { Position = new Vector3(40.3f, 40, 0) };
        grid.Cell(40.3f, 40).Add(new ColInfo { isStatic = true, size = 0.5f, go = food });
        var length = eater.length;
        grid.PlayersToStaticCollision([eater]);
        Assert.True(eater.length > length);

        // A removed snake leaves no trail behind to stop the rays of the living.
        var arena = GameManager.instance;
        var first = arena.allPlayers[0];
        // The id is noted before the cut, because the snake is gone from the list when the grid is
        // searched for its trail.
        var id = first.playerID;
        first.Loose(1, false);
        game.Step(2);
        Assert.DoesNotContain(grid.map.SelectMany(cell => cell), entry => !entry.isStatic && entry.playerID == id);
        // The number of snakes is back to full, so another computer snake has taken the place of
        // the removed one.
        Assert.Equal(GameManager.enemyCount, arena.allPlayers.Count);
    });

    [Fact]
    public void Experience_books_levels_up_to_the_tables_end_and_a_fifth_level_brings_a_veteran_skin() =>
        Play.From("SnakeMain").With(() => Prefs.SetInt("currentXpLevel", 4)).Run(game =>
        {
            game.ExpectArenaMenu();
            var xp = XpManager.instance!;
            var limits = xp.xpLevelLimits;
            Assert.True(limits.Count >= 102);
            // Ten short of the limit plus ten earned is exactly the limit, and that does not yet
            // bring the level: the limit has to be passed.
            Items.currentXp = limits[4] - 10;
            xp.earnedXP = 10;
            xp.CalculateXPlevel(false);
            Assert.Equal(4, Items.currentXpLevel);

            xp.earnedXP = 11;
            xp.CalculateXPlevel(false);
            // Level 5 adds veteran skin 1 to the unlocked list and also selects it, with type 1
            // for the veteran skins.
            Assert.Equal((5, "0_1_", 1, 1), (Items.currentXpLevel, Items.unlockedExperienceSkins, Items.lastSelectedSkin, Items.lastSelectedSkinTypeIndex));
            Assert.True(game.Find<GUiManager>().windows.level.window.Active);
            // The 50 coins that a new player has and 50 more for the level.
            Assert.Equal(100, Items.coinCount);

            // Far more experience than the table holds stops at its last level.
            xp.earnedXP = int.MaxValue / 2;
            xp.CalculateXPlevel(false);
            Assert.Equal(xp.LastLevel, Items.currentXpLevel);
        });

    [Fact]
    public void The_experience_of_a_declined_double_stays_with_the_menu_and_is_gone_from_the_next_game() =>
        Play.From("SnakeMain").Run(game =>
        {
            var earned = game.ExpectArenaMenu().Find<GUiManager>().windows.earnedXpText;
            // Looks for the label's node and not its words, since the amount earned differs from
            // game to game.
            bool Shows() => Sight.Texts().Any(seen => seen.Node == earned.Node);
            game.Tap("Play").Wait(2).Die().Wait(1.7f).Tap("CloseResurrection").Wait(1.5f).Tap("CloseDoubleXp").Wait(0.3f);
            Assert.True(Shows());
            game.Tap("Statistics/Card/Close").Tap("Play").Wait(0.5f);
            Assert.False(Shows());
        });

    [Fact]
    public void The_boosters_count_the_videos_left_today_and_a_strange_date_starts_a_new_day() =>
        Play.From("SnakeMain").With(() => Prefs.SetString(GUiManager.SignDateKey, "31/02/2026 25:00")).Run(game =>
        {
            game.ExpectArenaMenu().Tap("BoosterButton").Wait(0.5f);
            var ghost = game.Find<GUiManager>().boosters.ghost;
            Assert.EndsWith("3/3)", ghost.count.Text);
            game.Tap("BoosterWindow/Card/Ghost/Video").Wait(0.3f);
            // The video adds one booster to the one held from the start and uses up one of the
            // day's three.
            Assert.Equal(2, Items.ghostBoosterCount);
            Assert.EndsWith("2/3)", ghost.count.Text);
            game.Tap("BoosterWindow/Card/Grow/Buy");
            // The purchase takes the 50 coins of the start, so the next tap on buy finds none and
            // opens the offer of a video.
            Assert.Equal((2, 0), (Items.doubleGrowBoosterCount, Items.coinCount));
            game.Tap("BoosterWindow/Card/Grow/Buy").Wait(0.3f);
            Assert.True(game.Find<MyAdsManager>().moreVideoPop.Active);
        });

    [Fact]
    public void Tags_in_a_typed_name_stay_plain_text_on_the_board_and_over_the_head() => Play.From("SnakeMain").Run(game =>
    {
        game.ExpectArenaMenu().Tap("NameInput").Type("<color=#00FF00>Ann").PressKey(Key.Enter).Tap("Play").Wait(1.2f);
        var me = GameManager.instance.myPlayer!;
        Assert.Equal("<color=#00FF00>Ann", me.nameTxt!.PlainText);
        // A score far above the others puts this name among the leaders that the board lists.
        me.score = 100_000;
        var board = new LeaderboardManager { leaderList = new Label() };
        game.Find<GUiManager>().Node.Add(board);
        game.Step(1);
        // Ends the board's wait, so that the next MyUpdate writes the list at once.
        board.updateTime = 0;
        board.MyUpdate();
        // The opening bracket of the typed tag is escaped, so the board's own colour is the one
        // tag that takes effect and the name cannot recolour the list.
        Assert.Contains("<color=#DE4D4EFF><lt>color=#00FF00>Ann</color>", board.leaderList.Text);

        // The test keys of a developer do nothing in an ordinary run.
        game.PressKey(Key.Q).PressKey(Key.M).Step(2);
        Assert.False(me.isDead);
    });

    [Fact]
    public void Free_coins_wait_out_their_first_countdown_and_videos_pay_coins_boosters_and_video_skins_and_the_game_centre_pays_once_a_day() =>
        Play.From("SnakeMain").With(() => Prefs.SetInt(MyAdsManager.WatchedKey, 10)).Run(game =>
        {
            var ads = game.ExpectArenaMenu().Find<MyAdsManager>();
            bool CountdownShows() => Sight.Texts().Any(seen => seen.Node == ads.freeCashTime_Text.Node);
            Assert.True(CountdownShows());
            // During the countdown the button is dimmed and a tap on it pays nothing, so the 50
            // coins stay as they were.
            Assert.Equal(0.3f, ads.freeCoin_But.Get<Group>().Alpha);
            game.Tap(ads.freeCoin_But).Wait(0.3f);
            Assert.Equal(50, Items.coinCount);

            game.AwaitFreeCoin();
            Assert.False(CountdownShows());
            game.Tap("FreeCoin").Wait(0.3f);
            // One video pays 25 coins on top of the 50.
            Assert.Equal(75, Items.coinCount);
            Assert.True(game.Find<GUiManager>().windows.earnedCoin.Active);
            game.Tap("ConfirmCoins").Step(2);
            Assert.True(game.Find<MyAdsManager>().freeCoin_But.Get<Button>().Interactable);

            game.Tap("GameCenter").Tap("Enter").Wait(0.3f);
            // The centre gives one of each booster. The count of watched videos has gone from 10
            // to 13 through the free coin and the centre together.
            Assert.Equal((2, 2, 13), (Items.ghostBoosterCount, Items.doubleGrowBoosterCount, Prefs.GetInt(MyAdsManager.WatchedKey)));
            Assert.False(game.CanTap("GameCenter"));
            // The day of the month is what is stored, and it marks the centre as used for today.
            Assert.Equal(Clock.Now.Day, Prefs.GetInt(MyAdsManager.GameCenterDayKey));

            // Thirteen videos in all unlock the skins of the first two thresholds, the first time that the panel is opened.
            game.Tap("SkinButton").Wait(0.3f);
            // The unlocked skins are one string of numbers between underscores. Searching with
            // both underscores keeps 15 from matching inside a longer number.
            Assert.Contains("_15_", Items.unlockedPrimativeSkins);
            Assert.Contains("_14_", Items.unlockedPrimativeSkins);
            Assert.DoesNotContain("_13_", Items.unlockedPrimativeSkins);
        });
}
