namespace Pastime.Engine;

/// <summary>One channel of one node, with the value that it rests at when no clip moves it.</summary>
internal sealed class Binding(Node node, Channel channel)
{
    private float rest;
    private float lastRead = float.NaN;

    /// <summary>The value last shown, in the terms of a clip's keys.</summary>
    private float shown;

    private float blendFrom;

    /// <summary>Takes what shows now as the start of a blend into another clip.</summary>
    public void BeginBlend()
    {
        NoticeOutsideChange();
        // A finished somersault is an upright pose, and must not be unwound.
        blendFrom = channel.IsAngle ? MathF.IEEERemainder(shown, 360) : shown;
    }

    public void Show(float value, float blend)
    {
        if (node.IsDestroyed)
        {
            return;
        }
        NoticeOutsideChange();
        shown = blend < 1 && channel.Blends ? float.Lerp(blendFrom, value, blend) : value;
        channel.Write(node, channel.CountsFromRest ? rest + shown : shown);
        lastRead = channel.Read?.Invoke(node) ?? 0;
    }

    public void ShowRest(float blend)
    {
        if (channel.Read is not null)
        {
            NoticeOutsideChange();
            Show(channel.CountsFromRest ? 0 : rest, blend);
        }
    }

    /// <summary>Whatever the game itself sets becomes the new resting value, so an animated node can still be placed.</summary>
    private void NoticeOutsideChange()
    {
        const float Noise = 1e-3f;
        if (channel.Read?.Invoke(node) is { } value && (float.IsNaN(lastRead) || MathF.Abs(value - lastRead) > Noise))
        {
            rest = lastRead = value;
            shown = channel.CountsFromRest ? 0 : rest;
        }
    }
}
