/*
 * Spawns copies from a routine that waits out a delay and then pauses after each copy. The
 * settings are read from the start onwards, so set them before then.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Makes copies of a template where it stands: once, several times or without end.</summary>
public sealed class InstantiateObject(Template gameObj) : Component
{
    public bool isChild;
    public float delayTime;
    public bool repeat;
    public bool infinity;
    public int numRepeat;
    public float gapTime;

    protected override void OnStart()
    {
        if (repeat && gapTime <= 0)
            Log.Error("You must set gap time between each repeat.");
        else
            StartRoutine(MakeCopies());
    }

    private IEnumerator<Wait> MakeCopies()
    {
        yield return Wait.Seconds(delayTime);
        // Without repeat just one copy is made, whatever numRepeat says; infinity matters only
        // with repeat.
        for (var made = 0; repeat ? infinity || made < numRepeat : made == 0; made++)
        {
            // The position is read for each copy, so a moving node leaves them along its way.
            gameObj.Spawn(Node.Position, parent: isChild ? Node : null).Scaled(1);
            yield return Wait.Seconds(gapTime);
        }
    }
}
