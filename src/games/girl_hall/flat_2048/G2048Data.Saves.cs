using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading;

namespace Pastime.GirlHall.Flat2048;

// Each shape's game is one preference. A worker makes its JSON, and hands that back through a single slot.
public static partial class G2048Data
{
    private const string NoSave = "0";

    private static readonly Lock slot = new();

    // Main thread only.
    private static SaveRequest? latest;

    // Under the lock. Workers can finish in any order, so the requests are numbered.
    private static string? saveKey;
    private static string? saveJson;
    private static int newestFinished;

    public static string GetPrefsKey(G2048StageType gType) => $"g2048{gType}stage_data_1";

    public static void SaveStageData(G2048Context _con) =>
        SaveStageData(new G2048StageData(_con.gType, _con.CurScore, _con.MaxScore, _con.GetItemsData()));

    public static void SaveStageData(G2048StageData stage)
    {
        var request = latest = new SaveRequest((latest?.Number ?? 0) + 1, stage);
        Jobs.Run(() => saveStageData(request));
    }

    /// <summary>Gives null where there is no save, or a damaged one.</summary>
    public static G2048StageData? ReadStageData(G2048StageType gType)
    {
        WriteLatest();
        var json = Prefs.GetString(GetPrefsKey(gType), NoSave);
        if (json == NoSave)
            return null;
        try
        {
            var stage = JsonSerializer.Deserialize(json, SaveFormat.Default.G2048StageData);
            return stage is not null && stage.IsBoardOf(gType) ? stage : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Stores what a worker has finished, if anything.</summary>
    public static void WritePending()
    {
        lock (slot)
        {
            if (saveKey is not null)
                Prefs.SetString(saveKey, saveJson);
            (saveKey, saveJson) = (null, null);
        }
    }

    /// <summary>Stores the last request now, without waiting for its worker.</summary>
    public static void WriteLatest()
    {
        if (latest is not null)
            saveStageData(latest);
        WritePending();
    }

    private static void saveStageData(SaveRequest request)
    {
        var json = JsonSerializer.Serialize(request.Stage, SaveFormat.Default.G2048StageData);
        lock (slot)
        {
            if (request.Number > newestFinished)
                (saveKey, saveJson, newestFinished) = (GetPrefsKey(request.Stage.gType), json, request.Number);
        }
    }

    private sealed record SaveRequest(int Number, G2048StageData Stage);

    [JsonSerializable(typeof(G2048StageData))]
    private sealed partial class SaveFormat : JsonSerializerContext;
}
