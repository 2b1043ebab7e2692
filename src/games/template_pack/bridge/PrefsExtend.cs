using System.Globalization;

namespace Pastime.TemplatePack;

/// <summary>Arrays kept as one preference text: the elements joined by "|", or strings by a separator of the caller's choice.</summary>
public static class PrefsExtend
{
    private const char Bar = '|';
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool SetIntArray(string key, int[] values) => SetJoined(key, values, value => value.ToString(Invariant));

    public static bool SetFloatArray(string key, float[] values) => SetJoined(key, values, value => value.ToString("R", Invariant));

    public static bool SetBoolArray(string key, bool[] values) => SetJoined(key, values, value => value ? "1" : "0");

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static bool SetStringArray(string key, string[] values, char separator = '\n')
    {
        if (values.Length == 0)
            return false;
        Prefs.SetString(key, string.Join(separator, values));
        return true;
    }

    /// <summary>A missing key gives an empty array.</summary>
    /// <exception cref="FormatException">The stored text holds a piece that is not a decimal integer.</exception>
    public static int[] GetIntArray(string key) =>
        Pieces(key).Select(piece => int.Parse(piece, NumberStyles.AllowLeadingSign, Invariant)).ToArray();

    /// <summary>The stored array, or <paramref name="defaultSize"/> copies of the default, which are not stored.</summary>
    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Prefs.HasKey(key) ? GetIntArray(key) : Enumerable.Repeat(defaultValue, defaultSize).ToArray();

    public static float[] GetFloatArray(string key) =>
        Pieces(key).Select(piece => float.Parse(piece, NumberStyles.Float, Invariant)).ToArray();

    public static bool[] GetBoolArray(string key) => Pieces(key).Select(piece => piece == "1").ToArray();

    /// <summary>A missing or short entry gives zero.</summary>
    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    public static string[] GetStringArray(string key, char separator = '\n') =>
        Prefs.HasKey(key) ? Prefs.GetString(key).Split(separator) : [];

    private static string[] Pieces(string key) => Prefs.GetString(key) is { Length: > 0 } text ? text.Split(Bar) : [];

    private static bool SetJoined<T>(string key, T[] values, Func<T, string> write)
    {
        if (values.Length == 0)
            return false;
        Prefs.SetString(key, string.Join(Bar, values.Select(write)));
        return true;
    }
}
