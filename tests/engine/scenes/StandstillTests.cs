namespace Pastime.Engine.Tests;

public sealed class StandstillTests : EngineTest
{
    private readonly AudioClip level = new("level", 1, samples => Array.Fill(samples, 0.4f));

    public override void Dispose()
    {
        Audio.Mixer = null;
        base.Dispose();
    }

    /// <summary>
    /// Under a question only the question runs. Everything else, with what belongs to no node, keeps its time and place until the
    /// frame after the question goes, so that the frame in which it is answered reaches nothing beneath.
    /// </summary>
    [Fact]
    public void Only_the_question_runs_until_the_frame_after_it_goes_and_the_rest_goes_on_from_where_it_was()
    {
        var play = new Counter();
        var game = new Node("Game", play).Spawn();
        game.MoveTo(new Vector3(100, 0, 0), 10);
        var (timed, loose) = (0, 0);
        Timer.Every(0.1f, () => timed++, game);
        Timer.Every(0.1f, () => loose++, realTime: true);
        play.StartRoutine(play.Tick());
        var reading = new Counter { Answers = true };
        var question = new Node("Question", reading).Spawn();
        GameLoop.Step(1);

        Standstill.Begin(question);
        var held = (play.Snapshot, game.Position, timed, loose, Time.Now, Time.RealTime);
        var woken = new Counter();
        new Node("Woken", woken).Spawn();
        GameLoop.Step(5);
        Assert.Equal(held, (play.Snapshot, game.Position, timed, loose, Time.Now, Time.RealTime));
        Assert.False(woken.Started);
        Assert.True(reading.Updates >= 300, $"{reading.Updates} updates");

        reading.AnswerNow = true;
        GameLoop.Step();
        Assert.False(question.IsActive);
        Assert.Equal(held, (play.Snapshot, game.Position, timed, loose, Time.Now, Time.RealTime));
        GameLoop.Step(1);
        Assert.False(Standstill.IsOn);
        Assert.True(woken.Started && woken.Updates > 0);
        Assert.True(play.Updates > held.Snapshot.Updates && play.Steps > held.Snapshot.Steps && play.Ticks > held.Snapshot.Ticks);
        Assert.True(game.Position.X > held.Position.X && timed > held.timed && loose > held.loose);
        Assert.True(Time.Now > held.Now && Time.RealTime > held.RealTime);
    }

    [Fact]
    public void A_touch_that_begins_under_the_question_makes_no_gestures_beneath()
    {
        var game = new Node("Game").Spawn();
        var heard = 0;
        Gestures.TouchStart.Add(_ => heard++, game);
        Gestures.TouchUp.Add(_ => heard++, game);
        Standstill.Begin(new Node("Question").Spawn());

        Input.FeedPointer(Screen.Size / 2);
        foreach (var down in new[] { true, false })
        {
            Input.FeedKey(Key.MouseLeft, down);
            GameLoop.Step();
        }

        Assert.Equal(0, heard);
    }

    /// <summary>
    /// A finger that holds something beneath when the question comes lets go of it there and then, with no click or drop, as a
    /// phone lets go of the touches of a covered app: its later moves and its lift reach nothing beneath. A scene asked for just
    /// before waits with play. What hears the end of the press is told that it was let go, so that it drops or swaps nothing.
    /// </summary>
    [Fact]
    public void A_finger_on_play_lets_go_as_the_question_comes_and_a_scene_asked_for_waits_with_play()
    {
        Modules.Add(new Next());
        var heard = new List<string>();
        var list = Ui.Panel("List");
        foreach (var kind in new[] { PointerEventKind.Drag, PointerEventKind.Up, PointerEventKind.Click, PointerEventKind.DragEnd })
            list.On(kind, pointer => heard.Add(pointer.IsLetGo ? $"{kind} let go" : kind.ToString()));
        var game = Ui.Canvas("Game", 0, list).Spawn();
        Gestures.TouchDown.Add(_ => heard.Add("touch"), game);
        Gestures.TouchUp.Add(gesture => heard.Add(gesture.IsLetGo ? "lift let go" : "lift"), game);
        var middle = Screen.Size / 2;
        Finger(middle, down: true);
        Finger(middle + new Vector2(0, 40), down: true);
        Assert.Contains("Drag", heard);
        heard.Clear();

        Scenes.Load(Next.Scene);
        var question = new Node("Question").Spawn();
        Standstill.Begin(question);
        Assert.Equal(["Up let go", "DragEnd let go", "lift let go"], heard);
        Finger(middle + new Vector2(0, 80), down: true);
        Finger(middle + new Vector2(0, 80), down: false);
        Assert.Equal(3, heard.Count);
        Assert.Null(Scenes.Find(Next.Scene));

        question.Destroy();
        GameLoop.Step(2);
        Assert.NotNull(Scenes.Find(Next.Scene));
        Assert.Equal(3, heard.Count);
    }

    /// <summary>A click that asks the question has been lifted once, and is not lifted again as play lets go.</summary>
    [Fact]
    public void A_click_that_asks_the_question_is_lifted_once()
    {
        var heard = new List<string>();
        var button = Ui.Panel("Quit").On(PointerEventKind.Up, _ => heard.Add("Up"))
            .On(PointerEventKind.Click, _ => Standstill.Begin(new Node("Question").Spawn()));
        Ui.Canvas("Game", 0, button).Spawn();
        Finger(Screen.Size / 2, down: true);
        Finger(Screen.Size / 2, down: false);
        Assert.True(Standstill.IsOn);
        Assert.Equal(["Up"], heard);
    }

    /// <summary>What was playing is held where it is, without a click, while a sound that starts under the question plays.</summary>
    [Fact]
    public async Task Sounds_that_were_playing_wait_where_they_are_and_new_ones_play()
    {
        Audio.Mixer = new Mixer();
        await level.Prepare();
        var music = new AudioSource { Loop = true };
        new Node("Music", music).Spawn();
        music.Play(level);
        Assert.Equal(0.4f, Hear(0.5f)[^1], 3);
        var question = new Node("Question").Spawn();

        Standstill.Begin(question);
        var at = music.Position;
        var quiet = Hear(0.5f);
        Assert.InRange(quiet[0], 0.1f, 0.4f);
        Assert.Equal(0, quiet[^1]);
        Assert.Equal(at, music.Position);
        Audio.Play(level, volume: 0.5f);
        Assert.Equal(0.2f, Hear(0.1f)[^1], 3);

        question.Destroy();
        GameLoop.Step(2);
        Assert.Equal(0.6f, Hear(0.1f)[^1], 3);
        Assert.True(music.Position > at);
    }

    /// <summary>The engine emptied under a question, as a program started again in the same process empties it, lets the held sounds go.</summary>
    [Fact]
    public async Task Emptying_the_engine_under_a_question_lets_its_held_sounds_go_on()
    {
        Audio.Mixer = new Mixer();
        await level.Prepare();
        Audio.Play(level, volume: 0.5f);
        Standstill.Begin(new Node("Question").Spawn());
        Assert.Equal(0, Hear(0.1f)[^1]);

        GameLoop.Reset();
        Assert.False(Standstill.IsOn);
        Assert.Equal(0.2f, Hear(0.1f)[^1], 3);
    }

    private static float[] Hear(float seconds)
    {
        GameLoop.Step(seconds);
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        Audio.Mixer!.Mix(samples);
        return samples;
    }

    private static void Finger(Vector2 at, bool down)
    {
        Input.FeedPointer(at);
        Input.FeedKey(Key.MouseLeft, down);
        GameLoop.Step();
    }

    private sealed class Next : Module
    {
        public const string Scene = "Next";

        protected internal override void Register() => AddScene(Scene, _ => { });
    }

    private sealed class Counter : Component
    {
        public bool Answers { get; init; }
        public bool AnswerNow { get; set; }
        public int Updates { get; private set; }
        public int LateUpdates { get; private set; }
        public int Steps { get; private set; }
        public int Ticks { get; private set; }

        public (int Updates, int LateUpdates, int Steps, int Ticks) Snapshot => (Updates, LateUpdates, Steps, Ticks);

        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Seconds(0.1f);
            }
        }

        protected override void OnUpdate()
        {
            Updates++;
            if (Answers && AnswerNow)
                Node.Active = false;
        }

        protected override void OnLateUpdate() => LateUpdates++;

        protected override void OnPhysicsStep() => Steps++;
    }
}
