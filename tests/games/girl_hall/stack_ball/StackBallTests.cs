using System.Runtime.CompilerServices;
using Pastime.Core.Morvet.Ads;
using Pastime.GirlHall.StackBall;
using Pastime.Pilot.Games;
using Pastime.Testing;
using static Pastime.GirlHall.StackBall.DuiZhanQiuData;

namespace Pastime.GirlHall.Tests.StackBall;

public sealed class StackBallTests
{
    [Theory]
    [InlineData(39, 99)]
    [InlineData(40, 139)]
    [InlineData(80, 259)]
    public void Every_ring_of_a_stage_has_black_and_a_way_through(int number, int leastRings)
    {
        Assert.Equal(leastRings, DZQStageInfo.RingsOf(number));
        for (var i = 0; i < 140; i++)
        {
            var tower = new DZQStage(new DZQStageInfo(number, i % LevelMgr.ClipNums.Count, leastRings));
            Assert.InRange(tower.MaxLevel, leastRings, leastRings + 1);
            Assert.All(tower.level_data_list, ring => Assert.InRange(ring.GetShow()!.arr.Sum(), 1, ring.GetNum() - 2));
        }
    }

    [Fact]
    public void Black_warns_then_kills_a_win_keeps_the_score_and_only_declining_pays() => Play.FromHall()
        .Run(game =>
        {
            game.EnterGame(HallGames.StackBall).StartDive().PressOnBlack().Release().Wait(0.15f);
            Assert.Equal(DZQGameState.Gameing, game_data.State);
            Assert.True(BallJunp2.instance.Speed > 0);

            var rings = stage.MaxLevel;
            game.SmashBall().Wait(1).Tap("Continue").Tap("Decline").Wait(0.6f).Dive().Release().Wait(1).Tap("btn_continegame");
            Assert.InRange(game_data.Score, rings, 2 * rings);
            Assert.Equal((2, 1, 0, 0), (CurStageNum, bgIndex, RecordScore, Account.GetCoin()));

            game.StartDive().SmashBall().Wait(1);
            var score = game_data.Score;
            game.Tap("Decline").Tap("btn_back").ExpectHall();
            Assert.Equal((score, score, score / 10, 0), (MaxScore, RecordScore, Account.GetCoin(), game_data.Score));

            game.EnterGame(HallGames.StackBall).Tap("Home").AdvanceClock(-24).EnterGame(HallGames.StackBall).Expect("Start");
            Assert.Equal(2, RecordDay);
        })
        .Restart(game => game.EnterGame(HallGames.StackBall).ExpectText("Stage 2"));

    /// <summary>
    /// Escape presses the back arrow of a run, which asks first: the run stands while the question is up and goes on from where it
    /// was, and only giving up ends it, on the same card as a declined offer.
    /// </summary>
    [Fact]
    public void Escape_during_a_run_asks_before_giving_it_up_and_staying_goes_on_from_where_it_was() => Play.FromHall().Run(game =>
    {
        game.EnterGame(HallGames.StackBall).StartDive().Dive(() => game_data.CurLevelCount >= 12).Release().Wait(0.1f);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Describe);
        Assert.Equal(DZQGameState.Gameing, game_data.State);

        var score = game_data.Score;
        game.Tap("GiveUp").Expect("Play on").Tap("Give up").Wait(1).ExpectText("Back to start").ExpectText("Back to hall");
        Assert.Equal((DZQGameState.Fail, score, score / 10), (game_data.State, RecordScore, Account.GetCoin()));
        game.Tap("Back to start").Expect("Start");
    });

    [Fact]
    public void A_video_that_answers_after_the_offer_was_declined_does_not_revive_the_run() => Play.From(SceneName.DuiZhanQiu).Run(game =>
    {
        Host.Current = new RecordingHost();
        game.StartDive().SmashBall().Wait(1).Tap("Continue").Tap("Decline");
        AdsManager.Instance.callByAndroid("1");
        game.Wait(1);
        Assert.Equal(DZQGameState.Fail, game_data.State);
    });

    [Fact]
    public void The_store_grants_what_is_earned_and_sells_only_to_those_who_can_pay() => Play.From(SceneName.DuiZhanQiu)
        .With(() => (RecordScore, bgIndex, UseSkinId, Account.data.Coin) = (300, 99, -4, 499))
        .Run(game =>
        {
            game.Tap("Store").Tap("Ball3").ExpectText("800").Tap("Ball6").Tap("Buy").ExpectText("Not enough coins");
            Assert.Equal((false, true, true, 0), (IsLock(1), IsLock(3), IsLock(6), BallJunp2.instance.ball_id));

            Account.AddCoin(1);
            game.Tap("Buy");
            Assert.Equal((0, 6, 0), (Account.GetCoin(), BallJunp2.instance.ball_id, UseSkinId));

            game.Tap("Ball13").Tap("Video").Tap("Ball13").Tap("Back").Expect("Start");
            Assert.Equal((13, 13), (BallJunp2.instance.ball_id, UseSkinId));
        });

    /// <summary>
    /// A ring below the top is drawn as one look, in which every segment has its own colour and shading, and lies where the
    /// segment and its collider are; the top ring, and each ring as it breaks, shows its own segments.
    /// </summary>
    [Fact]
    public void A_ring_drawn_as_one_shows_each_segment_where_it_is_solid_and_breaks_into_its_own_segments() =>
        Play.From(SceneName.DuiZhanQiu).Run(game =>
        {
            game.StartDive();
            RingsLookAsTheirSegments();
            game.Dive(() => game_data.CurLevelCount >= 4);
            Assert.Contains(LevelMgr.instance.Node.Children, node => node.Find<LevelObj>() is not null);
            RingsLookAsTheirSegments();
        });

    /// <summary>Rings of one black layout share its look; once the tower has no ring of a layout left, its look goes too.</summary>
    [Fact]
    public void The_looks_of_a_stage_gone_by_are_let_go_with_its_rings() =>
        Play.From(SceneName.DuiZhanQiu).Run(game =>
        {
            game.StartDive().Dive(() => game_data.CurLevelCount >= 3);
            var gone = LooksOfTheTower();
            Assert.NotEmpty(gone);
            game.Dive().Release().Wait(1).Tap("btn_continegame").Wait(1).StartDive();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.Equal(0, StillHeld(gone));
        });

    // Apart, so that no local of the test holds a mesh.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Mesh>> LooksOfTheTower() => [.. RingMeshes().Select(mesh => new WeakReference<Mesh>(mesh))];

    /// <summary>How many of the looks are still alive though no ring of the tower now shows them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int StillHeld(List<WeakReference<Mesh>> looks)
    {
        var shown = RingMeshes();
        return looks.Count(look => look.TryGetTarget(out var mesh) && !shown.Contains(mesh));
    }

    /// <summary>The looks and glints of the rings that stand on the tower.</summary>
    private static HashSet<Mesh> RingMeshes() =>
    [
        .. LevelMgr.instance.LevelParent.AllInChildren<LevelObj>()
            .SelectMany(ring => ring.Node.Components.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>()),
    ];

    private static void RingsLookAsTheirSegments()
    {
        var tower = LevelMgr.instance;
        foreach (var ring in tower.Node.AllInChildren<LevelObj>())
        {
            var (glints, look) = Pair(ring.Node);
            var alone = ring.Node == tower.Top || ring.Node.Parent != tower.LevelParent;
            Assert.All(ring.ClipList, clip => Assert.Equal(alone, clip.Shown));
            Assert.Equal(!alone, look.Enabled);
            Assert.False(alone && glints.Enabled);
            if (alone)
                continue;
            var (looks, shines) = (0, 0);
            foreach (var clip in ring.ClipList)
            {
                var (seen, glint) = Pair(clip.child_trans);
                looks += SameAt(look, looks, seen);
                if (clip.child_trans.Tag == ObjTag.BlackLevelClip)
                    shines += SameAt(glints, shines, glint);
            }

            Assert.Equal((looks, shines), (look.Mesh!.Vertices.Length, glints.Mesh?.Vertices.Length ?? 0));
            Assert.Equal(shines > 0, glints.Enabled);
        }

        // A ring holds its glints first, a segment its look.
        static (MeshRenderer First, MeshRenderer Second) Pair(Node node)
        {
            var renderers = node.Components.OfType<MeshRenderer>().ToList();
            Assert.Equal(2, renderers.Count);
            return (renderers[0], renderers[1]);
        }
    }

    /// <summary>Checks that a segment's mesh is drawn by the ring's from one vertex on, and tells how many vertices it has.</summary>
    private static int SameAt(MeshRenderer ring, int from, MeshRenderer segment)
    {
        var (whole, own) = (ring.Mesh!, segment.Mesh!);
        for (var i = 0; i < own.Vertices.Length; i++)
        {
            var (there, here) = (ring.Node.ToWorld(whole.Vertices[from + i]), segment.Node.ToWorld(own.Vertices[i]));
            Assert.True(Vector3.Distance(there, here) < 1e-4f, $"{segment.Node.Path} vertex {i} is drawn at {there}, not {here}");
            var (shown, alone) = (ring.Color * (whole.Colors?[from + i] ?? Color.White), segment.Color * (own.Colors?[i] ?? Color.White));
            var apart = Vector4.Distance(new(shown.R, shown.G, shown.B, shown.A), new(alone.R, alone.G, alone.B, alone.A));
            Assert.True(apart < 1e-5f, $"{segment.Node.Path} vertex {i} is drawn in {shown}, not {alone}");
        }

        return own.Vertices.Length;
    }

    private static string Describe() => RunStands.Describe(
        BallJunp2.instance.Node.Position, LevelMgr.instance.LevelParent.Rotation.ToString(), BallJunp2.instance.Speed, game_data.Score);
}
