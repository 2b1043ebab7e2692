namespace Pastime.Engine;

/// <summary>A number picked along a track: the handle's parent, or without a handle the slider's own rectangle.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control<float>(min), IDrag
{
    public float Min { get; set => Rescale(ref field, value); } = min;
    public float Max { get; set => Rescale(ref field, value); } = max;
    /// <summary>Runs from the bottom up instead of from the left.</summary>
    public bool Vertical { get; set; }

    /// <summary>Stretched over its parent from the start up to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored in its parent at the value.</summary>
    public Node? Handle { get; set; }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private int Axis => Vertical ? 1 : 0;

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer))
            OnPress(pointer);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        var area = track.Rect.Local;
        Normalized = Maths.InverseLerp(area.Min[Axis], area.Max[Axis], Ui.ToLocal(track, pointer.Position)[Axis]);
    }

    protected override float Limit(float wanted) => Maths.Clamp(wanted, Min, Max);

    protected override void Show()
    {
        if (Fill?.Rect is { } fill)
            (fill.AnchorMin, fill.AnchorMax) = (fill.AnchorMin.WithElement(Axis, 0), fill.AnchorMax.WithElement(Axis, Normalized));
        if (Handle?.Rect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin.WithElement(Axis, Normalized);
            handle.AnchorMax = handle.AnchorMax.WithElement(Axis, Normalized);
        }
    }

    private void Rescale(ref float limit, float value)
    {
        limit = value;
        Value = Limit(Value);
        Show();
    }
}
