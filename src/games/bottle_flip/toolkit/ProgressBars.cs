using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>A filled bar with an optional number: the game panel's progress through the level.</summary>
public sealed class SliderProgressBars : Component
{
    public float MaxValue { get; set; } = 1;
    public float TweenSpeed { get; set; } = 3;
    public float TweenDelay { get; set; }
    public required Image FillRect { get; init; }
    public Label? tx_Progress { get; init; }
    public string unit { get; init; } = "%";
    public FillDirection fillMethod { get; init; } = FillDirection.FromLeft;
    public bool b_UpdateValue { get; set; }

    private float progress = 1;
    private float nowValue;
    private float toValue;

    /// <summary>Clamped to the full bar; the number counts whole units of a bar over 1, else whole percent of the fill.</summary>
    public float Value
    {
        get => progress;
        set
        {
            progress = Math.Min(value, MaxValue);
            if (MaxValue > 1)
            {
                FillRect.FillAmount = progress / MaxValue;
                tx_Progress?.Text = ((int)MathF.Floor(progress)).ToString(CultureInfo.InvariantCulture) + unit;
            }
            else
            {
                FillRect.FillAmount = progress;
                tx_Progress?.Text = ((int)(FillRect.FillAmount * 100)).ToString(CultureInfo.InvariantCulture) + unit;
            }
        }
    }

    /// <summary>Glides to the value at a full bar a <see cref="TweenSpeed"/> seconds, never moving back on the way.</summary>
    public ValueTween LerpAdd(float value, Action? callback = null)
    {
        Tweens.KillId(this);
        var from = progress;
        return this.TweenValue(from, value, MathF.Abs(value - from) / MaxValue * TweenSpeed, step =>
            {
                if (value > from ? step >= progress : value < from ? step <= progress : true)
                    Value = step;
            })
            .Ease(Ease.Linear).Delay(TweenDelay).RealTime().Id(this).OnComplete(callback);
    }

    /// <summary>Eases towards the value a little each frame, while <see cref="b_UpdateValue"/> is on.</summary>
    public void LinerAdd(float value) => (nowValue, toValue) = (progress, Math.Min(value, MaxValue));

    protected override void OnStart()
    {
        // Every picture can fill: only the direction is the bar's own.
        if (FillRect.Fill != fillMethod)
            FillRect.Fill = fillMethod;

        tx_Progress?.Text = ((int)(FillRect.FillAmount * 100)).ToString(CultureInfo.InvariantCulture) + unit;
        Value = progress;
    }

    protected override void OnUpdate()
    {
        if (!b_UpdateValue || progress == toValue)
            return;
        nowValue = Maths.Lerp(nowValue, toValue, Time.Delta * TweenSpeed);
        Value = nowValue;
    }
}

/// <summary>A count shown as a row of pips made from a template; lowering the most hides the extra pips.</summary>
public sealed class SliderItem : Component
{
    public required Template go_Model { get; init; }
    public int Value { get; set; } = 1;
    public int MaxValue { get; set; } = 1;
    public Image? FillRect { get; private set; }
    public int now_value { get; private set; } = 1;
    public List<Image> lis_FillRect { get; } = [];

    public void LoadMaxValue(int max)
    {
        MaxValue = max;
        while (lis_FillRect.Count < max)
        {
            var pip = go_Model.Spawn(Node);
            pip.Active = true;
            if (MTUtils.FindComponent<Image>(pip, "sp_icon") is { } icon)
                lis_FillRect.Add(icon);
            else
                break;
        }

        LoadValue(Value);
    }

    public void LoadValue(int value)
    {
        Value = now_value = Math.Min(MaxValue, value);
        for (var i = 0; i < lis_FillRect.Count; i++)
        {
            lis_FillRect[i].Node.Active = i < Value;
            if (i < Value)
                FillRect = lis_FillRect[i];
        }
    }

    protected override void OnStart()
    {
        now_value = Value;
        LoadMaxValue(MaxValue);
    }

    protected override void OnUpdate()
    {
        if (Value != now_value)
            LoadValue(Value);
        if (lis_FillRect.Count < MaxValue)
            LoadMaxValue(MaxValue);
    }
}

/// <summary>A cool-down bar: it fills over the time given and keeps its button masked until it is full.</summary>
public sealed class TimingProgressBar : Component
{
    public required Image sp_fill { get; init; }
    public Node? go_mask { get; init; }
    public bool b_ready { get; init; } = true;

    public void ReloadTime(float time, Action? callback = null)
    {
        if (time == 0)
        {
            sp_fill.FillAmount = 1;
            go_mask?.Active = false;
            callback?.Invoke();
            return;
        }

        go_mask?.Active = true;
        this.TweenValue(0, 1, time, fill => sp_fill.FillAmount = fill).Ease(Ease.Linear).OnComplete(() =>
        {
            go_mask?.Active = false;
            callback?.Invoke();
        });
    }

    protected override void OnStart()
    {
        sp_fill.FillAmount = b_ready ? 1 : 0;
        go_mask?.Active = !b_ready;
    }
}
