namespace Pastime.Puzzle;

public static class UtilExtension
{
    /// <summary>The value of that name, else the value 0.</summary>
    public static T ToEnum<T>(this string? str) where T : struct, Enum => TryParseName(str, out T value) ? value : default;

    /// <summary>Unlike Enum.TryParse, refuses numbers and lists of names.</summary>
    public static bool TryParseName<T>(string? str, out T value) where T : struct, Enum
    {
        value = default;
        return str != null && Enum.IsDefined(typeof(T), str) && Enum.TryParse(str, out value);
    }

    /// <summary>Nodes and components are written by name.</summary>
    public static string Join<T>(IEnumerable<T>? list, string split) => CoreExtension.Join(list?.Select(item => item switch
    {
        Node node => node.Name,
        Component component => component.Node.Name,
        _ => $"{item}",
    }), split);

    /// <summary>Today at the time "h:m:s".</summary>
    public static DateTime ConfigStringToDateTime(string? timeStr)
    {
        if (timeStr?.Split([':', '：'], StringSplitOptions.RemoveEmptyEntries) is not [var hour, var minute, var second, ..])
            throw new FormatException($"\"{timeStr}\" is not a time of day.");
        return Clock.Now.Date + new TimeSpan(int.Parse(hour), int.Parse(minute), int.Parse(second));
    }
}
