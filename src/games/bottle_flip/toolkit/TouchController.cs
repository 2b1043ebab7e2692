/*
 * Turns one held pointer into smoothed movement reports. OnPointerDown opens a press and records
 * where it began; UpdateTouch then polls the input each frame, sends positions to Drag and ends
 * the press on release. Three points carry the state: OldMousePosition shows whether the pointer
 * moved, OldScreenPoint trails behind it, and StartScreenPoint is the smoothed point handed to the
 * callbacks. SuperOnAwake has to run first, since it sets the centre and the limits Drag clamps
 * to.
 */
namespace Pastime.BottleFlip;

/// <summary>
/// A full-screen touch area: a press, a drag and a release of the one pointer become calls with the screen point, the point in
/// the area and either a tilt from the screen's middle or a rotation, both smoothed. In the first chapter a guide hand sweeps
/// across it until the first press.
/// </summary>
public class TouchController : UITool, IPointerDown
{
    public const float HandFrom = -190;
    public const float HandTo = 240;
    public const float HandSeconds = 2.5f;

    public Node? hand { get; init; }
    public float Max_Top { get; set; } = 1;
    public float Max_Down { get; set; } = 1;
    public float Max_Left { get; set; } = 1;
    public float Max_Right { get; set; } = 1;
    public float CamareMaxAngle_X { get; set; } = 30;
    public float CamareMaxAngle_Y { get; set; } = 30;
    public float CamareRotationSpeed { get; set; } = 1;
    public float CamareSmoothFactor { get; set; } = 6;
    public bool IsBeginPointerForCenter { get; set; }
    public bool IsFollowFinger { get; set; }
    public bool IsUpdateDrag { get; set; }
    /// <summary>
    /// Chooses the first argument Drag gives OnTouchMove: the tilt when on, RotationOffset when
    /// off.
    /// </summary>
    public bool b_PercentDrag { get; set; } = true;
    public bool b_CanTouch { get; set; } = true;
    public bool b_CanDrag { get; set; }

    public bool b_Down { get; private set; }
    public bool b_Guider { get; private set; }
    public Vector2 StartScreenPoint { get; private set; }
    public Vector2 OldScreenPoint { get; private set; }
    public Vector2 ScreenCenter { get; private set; }
    public Vector2 Angle { get; private set; }
    public Vector2 touch_offects { get; private set; }
    public Vector2 RotationOffset { get; private set; }
    public float offect_top { get; private set; }
    public float offect_down { get; private set; }
    public float offect_left { get; private set; }
    public float offect_right { get; private set; }

    public ED_Void_V1_V2? ED_OnTouchDown { get; set; }
    public ED_Void_V1_V2? ED_OnTouchUp { get; set; }
    public ED_Void_V1_V2_V3? ED_OnTouchMove { get; set; }
    public ED_Void_V1_V2_V3? ED_OnTouchRotation { get; set; }

    private Vector2 OldMousePosition;

    public virtual void OnPointerDown(PointerEvent t)
    {
        // Only a press on the area itself, not on something lying over it.
        if (!b_CanTouch || t.Over != Node)
            return;
        b_Down = true;
        if (b_Guider)
        {
            hand?.Parent?.Active = false;
            b_Guider = false;
        }

        // Centre mode restarts the point and the rotation on each press. Otherwise the rotation
        // carries over, and so does StartScreenPoint unless IsFollowFinger puts it under the
        // finger. OldScreenPoint takes the press position either way, so the first drag step is
        // measured from there.
        if (IsBeginPointerForCenter)
            (StartScreenPoint, OldScreenPoint, RotationOffset) = (ScreenCenter, t.Position, Vector2.Zero);
        else
        {
            if (IsFollowFinger)
                StartScreenPoint = t.Position;
            OldScreenPoint = t.Position;
        }

        OldMousePosition = t.Position;
        OnTouchDown(StartScreenPoint, Local(StartScreenPoint));
    }

    /// <summary>
    /// Drops the press without calling OnTouchUp, and keeps RotationOffset.
    /// </summary>
    public virtual void ResetTouch()
    {
        b_Down = false;
        StartScreenPoint = ScreenCenter;
    }

    public virtual void UpdateTouch()
    {
        if (!b_CanTouch || !b_Down)
            return;
        // Checked before any movement, so the releasing frame makes no last Drag and OnTouchUp
        // gets the point from the step before.
        if (Input.PointerReleased)
        {
            OnPointerUp();
            return;
        }

        var at = Input.PointerPosition;
        // Smoothing advances only when Drag runs: with IsUpdateDrag off, a pointer held still
        // leaves the rest of the gap uncovered until it moves again.
        if (!IsUpdateDrag && at == OldMousePosition)
            return;
        OldMousePosition = at;
        Drag(at, 0);
    }

    public virtual void OnTouchDown(Vector2 screen, Vector2 uiPos) => ED_OnTouchDown?.Invoke(screen, uiPos);

    public virtual void OnTouchUp(Vector2 screen, Vector2 uiPos) => ED_OnTouchUp?.Invoke(screen, uiPos);

    public virtual void OnTouchMove(Vector2 angle, Vector2 screen, Vector2 uiPos) => ED_OnTouchMove?.Invoke(angle, screen, uiPos);

    public virtual void OnTouchRotation(Vector2 position, Vector2 screen, Vector2 uiPos) => ED_OnTouchRotation?.Invoke(position, screen, uiPos);

    /// <summary>Follows the pointer to q, smoothed, and tells the tilt or the rotation.</summary>
    public void Drag(Vector2 q, float j)
    {
        if (!b_CanTouch)
            return;
        if (!b_CanDrag)
        {
            // Keeps up with the pointer while dragging is off, so that switching it on mid-press
            // causes no jump.
            OldScreenPoint = q;
            return;
        }

        // The default 6 gives 0.12 per call. With the pointer 100 pixels away, both points advance
        // 12, then 10.56 of the remaining 88.
        var k = CamareSmoothFactor * 0.02f;
        touch_offects = q - OldScreenPoint;
        OldScreenPoint = Vector2.Lerp(OldScreenPoint, q, k);
        var point = Vector2.Lerp(StartScreenPoint, StartScreenPoint + touch_offects, k);
        // The extra j moves Y in full, outside the smoothing; UpdateTouch passes 0.
        StartScreenPoint = point with { Y = point.Y + j };
        if (b_PercentDrag)
        {
            var (top, down, left, right) = (offect_top, offect_down, offect_left, offect_right);
            // Math.Clamp throws when its upper bound is below the lower one, hence the Math.Max.
            StartScreenPoint = new Vector2(Math.Clamp(StartScreenPoint.X, left, Math.Max(left, right)), Math.Clamp(StartScreenPoint.Y, down, Math.Max(down, top)));
            // On a 1000 by 2000 screen with every Max at 1, x = 1000 gives 500 / 1000 * 2 = 1, and
            // y = 2000 gives -1, as Y is reversed. Halving both Max values of an axis leaves the
            // sum unchanged, so its tilt then stops at 0.5.
            Angle = new Vector2((StartScreenPoint.X - ScreenCenter.X) / (left + right) * 2, -(StartScreenPoint.Y - ScreenCenter.Y) / (top + down) * 2);
            OnTouchMove(Angle, StartScreenPoint, Local(StartScreenPoint));
        }
        else
        {
            // Adds the whole remaining gap times the speed, not the smoothed share.
            // StartScreenPoint is not clamped in this mode.
            var turned = RotationOffset + touch_offects * CamareRotationSpeed;
            turned = turned with { Y = turned.Y + CamareRotationSpeed * j };
            RotationOffset = new Vector2(Math.Clamp(turned.X, -CamareMaxAngle_X, CamareMaxAngle_X), Math.Clamp(turned.Y, -CamareMaxAngle_Y, CamareMaxAngle_Y));
            OnTouchMove(RotationOffset, StartScreenPoint, Local(StartScreenPoint));
        }
    }

    protected override void SuperOnAwake()
    {
        var (w, h) = ((float)Screen.Width, (float)Screen.Height);
        // The limits are worked out here once, so later changes to the Max values do not reach
        // them. A Max_Top of 0.5 on a screen 2000 high puts the top at 1000 + 500 = 1500.
        ScreenCenter = StartScreenPoint = new Vector2(w * 0.5f, h * 0.5f);
        (offect_top, offect_down) = (ScreenCenter.Y + Max_Top * h * 0.5f, ScreenCenter.Y - Max_Down * h * 0.5f);
        (offect_left, offect_right) = (ScreenCenter.X - Max_Left * w * 0.5f, ScreenCenter.X + Max_Right * w * 0.5f);
    }

    protected override void SuperOnStart()
    {
        // Stays set even when there is no hand to show; the first accepted press clears it.
        b_Guider = GameManager.Chapter == 1;
        if (!b_Guider || hand is null)
        {
            hand?.Parent?.Active = false;
            return;
        }

        hand.Parent?.Active = true;
        hand.Rect.Offset = new Vector2(HandFrom, 0);
        hand.OffsetTo(new Vector2(HandTo, 0), HandSeconds).Ease(Ease.Linear).Forever(LoopKind.BackAndForth).RealTime();
    }

    protected override void OnUpdate() => UpdateTouch();

    private void OnPointerUp()
    {
        if (!b_CanTouch)
            return;
        b_Down = false;
        OnTouchUp(StartScreenPoint, Local(StartScreenPoint));
    }

    private Vector2 Local(Vector2 screen) => Ui.ToLocal(Node, screen);
}
