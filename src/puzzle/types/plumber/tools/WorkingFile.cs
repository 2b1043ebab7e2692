using System.Text.Json;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The one section that the editor keeps in the working directory.</summary>
public sealed class WorkingFile
{
    private const string Name = "LevelData/_PLUMBER_TEMP.txt";

    public static string PLUMBER_TEMP_PATH => ToolFiles.PathOf(Name);

    public Section Section { get; private set; } = new();

    /// <summary>Why the file could not be read. Such a file is never written over.</summary>
    public string? Error { get; private set; }

    public void LoadCachedSection()
    {
        try
        {
            if (!File.Exists(PLUMBER_TEMP_PATH))
                ToolFiles.WriteText(Name, JsonHelper.SerializeObject(Section));
            Section.Levels = JsonHelper.Parse<Section>(File.ReadAllText(PLUMBER_TEMP_PATH))?.Levels ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Error = "读取关卡文件失败:" + error.Message;
        }
    }

    /// <summary>Stores the level in place of the one with its id, drops those that are not valid, and says how it went.</summary>
    public string Save(Ls_Pipe level)
    {
        LogUtil.Log(PLUMBER_TEMP_PATH);
        var changed = new Section { Levels = [.. Section.Levels.Where(kept => kept?.IsValid() == true && kept.Id != level.Id), level] };
        if (Error != null || !ToolFiles.WriteText(Name, JsonHelper.SerializeObject(changed)))
            return "保存数据异常:" + (Error ?? "无法写入 " + Name);
        Section = changed;
        LogUtil.LogError(JsonHelper.SerializeObject(level));
        return "保存成功：" + level.Id;
    }
}
