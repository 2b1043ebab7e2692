namespace Pastime.Relief.Toys.Ink;

/// <summary>
/// Draws with a twin: every stroke gets a mirror stroke across the vertical line x = 0 of the world. The stroke sits on the finger;
/// it stays the current one after the finger lifts, until the next begins. The last stroke and its twin can be undone.
/// </summary>
public sealed class MirrorPaint : DisegnoScie
{
    /// <summary>The twin of a stroke: a node with a trail and a <see cref="MirrorScia"/>.</summary>
    public required Template sciaMirror { get; init; }

    public Node? sciaAttuale { get; private set; }
    public Node? sciaAttualeMirror { get; private set; }

    /// <summary>Whether the current stroke follows a finger that is still down since it made it.</summary>
    private bool seguito;

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // Once its finger is off, the last stroke stays current for undo, but a later touch that did not start a stroke of its
        // own, one that began off the page, leaves it where it is.
        if (Input.Touches.All(touch => touch.IsLifting))
            seguito = false;
    }

    protected override void Tocca(Touch touch, Vector3 punto)
    {
        if (toccato)
        {
            sciaAttuale = NuovaScia(scia, punto);
            sciaAttualeMirror = NuovaScia(sciaMirror, MirrorScia.Mirrored(punto));
            sciaAttualeMirror.Get<MirrorScia>().target = sciaAttuale;
            (toccato, seguito) = (false, true);
        }

        if (seguito && sciaAttuale is { } current)
            current.Position = punto;
    }

    /// <summary>Takes back the last stroke and its twin.</summary>
    public void Undo() => Togli(sciaAttuale, sciaAttualeMirror);
}
