namespace Pastime.Relief.Toys.Ink;

/// <summary>
/// Folds what its camera draws into kaleidoscope sectors that turn slowly. It sits on the camera's node and makes the camera's
/// kaleidoscope effect the first time the camera draws.
/// </summary>
public sealed class Mirror : Component
{
    private const float FullTurn = 360;

    /// <summary>Degrees a second by which the part of the picture that each sector shows turns.</summary>
    public float velocitaOffset { get; set; }

    /// <summary>Degrees a second by which the whole figure turns.</summary>
    public float velocitaRoll { get; set; }

    /// <summary>The number of sectors; less than one counts as one.</summary>
    public int _repeat { get; set; } = 6;

    /// <summary>Degrees, from the starting value on.</summary>
    public float _offset { get; set; }

    public float _roll { get; set; }

    /// <summary>Whether every other sector is mirrored, so that neighbours meet without a seam.</summary>
    public bool _symmetry { get; set; } = true;

    /// <summary>The effect on the camera, made on first use.</summary>
    public Kaleidoscope? _material { get; private set; }

    /// <summary>The angle of one sector, in radians.</summary>
    public float _Divisor => MathF.Tau / Math.Max(1, _repeat);

    public float _Offset => _offset * MathF.PI / 180;
    public float _Roll => _roll * MathF.PI / 180;

    protected override void OnUpdate()
    {
        _roll = Wrap(_roll + Time.Delta * velocitaRoll);
        _offset = Wrap(_offset + Time.Delta * velocitaOffset);
    }

    // The picture of this frame is drawn after every update, so the effect takes the values of this frame.
    protected override void OnLateUpdate()
    {
        _material ??= Node.Add(new Kaleidoscope());
        _material.Sectors = Math.Max(1, _repeat);
        _material.Offset = _offset;
        _material.Roll = _roll;
        _material.Symmetry = _symmetry;
    }

    private static float Wrap(float degrees) => degrees > FullTurn ? 0 : degrees;
}
