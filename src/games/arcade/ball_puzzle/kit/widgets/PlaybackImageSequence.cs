/*
 * Plays sprites by means of a cursor counted in frames. OnStart loads them and may schedule Play,
 * which sets the cursor to 0; OnUpdate then shows the sprite at the cursor and advances it by
 * elapsed time times fps.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Shows the sprites of a resource folder one after another on the node's image.</summary>
public sealed class PlaybackImageSequence(string folderName) : Component
{
    public float fps = 30;
    public bool loop = true;
    public bool playOnStart = true;
    public float startDelay;

    private Image image = null!;
    private Sprite[] sprites = [];

    /// <summary>Counted in frames; none while stopped.</summary>
    private float? cursor;

    public void Play() => cursor = 0;

    protected override void OnStart()
    {
        image = Node.Get<Image>();
        sprites = Resources.LoadAll<Sprite>(CUtils.ResourceRoot + folderName);
        if (playOnStart)
            Core.Kit.Timer.Schedule(this, startDelay, Play);
    }

    protected override void OnUpdate()
    {
        if (cursor is not { } frame || sprites.Length == 0)
            return;
        image.Sprite = sprites[Math.Min((int)frame, sprites.Length - 1)];
        var next = frame + Time.Delta * fps;
        // With 10 sprites, 9.8 plus 0.5 wraps to 0.3 in a loop. Otherwise 10.3 is kept, shows the
        // last sprite once more, and then ends the run.
        cursor = loop ? next % sprites.Length : frame < sprites.Length ? next : null;
    }
}
