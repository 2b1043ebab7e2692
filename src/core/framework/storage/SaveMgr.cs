using System.Text.Json;

namespace Pastime.Core;

/// <summary>A save slot. The member's name is its file's name, so the spelling must stay.</summary>
public enum E_SaveType
{
    StarScece,
}

/// <summary>Records stored field by field, as JSON files in the data folder. Failures are logged and play goes on.</summary>
public static class SaveMgr
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static void SaveFile<T>(E_SaveType saveType, T? objClass) where T : class
    {
        if (objClass is null)
            return;
        try
        {
            if (!DataFolder.WriteText(FileOf(saveType), JsonSerializer.Serialize(objClass, Format)))
                DebugUtil.Error($"Save has error, saveType = {saveType}   The file did not reach the disk.");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            DebugUtil.Error($"Save has error, saveType = {saveType}   {error}");
        }
    }

    /// <returns>The saved record; a new one if nothing was ever saved; none if no readable copy is left.</returns>
    public static T? LoadFile<T>(E_SaveType saveType) where T : class, new() =>
        DataFolder.Exists(FileOf(saveType)) ? DataFolder.ReadText(FileOf(saveType), text => Parse<T>(saveType, text)) : new T();

    private static T? Parse<T>(E_SaveType saveType, string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The file holds no record.");
        }
        catch (JsonException error)
        {
            DebugUtil.Error($"LoadFile has error, saveType = {saveType}   {error}");
            return null;
        }
    }

    private static string FileOf(E_SaveType saveType) => saveType + ".msg";
}
