namespace Pastime.Engine;

/// <summary>A value at a time, written <c>(0.2f, 1)</c>, or <c>(0.2f, 1, Ease.OutBack)</c> to say how it is reached.</summary>
public readonly record struct KeyFrame<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator KeyFrame<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator KeyFrame<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
