/*
 * Checks three helpers shared by the puzzle types: the angle between two points, the guiding hand
 * and the preview panel for level files. The last two run inside a started game, because the hand
 * is timed and the panel is worked by taps.
 */
namespace Pastime.Puzzle.Tests;

public sealed class TypeBaseTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 1, 135)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    [InlineData(1, -1, 315)]
    public void Directions_run_anticlockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees, GameUtils.CalculateDegree(Vector2.Zero, new Vector2(x, y)), precision: 3);

    [Fact]
    public void The_hand_repeats_until_stopped_and_the_preview_panel_edits_its_file() => Launch.Start().With(Launch.Prepare).Run(game =>
    {
        game.AwaitHome();
        ContextManager.Instance.PopAll();
        var picture = PuzzleStage.Hand(out var hand).Spawn().Get<SpriteRenderer>();
        bool ShowsAfter(float seconds)
        {
            game.Wait(seconds);
            return picture.Color.A > 0;
        }

        hand.StartTapAnim(Vector3.Zero, 1.5f);
        // The array is filled in order, so the hand is looked at after 1, 2 and 3 seconds.
        Assert.Equal([true, false, true], new[] { ShowsAfter(1), ShowsAfter(1), ShowsAfter(1) });
        hand.StartTapAnimCoroutine(Vector3.Zero, 1.5f, delay: 1);
        hand.StopGuideAnim();
        // Stopping also cancels a start that is still waiting out its delay.
        Assert.False(ShowsAfter(1.5f));

        var shown = 0;
        DataFolder.WriteText(Numbers.FileName, """{"list":[1,2,3]}""");
        PreviewScreen.Build(out var panel).Spawn();
        panel.levelDataHelper = panel.Node.Add(new Numbers());
        panel.levelDataChangeEvent = index => shown = index;
        // The panel opens on the last level, and Next stays there, so Delete removes the 3 and
        // leaves [1,2].
        game.ExpectText("Level:3/3").Tap("Next").Tap("Delete").ExpectText("Level:2/2");
        // Moving the shown 2 to index 0 gives [2,1], which is written to the file at once.
        panel.LevelOrderChanged(0);
        Assert.Equal((0, """{"list":[2,1]}"""), (shown, DataFolder.ReadText(Numbers.FileName, text => text)));

        game.Tap("Delete").Tap("Delete").Tap("Order").Tap("Confirm").ExpectText("Level:0/0");
        // With the list empty, reordering does no harm and the index reported is -1.
        Assert.Equal(-1, shown);
    });

    private sealed class Numbers : BaseLevelDataHelper<int>
    {
        public const string FileName = "Tool/levels.json";

        public override string GetLevelDataName() => FileName;
    }
}
