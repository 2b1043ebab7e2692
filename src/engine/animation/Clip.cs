namespace Pastime.Engine;

/// <summary>
/// A named key-frame animation. Tracks act on the animator's own node until <see cref="On"/> names another:
/// <c>new Clip("Show").Fade((0, 0), (0.2f, 1)).On("Card").Scale((0, 0.6f), (0.3f, 1, Ease.OutBack))</c>.
/// Shifts and turns count from the pose that the node rests in; scale, colour and fade are plain values.
/// </summary>
/// <param name="length">The least length in seconds; keys and events make it longer.</param>
public sealed class Clip(string name, float length = 0)
{
    private string path = "";

    public string Name { get; } = name;
    public float Length { get; private set; } = length;
    public bool Loops { get; private set; }

    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];

    /// <summary>In the order of their times; events added at the same time keep the order they were added in.</summary>
    internal List<(float Time, string? Key, Action<Animator> Raise)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>The tracks that follow act on this descendant: a path, or just its name. "" is the animator's own node.</summary>
    public Clip On(string descendant)
    {
        path = descendant;
        return this;
    }

    public Clip ShiftX(params KeyFrame<float>[] keys) => Track(keys, Channel.X);

    public Clip ShiftY(params KeyFrame<float>[] keys) => Track(keys, Channel.Y);

    /// <summary>Degrees about z, anticlockwise on the screen; may run past 360.</summary>
    public Clip Turn(params KeyFrame<float>[] keys) => Track(keys, Channel.AngleZ);

    public Clip TurnX(params KeyFrame<float>[] keys) => Track(keys, Channel.AngleX);

    public Clip TurnY(params KeyFrame<float>[] keys) => Track(keys, Channel.AngleY);

    public Clip Scale(params KeyFrame<float>[] keys) => Track(keys, Channel.ScaleX, Channel.ScaleY, Channel.ScaleZ);

    public Clip ScaleX(params KeyFrame<float>[] keys) => Track(keys, Channel.ScaleX);

    public Clip ScaleY(params KeyFrame<float>[] keys) => Track(keys, Channel.ScaleY);

    /// <summary>The alpha of the node's group, or else of its picture or text.</summary>
    public Clip Fade(params KeyFrame<float>[] keys) => Track(keys, Channel.Alpha);

    /// <summary>The colour of the node's picture or text, without its alpha.</summary>
    public Clip Tint(params KeyFrame<Color>[] keys) =>
        Track(Map(keys, color => color.R), Channel.Red)
            .Track(Map(keys, color => color.G), Channel.Green)
            .Track(Map(keys, color => color.B), Channel.Blue);

    public Clip Active(params KeyFrame<bool>[] keys) => Track(Steps(Map(keys, on => on ? 1 : 0)), Channel.Active);

    /// <summary>Shows the sprites one after another on the node's sprite renderer or image.</summary>
    public Clip Frames(float framesPerSecond, params Sprite[] frames) => Track(
        [(0, 0), (frames.Length / framesPerSecond, frames.Length, Ease.Linear)],
        new Channel(null, (node, frame) => Looks.Show(node, frames[Math.Min((int)frame, frames.Length - 1)])));

    /// <summary>Any other number, such as a bar's fill.</summary>
    public Clip Value(Action<float> set, params KeyFrame<float>[] keys) => Track(keys, new Channel(null, (_, value) => set(value)));

    /// <summary>Calls the action whenever playing passes that many seconds.</summary>
    public Clip Event(float time, Action action) => Event(time, _ => action());

    /// <summary>For a clip that several animators share: the action is told whose it is.</summary>
    public Clip Event(float time, Action<Animator> action) => Insert(time, null, action);

    /// <summary>
    /// Adds an event under a key while the game runs. A clip is shared by every animator that plays it, so they all raise the
    /// event until <see cref="RemoveEvents"/> takes it out again; an animator in the middle of the clip raises it when it gets there.
    /// The clip does not grow: an event after its end is never raised.
    /// </summary>
    public Clip AddEvent(float time, string key, Action<Animator> action)
    {
        var length = Length;
        Insert(time, key, action);
        Length = length;
        return this;
    }

    /// <summary>Takes out every event added under the key, and leaves the others in their order. Returns how many went.</summary>
    public int RemoveEvents(string key) => Events.RemoveAll(e => e.Key == key);

    /// <summary>The keys of the events added while the game runs, in the order of their times.</summary>
    public IEnumerable<string> EventKeys => Events.Where(e => e.Key is not null).Select(e => e.Key!);

    private Clip Insert(float time, string? key, Action<Animator> action)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, key, action));
        Length = Math.Max(Length, time);
        return this;
    }

    private Clip Track(KeyFrame<float>[] keys, params Channel[] channels)
    {
        var curve = new Curve(keys);
        Tracks.AddRange(channels.Select(channel => (path, channel, curve)));
        Length = Math.Max(Length, curve.Length);
        return this;
    }

    private static KeyFrame<float>[] Map<T>(KeyFrame<T>[] keys, Func<T, float> number) =>
        Array.ConvertAll(keys, key => new KeyFrame<float>(key.Time, number(key.Value), key.Ease));

    /// <summary>Holds each value until the next key, where it jumps.</summary>
    private static KeyFrame<float>[] Steps(KeyFrame<float>[] keys) =>
        [keys[0], .. keys.Zip(keys.Skip(1)).SelectMany(pair => new[] { pair.Second with { Value = pair.First.Value }, pair.Second })];
}
