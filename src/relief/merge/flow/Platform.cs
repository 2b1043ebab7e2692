/*
 * Matches dropped items in pairs and runs the combo timer. The contact callbacks lead to Dropped,
 * which puts an item from the heap in LeftItem, an equal one in RightItem, and pushes others away.
 * OnUpdate moves the slotted items to their own points; once the right one has arrived, isMerging
 * is set and both go to the centre, where Swallow clears the slots and recounts the heap.
 * OnTriggerExit frees a slot when its item leaves. A recount that finds the heap empty raises
 * ItemClearEvent.
 */
namespace Pastime.Relief.Merge;

/// <summary>
/// The two-slot platform: the first item dropped takes the left slot, an equal one the right; the pair glides to the
/// centre and the hole swallows it. Anything else is thrown off. Each merge raises the combo, which pays stars.
/// </summary>
public sealed class Platform : Component, ICollisionEnter, ICollisionStay, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public const string OpenHole = "OpenHole";
    public const string CloseHole = "CloseHole";
    /// <summary>
    /// A squared distance: an item counts as arrived within 0.01 units.
    /// </summary>
    private const float Close = 0.0001f;
    private const float SwallowSeconds = 0.3f;
    public const int MaxCombo = 15;

    public required Node LeftPoint { get; init; }
    public required Node RightPoint { get; init; }
    public required Node CenterPoint { get; init; }
    public required Animator HoleAnimator { get; init; }
    public required Label ItemCountText { get; init; }
    public required Node MergerEffect { get; init; }

    /// <summary>The heap: the items still in play are its children.</summary>
    public required Node Heap { get; init; }

    public float InpulseForce { get; set; } = 10;
    public float MergeScaleSpeed { get; set; } = 1;
    public float MergeSpeed { get; set; } = 1;
    public float MergingScaleSpeed { get; set; } = 4;
    public float MergeBackSpeed { get; set; } = 4;
    public float MergeBackRotSpeed { get; set; } = 4;

    /// <summary>
    /// The current combo count, not a record: 1 when no combo is running, and at most MaxCombo.
    /// </summary>
    public int MaxComboCount { get; private set; } = 1;
    public float MaxComboTime { get; private set; } = 3;
    public bool IsInCombo { get; private set; }
    public float ComboTime { get; private set; }
    public bool isMerging { get; private set; }
    public int ItemCount { get; private set; }
    public Node? LeftItem { get; set; }
    public Node? RightItem { get; set; }
    public bool isScale { get; private set; }

    /// <summary>(Time left, window length), each frame of a running combo.</summary>
    public Signal<(float Left, float Window)> ComboTick { get; } = new();

    /// <summary>The combo count shown.</summary>
    public Signal<int> ComboEvent { get; } = new();

    /// <summary>Raised at each merge with the new combo count.</summary>
    public Signal<int> MergedEvent { get; } = new();

    public Signal ItemClearEvent { get; } = new();

    /// <summary>
    /// Sets the display to a count of 1 and an empty timer. If a combo is still running, the next
    /// TickCombo ends it, because no time is left.
    /// </summary>
    public void Init()
    {
        MaxComboCount = 1;
        ComboTime = 0;
        ComboEvent.Raise(1);
        ComboTick.Raise((0, MaxComboTime));
    }

    protected override void OnStart() => Init();

    public void getItemCount()
    {
        ShowItemCount();
        // Raised at each call that finds the heap empty, so this must not be called before the
        // level's items are in the heap.
        if (ItemCount <= 0)
            ItemClearEvent.Raise();
    }

    /// <summary>Counts the items and shows the count, without the win test: for a level whose heap has just been spawned.</summary>
    public void ShowItemCount()
    {
        ItemCount = Heap.Children.Count;
        ItemCountText.Text = Localization.Format("物品剩余数量:{0}", ItemCount);
    }

    public static bool CheckItemEqual(Node a, Node b) => ItemCreate.KindOf(a) == ItemCreate.KindOf(b);

    /// <summary>
    /// Each merge adds one and starts a full new window, which gets shorter as the count grows: the
    /// first merge gives count 2 and 10 seconds, count 6 gives 8 seconds, and counts 11 to 15 give
    /// 6.
    /// </summary>
    public void Combo()
    {
        IsInCombo = true;
        MaxComboCount = Math.Min(MaxComboCount + 1, MaxCombo);
        MaxComboTime = ComboTime = MaxComboCount switch { <= 5 => 10, <= 10 => 8, _ => 6 };
        ComboEvent.Raise(MaxComboCount);
        MergedEvent.Raise(MaxComboCount);
    }

    protected override void OnUpdate()
    {
        TickCombo();
        StepSlots();
    }

    private void TickCombo()
    {
        if (!IsInCombo)
            return;
        ComboTime -= Time.Delta;
        ComboTick.Raise((ComboTime, MaxComboTime));
        if (ComboTime > 0)
            return;
        IsInCombo = false;
        MaxComboCount = 1;
        ComboEvent.Raise(1);
    }

    private void StepSlots()
    {
        if (!LeftItem.IsAlive())
            return;
        var leftDrag = LeftItem.Get<Drag>();
        if (leftDrag is not { IsOnDrag: true } && !isMerging)
            lerpTransform(LeftItem, LeftPoint, MergeBackSpeed, MergeBackRotSpeed, 10);
        if (!RightItem.IsAlive())
            return;
        if (!isMerging)
        {
            lerpTransform(RightItem, RightPoint, MergeBackSpeed, MergeBackRotSpeed, 10);
            // The right item alone is tested. The combo is counted here, once per pair, because
            // isMerging then keeps this branch shut.
            if (Vector3.DistanceSquared(RightItem.Position, RightPoint.Position) < Close)
            {
                isMerging = true;
                ADHelper.Vibrate(100);
                MergerEffect.Position = CenterPoint.Position;
                // Switched off and on again, so that the effect restarts even if it is still
                // active from the last merge.
                MergerEffect.Active = false;
                MergerEffect.Active = true;
                Combo();
            }
            return;
        }
        // Testing the left item is enough, since Swallow puts it exactly on the centre and hides
        // the right one.
        if (Vector3.DistanceSquared(LeftItem.Position, CenterPoint.Position) > Close)
        {
            lerpTransform(LeftItem, CenterPoint, MergeSpeed, MergeBackRotSpeed, MergeScaleSpeed);
            lerpTransform(RightItem, CenterPoint, MergeSpeed, MergeBackRotSpeed, MergeScaleSpeed);
            return;
        }
        Swallow();
    }

    private void Swallow()
    {
        var (left, right) = (LeftItem!, RightItem!);
        left.Position = CenterPoint.Position;
        right.Active = false;
        // While the hole is still open for the previous pair, the slots and isMerging stay as they
        // are, so StepSlots comes back here each frame until it has closed.
        if (HoleAnimator.State == OpenHole)
            return;
        HoleAnimator.Play(OpenHole);
        // The left item shrinks alone, as the right one is already hidden; both are destroyed
        // after 0.3 seconds. The hole itself may be gone by then, hence the check.
        left.ScaleTo(0, SwallowSeconds).OnComplete(() =>
        {
            if (HoleAnimator.IsAlive())
                HoleAnimator.Play(CloseHole);
            left.Destroy();
            right.Destroy();
        });
        isMerging = false;
        // Out of the heap at once, so the count below no longer sees them while the hole swallows.
        left.SetParent(Node, keepWorldPose: true);
        right.SetParent(Node, keepWorldPose: true);
        // Frees the slots while the old pair is still shrinking, so that the next item can be
        // taken at once.
        LeftItem = RightItem = null;
        getItemCount();
        AudioManager.Instance?.Play2DEffect(GameConst.MergeSuccess, 1);
    }

    /// <summary>One frame of approach: position, display orientation and scale, each by at most its speed.</summary>
    public static void lerpTransform(Node item, Node target, float t, float rt, float st)
    {
        var dt = Time.Delta;
        item.Position = Maths.MoveTowards(item.Position, target.Position, dt * t);
        if (item.Find<LayoutConfig>() is { } layout)
        {
            var forward = RotateTowards(item.Forward, layout.Forward, dt * rt);
            item.Rotation = Rotations.Look(forward, layout.Up);
        }
        item.Scale = Maths.MoveTowards(item.Scale, target.Scale, dt * st);
    }

    /// <summary>One frame of growth or shrinkage towards a scale.</summary>
    public static void lerpScale(Node item, float x, float y, float z, float speed) =>
        item.Scale = Maths.MoveTowards(item.Scale, new Vector3(x, y, z), Time.Delta * speed);

    public void OnCollisionEnter(Contact contact) => Dropped(contact.Other.Node);

    public void OnCollisionStay(Contact contact) => Dropped(contact.Other.Node);

    public void OnTriggerEnter(Collider other) => Dropped(other.Node);

    public void OnTriggerStay(Collider other) => Dropped(other.Node);

    private void Dropped(Node item)
    {
        // The Stay callbacks repeat the contact, so an item held over the platform is passed over
        // until it is released and then taken. The parent test leaves out swallowed items, which
        // Swallow has moved under the platform's own node.
        if (!IsRunning || item.Find<Drag>() is not { IsCanDraw: true, IsOnDrag: false } drag || item.Parent != Heap)
            return;
        var body = item.Get<Body3D>();
        var collider = item.Get<Collider3D>();
        if (!LeftItem.IsAlive())
        {
            LeftItem = item;
            Hold(body);
            if (collider != null)
                collider.IsTrigger = true;
            ADHelper.Vibrate(50);
            return;
        }
        if (RightItem.IsAlive())
        {
            // Both slots are taken: the item is pushed away horizontally but keeps IsCanDraw, so
            // it can still be taken later.
            var away = (item.Position - Node.Position) with { Y = 0 };
            body?.AddImpulse(SafeNormal(away) * InpulseForce);
            return;
        }
        // The left item's own contacts come here too; it equals itself and would otherwise fill
        // both slots.
        if (item == LeftItem)
            return;
        if (!CheckItemEqual(item, LeftItem))
        {
            Reject(item, body, drag);
            return;
        }
        RightItem = item;
        Hold(body);
        if (LeftItem.Find<Collider3D>() is { } leftCollider)
            leftCollider.IsTrigger = true;
        LeftItem.Get<Drag>()!.IsLocked = true;
        drag.IsLocked = true;
        ADHelper.Vibrate(50);
    }

    private void Reject(Node item, Body3D? body, Drag drag)
    {
        // One bounce at a time: a second rejection during the bounce would take a reduced scale,
        // such as 0.7, for the full one, and the tween would end there.
        if (!isScale && LeftItem is { } left)
        {
            isScale = true;
            var full = left.Scale;
            left.Scale = full * 0.7f;
            ADHelper.Vibrate(50);
            left.ScaleTo(full, 0.5f).Ease(Ease.OutBounce).OnComplete(() =>
            {
                isScale = false;
                ADHelper.Vibrate(50);
            });
        }
        var away = (item.Position - Node.Position) with { Y = 0 };
        // The throw never goes towards negative Z: an offset of (-2, 0, -3) becomes (-2, 0, 3), an
        // impulse of about (-5.5, 0, 8.3) at the default force of 10.
        away.Z = MathF.Abs(away.Z);
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AddImpulse(SafeNormal(away) * InpulseForce);
        }
        // Makes Dropped pass over the item from now on; otherwise each further contact would
        // reject it again.
        drag.IsCanDraw = false;
        AudioManager.Instance?.Play2DEffect(GameConst.MergeFail, 1);
    }

    public void OnTriggerExit(Collider other)
    {
        var item = other.Node;
        // An exit is ignored when the item is in neither slot, or still overlaps the platform
        // without being dragged. A dragged item counts as gone even while it overlaps.
        if (item != LeftItem && item != RightItem || StillOn(item, other))
            return;
        if (item.Find<Body3D>() is { } body)
            body.Kind = BodyKind.Dynamic;
        other.IsTrigger = false;
        if (item == LeftItem)
            LeftItem = null;
        if (item == RightItem)
        {
            if (LeftItem.IsAlive() && LeftItem.Find<Drag>() is { } leftDrag)
                leftDrag.IsLocked = false;
            if (item.Find<Drag>() is { } drag)
                drag.IsLocked = false;
            RightItem = null;
        }
    }

    /// <summary>Turns a direction towards another by at most <paramref name="radians"/>, keeping its length.</summary>
    private static Vector3 RotateTowards(Vector3 from, Vector3 to, float radians)
    {
        var a = SafeNormal(from);
        var b = SafeNormal(to);
        // Rounding can bring the dot product just above 1, where Acos gives NaN, hence the clamp.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        if (angle <= radians || angle < 1e-5f)
            return b * from.Length();
        var axis = Vector3.Cross(a, b);
        // Opposite directions have a cross product of nearly zero, which gives no axis, so the
        // turn goes about Y.
        if (axis.LengthSquared() < 1e-8f)
            axis = Vector3.UnitY;
        var turned = Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), radians));
        return turned * from.Length();
    }

    /// <summary>A slotted item moves only as the platform moves it: a kinematic body keeps the speed it had.</summary>
    private static void Hold(Body3D? body)
    {
        if (body == null)
            return;
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    // A slotted item's collider turning into a trigger ends its contact and starts a new one; only an item that has
    // really left the platform's space counts as gone.
    private bool StillOn(Node item, Collider other) =>
        Node.Find<Collider3D>() is { } volume && volume.Bounds.Overlaps(other.Bounds) && item.Find<Drag>() is not { IsOnDrag: true };

    /// <summary>
    /// Normalizing a zero vector would give NaN, so lengths up to about 0.001 yield Z instead: an
    /// item right above the platform's centre is thrown along Z.
    /// </summary>
    private static Vector3 SafeNormal(Vector3 v) => v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : Vector3.UnitZ;
}
