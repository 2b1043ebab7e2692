/*
 * Queues log records and posts them from a single routine, so they go out in the order of the
 * events. The routine runs on NetManager rather than on the dialog, which is destroyed right after
 * a click or close.
 */
namespace Pastime.Puzzle;

/// <summary>Tells the promotion service of each show, click and close, one after another.</summary>
public static class PromotionPost
{
    public const string EVENT_TYPE_SHOW = "1";
    public const string EVENT_TYPE_CLICK = "2";
    public const string EVENT_TYPE_CLOSE = "3";

    private const int Tries = 3;

    private static readonly Queue<PromotionLogData> datas = [];
    private static Routine? sending;

    /// <summary>
    /// False before the first record and again once the queue has been emptied.
    /// </summary>
    private static bool isRunning => sending is { IsDone: false };

    public static void postPromotionLogData(string type)
    {
        var promotion = PromotionUtil.instance;
        // Name and time are copied now, as PromotionUtil may hold another promotion's by the time
        // the record is sent.
        datas.Enqueue(new PromotionLogData(promotion.Channel, promotion.Platform, promotion.Gn, type, promotion.timeStamp));
        if (!isRunning)
            sending = NetManager.Instance.StartRoutine(SendAll());
    }

    private static IEnumerator<Wait> SendAll()
    {
        while (datas.TryDequeue(out var record))
        {
            // The record has already left the queue, so after three failed tries it is dropped and
            // the next one follows.
            for (var failures = 0; failures < Tries; failures++)
            {
                var request = Http.Post(PromotionUtil.SERVER + "feedprom", record.ToForm());
                yield return Wait.For(request);
                if (request.Result.Ok)
                    break;
            }
        }
    }

    private sealed record PromotionLogData(string channel, string platform, string gn, string eventType, string timeStamp)
    {
        public Dictionary<string, string> ToForm() =>
            new() { ["did"] = Device.Id, ["ch"] = channel, ["p"] = platform, ["gn"] = gn, ["ev"] = eventType, ["ts"] = timeStamp };
    }
}
