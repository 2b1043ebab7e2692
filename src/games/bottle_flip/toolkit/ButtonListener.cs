/*
 * Passes a node's input events on to game code and gives buttons their feel. ButtonListener keeps
 * combinable callbacks without arguments, which change only through AddListener and
 * RemoveListener, while GuiEvent leaves its callbacks open to assignment and hands each one the
 * event's data. In both, an event with no callback set does nothing. ButtonEffect stands apart
 * from them: it reads the node's Button and resting scale when it starts, then answers presses
 * with scale tweens, a vibration and a sound. Its press tweens carry the node as their id, so that
 * each new one first stops the one before it.
 */
namespace Pastime.BottleFlip;

/// <summary>Turns a node's pointer and selection events into plain calls, one list of them for each kind.</summary>
public sealed class ButtonListener : Component, IPointerClick, IPointerDown, IPointerEnter, IPointerExit, IPointerUp, ISelectHandler
{
    /// <summary>
    /// Null until a first call is added, and null again once the last is removed. The private
    /// setter keeps other code from replacing the whole list, so one user of the button can't wipe
    /// out another's calls by assignment.
    /// </summary>
    public ED_Void? onPointerClick { get; private set; }
    public ED_Void? onPointerDown { get; private set; }
    public ED_Void? onPointerEnter { get; private set; }
    public ED_Void? onPointerExit { get; private set; }
    public ED_Void? onPointerUp { get; private set; }
    public ED_Void? onSelect { get; private set; }
    public ED_Void? onUpdateSelect { get; private set; }

    public SelectionKinds Takes => SelectionKinds.Select;

    /// <summary>Adds the call to the kind's callback; a kind outside the seven is passed over.</summary>
    public void AddListener(ListenerType listenerType, ED_Void call) => Change(listenerType, existing => existing + call);

    /// <summary>
    /// Takes out the last added match only, so a call added twice still runs once after one
    /// removal. A call that isn't in the list changes nothing. Pass the same method on the same
    /// object as was added; a lambda written out a second time doesn't count as equal.
    /// </summary>
    public void RemoveListener(ListenerType listenerType, ED_Void call) => Change(listenerType, existing => existing - call);

    /// <summary>
    /// The calls run in the order they were added, and one that throws keeps those after it from
    /// running. A call that removes itself still leaves the present round whole, since delegates
    /// are immutable and the change makes a new one.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke();

    public void OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke();

    public void OnSelect() => onSelect?.Invoke();

    public void OnUpdateSelected() => onUpdateSelect?.Invoke();

    /// <summary>
    /// Adding and removing share this one switch: the function gets the kind's present callback,
    /// null when there is none, and its result is stored back. With A and B on PointerClick, adding
    /// C stores A, B, C; removing all three stores null. A new kind needs its own case here, or its
    /// listeners are dropped without an error.
    /// </summary>
    private void Change(ListenerType type, Func<ED_Void?, ED_Void?> change)
    {
        switch (type)
        {
            case ListenerType.PointerClick:
                onPointerClick = change(onPointerClick);
                break;
            case ListenerType.PointerDown:
                onPointerDown = change(onPointerDown);
                break;
            case ListenerType.PointerEnter:
                onPointerEnter = change(onPointerEnter);
                break;
            case ListenerType.PointerExit:
                onPointerExit = change(onPointerExit);
                break;
            case ListenerType.PointerUp:
                onPointerUp = change(onPointerUp);
                break;
            case ListenerType.Select:
                onSelect = change(onSelect);
                break;
            case ListenerType.UpdateSelect:
                onUpdateSelect = change(onUpdateSelect);
                break;
        }
    }
}

/// <summary>Every pointer and selection event of its node, told with the event's record to the callback set for it.</summary>
public sealed class GuiEvent : Component, IDragBegin, IDrag, IDragEnd, IDrop, IInitializePotentialDrag, IPointerClick, IPointerDown,
    IPointerEnter, IPointerExit, IPointerUp, IWheel, ISelectHandler
{
    /// <summary>
    /// Being contravariant, it lets a handler for a base type of the data be assigned where the
    /// narrower type is asked for.
    /// </summary>
    public delegate void EventParam<in T>(T data);

    /// <summary>
    /// The setter is public, so a plain assignment replaces whatever was set before; use += to keep
    /// the earlier handlers.
    /// </summary>
    public EventParam<PointerEvent>? onBeginDrag { get; set; }
    public EventParam<GuiEvent>? onCancel { get; set; }
    public EventParam<GuiEvent>? onDeselect { get; set; }
    public EventParam<PointerEvent>? onDrag { get; set; }
    public EventParam<PointerEvent>? onDrop { get; set; }
    public EventParam<PointerEvent>? onEndDrag { get; set; }
    public EventParam<PointerEvent>? onInitializePotentialDrag { get; set; }
    public EventParam<Vector2>? onMove { get; set; }
    public EventParam<PointerEvent>? onPointerClick { get; set; }
    public EventParam<PointerEvent>? onPointerDown { get; set; }
    public EventParam<PointerEvent>? onPointerEnter { get; set; }
    public EventParam<PointerEvent>? onPointerExit { get; set; }
    public EventParam<PointerEvent>? onPointerUp { get; set; }
    public EventParam<PointerEvent>? onScroll { get; set; }
    public EventParam<GuiEvent>? onSelect { get; set; }
    public EventParam<GuiEvent>? onSubmit { get; set; }
    public EventParam<GuiEvent>? onUpdateSelected { get; set; }

    public SelectionKinds Takes => SelectionKinds.Select;

    public void OnDragBegin(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    public void OnDrop(PointerEvent pointer) => onDrop?.Invoke(pointer);

    public void OnInitializePotentialDrag(PointerEvent pointer) => onInitializePotentialDrag?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke(pointer);

    public void OnWheel(PointerEvent pointer) => onScroll?.Invoke(pointer);

    /// <summary>
    /// Selection events bring no record of their own, so the component itself is passed and a
    /// shared handler can tell which node it came from.
    /// </summary>
    public void OnSelect() => onSelect?.Invoke(this);

    public void OnDeselect() => onDeselect?.Invoke(this);

    public void OnUpdateSelected() => onUpdateSelected?.Invoke(this);

    public void OnSubmit() => onSubmit?.Invoke(this);

    public void OnCancel() => onCancel?.Invoke(this);

    public void OnMove(Vector2 direction) => onMove?.Invoke(direction);
}

/// <summary>
/// A button's press: it swells and buzzes as it goes down (while it can be used), springs back with the click sound, and can
/// breathe for ever.
/// </summary>
public sealed class ButtonEffect : Component, IPointerDown, IPointerUp, IPointerExit, IPointerClick
{
    public bool NeedSoundEffect { get; init; } = true;
    public bool NeedVibrateEffect { get; init; } = true;
    public bool NeedBreathe { get; init; }
    public string SoundName { get; init; } = "click";

    public Button? button { get; private set; }
    public Vector3 start { get; private set; }
    public Vector3 big { get; private set; }

    /// <summary>
    /// Swings between the present scale and the big one, so it needs the big scale that OnStart
    /// works out.
    /// </summary>
    public void Breathe() => Node.ScaleTo(big, 0.6f).Ease(Ease.Linear).Forever(LoopKind.BackAndForth);

    public void OnPointerDown(PointerEvent pointer)
    {
        // A node without a Button, or one that can't be used now, gives no press feedback. The
        // same holds before OnStart, while the button is still null.
        if (button is not { Interactable: true })
            return;
        if (NeedVibrateEffect)
            SKUtils.TapticImpact(TapticImpactType.Light);
        // Two tweens on one scale would pull against each other, so the running press tween is
        // stopped before the next begins.
        Tweens.KillId(Node);
        Node.ScaleTo(big, 0.2f).Id(Node);
    }

    /// <summary>
    /// A pointer that slides off brings the button back to rest here, quickly and without the
    /// elastic swing of a click.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer)
    {
        if (button is not { Interactable: true })
            return;
        Tweens.KillId(Node);
        Node.ScaleTo(start, 0.2f).Id(Node);
    }

    /// <summary>
    /// Left empty because the way back to rest is started by the click or by the exit.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer)
    {
        // An empty sound name mutes the click just as the flag does.
        if (NeedSoundEffect && SoundName.Length > 0)
            SoundManager.Instance.PlayEffect(SoundName);
        Tweens.KillId(Node);
        Node.ScaleTo(start, 0.5f).Ease(Ease.OutElastic).Id(Node);
    }

    protected override void OnStart()
    {
        button = Node.Find<Button>();
        // The resting scale must be read before breathing starts, or a scale already in motion
        // would be taken for it. From a scale of 1 the big one is 1.1; a node scaled to 2 swells
        // to 2.2.
        start = Node.Scale;
        big = start * 1.1f;
        if (NeedBreathe)
            Breathe();
    }
}
