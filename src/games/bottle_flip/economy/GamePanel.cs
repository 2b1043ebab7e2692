using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>Turns every touch into a kick of the bottle, and shows how far through the level it is.</summary>
public sealed class GamePanel : UITool
{
    public const int HintChapters = 6;

    public required Node fill { get; init; }
    public required Image fillBar { get; init; }
    public required SliderProgressBars slider { get; init; }
    public required Label tx_left { get; init; }
    public required Label tx_right { get; init; }
    public required UITouch sUITouch { get; init; }
    public required Node go_tips { get; init; }
    public required Group touches { get; init; }

    /// <summary>Runs once, at the first touch: the start of play.</summary>
    public event Action? ED_OnClick;

    /// <summary>How far the bottle is through the level, 0 to 1.</summary>
    public float Pr { get; private set; }

    public void OnClick()
    {
        var start = ED_OnClick;
        ED_OnClick = null;
        start?.Invoke();
        if (MapController.Instance?.sGuide is { Active: true } guide)
        {
            Time.Scale = 1;
            guide.Active = false;
        }

        fill.Active = true;
        PlayerBottleManager.Instance?.Punch(false);
    }

    public void StopTouches() => touches.Interactable = touches.BlocksPointer = false;

    protected override void SuperOnAwake()
    {
        var chapter = GameManager.Chapter;
        tx_left.Text = chapter.ToString(CultureInfo.InvariantCulture);
        tx_right.Text = (chapter + 1).ToString(CultureInfo.InvariantCulture);
        slider.MaxValue = 100;
        fill.Active = false;
        go_tips.Active = chapter < HintChapters;
    }

    protected override void SuperOnStart() => sUITouch.OnClick = OnClick;

    protected override void OnUpdate()
    {
        if (MapController.Instance is not { } map || PlayerBottleManager.Instance is not { } bottle || map.f_Distance <= 0)
            return;
        Pr = Maths.Clamp01((bottle.Node.Position.X - map.f_Start) / map.f_Distance);
        slider.Value = Pr * 100;
    }
}
