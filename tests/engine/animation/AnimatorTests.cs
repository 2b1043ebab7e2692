/*
 * Exercises curves, clips, animator states and jointed figures by stepping the game loop and then
 * reading what the nodes show. Most tests build an animator on a parent node whose child is the
 * shared card, so clips find their target by the name "Card". Callbacks made by Hear append words
 * to one list, which turns the order and number of events into something to compare. The test
 * runner creates a new instance for each test, so card and list start fresh.
 */
namespace Pastime.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The place is not zero, so a shift that replaced the position instead of adding to it would
    /// show: 4 shifted by 2 must give 6.
    /// </summary>
    private readonly Node card = new Node("Card", new SpriteRenderer()).At(3, 4);
    private readonly List<string> heard = [];

    private float Alpha => card.Get<SpriteRenderer>().Alpha;

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve((0, 0), (0.1f, 0.95f), (1, 1), (2, 3, Ease.Linear));
        // Times outside the keys hold the end values, so -1 gives 0 and 9 gives 3. Halfway along
        // the linear stretch from 1 to 3, 1.5 gives 2.
        Assert.Equal([0, 0.95f, 2, 3], new[] { -1, 0.1f, 1.5f, 9 }.Select(curve.At));
        // Each sample must be no lower than the one before and no higher than 1, which catches an
        // overshoot after the steep rise to 0.95.
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), curve.At((i - 1) / 100f), 1));
    }

    [Fact]
    public void Playing_shows_the_pose_at_once_and_calls_back_only_if_it_reaches_the_end()
    {
        var animator = Animate(
            new Clip("Out").On("Card").Fade((0, 1), (1, 0, Ease.Linear)).Active((0, true), (1, false)).Event(0.1f, Hear("early")),
            new Clip("Lift").On("Card").ShiftY((0, 0), (0.5f, 2)).Event(0.5f, Hear("event")));
        // Starting at 0.25 skips the event at 0.1 and shows alpha 1 - 0.25 = 0.75 before any step.
        animator.Play("Out", Hear("cut short"), from: 0.25f);
        Assert.Equal(0.75f, Alpha);
        GameLoop.Step(0.7f);
        Assert.True(card.Active);
        animator.Play("Lift", Hear("end"));
        // Lift has no fade, so the alpha that Out had lowered must return to 1 as soon as Lift
        // takes over.
        Assert.Equal(1, Alpha);
        GameLoop.Step(1);
        Assert.Equal(["event", "end"], heard);
        Assert.Equal((6, "Lift", false), (card.Position.Y, animator.State, animator.IsPlaying));
        // Time runs on after the end: 1 second over a length of 0.5 is 2.
        Assert.Equal(2, animator.NormalisedTime, 3);
    }

    [Fact]
    public void A_node_that_the_game_has_moved_is_animated_from_its_new_place()
    {
        var animator = Animate(new Clip("Lift").On("Card").ShiftY((0, 0), (0.5f, 2))).Play("Lift");
        GameLoop.Step(1);
        card.At(0, 10);
        GameLoop.Step();
        // A finished clip must not write its last pose over the game's own move; the next play
        // then shifts from 10 to 12.
        Assert.Equal(10, card.Position.Y);
        animator.Play("Lift");
        GameLoop.Step(1);
        Assert.Equal(12, card.Position.Y);
    }

    [Fact]
    public void Triggers_flags_and_ends_lead_from_state_to_state_on_each_layer()
    {
        var animator = Animate(new Clip("Idle"), new Clip("Show", 0.5f), new Clip("Shown"))
            .Layer(1, new Clip("Glow", 1).Looping().Event(0, Hear("glow"))).StartIn("Idle")
            .OnTrigger("show", to: "Show", from: "Idle").After("Show", "Shown").OnTrigger("hide", to: "Idle", from: "Shown")
            .OnFlag("lit", true, to: "Glow").OnEnter("Show", Hear("enter")).OnExit("Show", Hear("exit"));
        // Nothing leads out of Idle on this trigger, so it waits. It is not set again, yet it
        // takes the animator from Shown back to Idle later on.
        animator.Trigger("hide");
        animator.Trigger("show");
        GameLoop.Step(0.4f);
        Assert.Equal(("Show", ""), (animator.State, animator.StateOf(1)));
        GameLoop.Step(0.3f);
        animator.SetFlag("lit", true);
        GameLoop.Step(2.5f);
        Assert.Equal(("Idle", "Glow"), (animator.State, animator.StateOf(1)));
        // Glow lasts 1 second and loops, so 2.5 seconds pass its event at 0, 1 and 2.
        Assert.Equal("enter exit glow glow glow", string.Join(' ', heard));
    }

    [Fact]
    public void Switched_off_by_its_own_event_it_stops_and_begins_afresh_when_switched_on()
    {
        // Both events fall at the same time, so the first must silence the second by switching the
        // node off.
        var clip = new Clip("Pop").On("Card").Scale((0, 0), (1, 1)).Event(0.5f, self => self.Node.Active = false).Event(0.5f, Hear("late"));
        var animator = Animate(clip).StartIn("Pop");
        GameLoop.Step(2);
        Assert.Empty(heard);
        animator.Node.Active = true;
        Assert.Equal(("Pop", 0), (animator.State, card.Scale.X));
    }

    [Fact]
    public void Events_added_to_a_shared_clip_while_it_plays_reach_every_animator_until_removed()
    {
        var clip = new Clip("Open", 1).Event(0.2f, Hear("built")).Event(0.8f, Hear("late"));
        var first = Animate(clip).Play("Open");
        GameLoop.Step(0.5f);
        var other = new Node("Other", new Animator(clip)).Spawn().Get<Animator>().Play("Open");
        clip.AddEvent(0.1f, "passed", _ => heard.Add("passed")).AddEvent(0.6f, "door", self => heard.Add(self == first ? "mine" : "yours"));
        GameLoop.Step(0.2f);
        // The first animator goes from 0.5 to 0.7 and meets only the door; the other goes from 0
        // to 0.2 and meets "passed" and "built". Sorting leaves the order between animators open.
        Assert.Equal(["built", "built", "mine", "passed"], heard.Order());
        GameLoop.Step(0.5f);
        // The first now passes 0.8, while the other reaches 0.7 and so meets the door but not
        // "late".
        Assert.Equal(["late", "yours"], heard[^2..].Order());

        heard.Clear();
        Assert.Equal((1, 1), (clip.RemoveEvents("door"), clip.RemoveEvents("passed")));
        first.Play("Open");
        other.Play("Open");
        GameLoop.Step(1.2f);
        Assert.Equal(["built", "built", "late", "late"], heard);
        Assert.Equal(1, clip.Length);
    }

    [Fact]
    public void Sprite_frames_loop_without_allocating()
    {
        Sprite[] frames = [Sprite.White, new Blank(), new Blank()];
        Animate(new Clip("Run").On("Card").Frames(2, frames).Turn((0, 0), (1, 360)).Looping()).Play("Run");
        GameLoop.Step(1.25f);
        // Three frames at 2 a second make a loop of 1.5 seconds, longer than the turn. Thus 1.25
        // falls in the third frame, and 1.75 wraps to 0.25, in the first.
        Assert.Same(frames[2], card.Get<SpriteRenderer>().Sprite);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(frames[0], card.Get<SpriteRenderer>().Sprite);
    }

    [Theory]
    [InlineData(true, 0.01f)]
    [InlineData(false, 1)]
    public void A_figure_bends_alike_in_the_world_and_the_interface_and_keeps_its_pose_in_another_skin(bool inWorld, float unit)
    {
        // The plain skin yields null for the hat, so that joint shows nothing until the skin
        // changes.
        var rig = new Rig(
            new Joint("Body", 0, 100, new Joint("Hat", 0, 50), new Joint("Arm", 20, 0, new Joint("Hand", 30, 0)) { Behind = true }),
            (skin, joint) => joint == "Hat" && skin == "plain" ? null : new Blank { Name = $"{skin} {joint}" },
            new Clip("wave").On("Arm").Turn((0, 0), (0.5f, 90)).On("Body").ShiftY((0, 0), (0.5f, 10)));
        var figure = (inWorld ? rig.InWorld("Girl", "plain") : rig.InInterface("Girl", "plain")).Spawn().Get<Figure>();
        figure.Play("wave");
        GameLoop.Step(1);
        Assert.Equal(["plain Arm", "plain Hand", "plain Body"], Shown());
        figure.Skin = "witch";
        Assert.Equal(["witch Arm", "witch Hand", "witch Body", "witch Hat"], Shown());
        // The body rises to 110 and the arm sits at (20, 110). Its quarter turn points the hand's
        // 30 upwards, giving (20, 140), which must survive the change of skin.
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 140, 0), figure.Node.FindDeep("Hand")!.Position / unit), 2);

        // In the world the sorting order decides what is drawn first; in the interface the order
        // of the nodes themselves is compared.
        IEnumerable<string> Shown() => inWorld
            ? figure.Node.AllInChildren<SpriteRenderer>().OrderBy(part => part.SortingOrder).Select(part => part.Sprite!.Name)
            : figure.Node.AllInChildren<Image>().Select(part => part.Sprite!.Name);
    }

    private Animator Animate(params Clip[] clips) => new Node("View", new Animator(clips), card).Spawn().Get<Animator>();

    private Action Hear(string word) => () => heard.Add(word);

    private sealed class Blank : Sprite
    {
        public override Vector2 Size => Vector2.One;

        public override TextureRegion Resolve(float scale) => default;
    }
}
