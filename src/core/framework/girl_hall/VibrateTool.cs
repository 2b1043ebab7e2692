using System.Threading;

namespace Pastime.Core;

public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
}

/// <summary>Vibration, while the girl hall's switch allows it. The host carries it out; a desktop host only records it.</summary>
public static class VibrateTool
{
    private const int TransientMilliseconds = 20;
    private const int EndMilliseconds = 50;
    private const int FullAmplitude = 255;
    private const float TestLevel = 0.1f;

    /// <summary>While this is set no other vibration starts.</summary>
    public static bool inVibration { get; set; }

    private static bool IsAllowed => GameSetData.instance.IsOpenVibrate && !inVibration;

    /// <summary>Vibrates for <paramref name="num"/> milliseconds at the amplitude <paramref name="time"/>, from 1 to 255.</summary>
    public static void Play(int num, int time = FullAmplitude)
    {
        if (IsAllowed)
            Device.Vibrate(num, time);
    }

    public static void Play(HapticTypes _type)
    {
        var (milliseconds, amplitude) = _type switch
        {
            HapticTypes.Selection => (20, 40),
            HapticTypes.Success => (60, 160),
            HapticTypes.Warning => (100, 200),
            HapticTypes.Failure => (160, FullAmplitude),
            HapticTypes.LightImpact => (20, 80),
            _ => (40, 140),
        };
        Play(milliseconds, amplitude);
    }

    public static void Play1() => Play(HapticTypes.Selection);

    public static void Play2() => Play(HapticTypes.Success);

    public static void Play3() => Play(HapticTypes.Warning);

    public static void Play4() => Play(HapticTypes.Failure);

    public static void Play5() => Play(HapticTypes.LightImpact);

    public static void Play6() => Play(HapticTypes.MediumImpact);

    /// <summary>One tap of intensity <paramref name="p1"/> and sharpness <paramref name="p2"/>, both from 0 to 1.</summary>
    public static void TransientHaptic(float p1, float p2)
    {
        if (IsAllowed)
            Tap(p1, p2);
    }

    /// <summary>A faint tap, whatever the switch says.</summary>
    public static void Test() => Tap(TestLevel, TestLevel);

    /// <summary>A vibration of no length replaces the one that is running.</summary>
    public static void Stop()
    {
        Device.Vibrate(0);
        VibrationEnd();
    }

    public static void VibrationEnd() => inVibration = false;

    /// <summary>Blocks the calling thread while a short vibration dies down.</summary>
    public static void End()
    {
        Thread.Sleep(EndMilliseconds);
        VibrationEnd();
    }

    private static void Tap(float intensity, float sharpness) =>
        Device.Vibrate((int)(TransientMilliseconds * (2 - sharpness)), Math.Clamp((int)(intensity * FullAmplitude), 1, FullAmplitude));
}
