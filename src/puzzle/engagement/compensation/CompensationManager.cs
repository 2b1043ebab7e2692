/*
 * Requests gifts from the service, queues the unclaimed ones and shows them one popup at a time.
 * onCompensation sends the request and puts up the waiting view, which onSuccess or onError takes
 * down. onSuccess fills the queue and calls showCompensation; a claim returns through
 * onCompensationClaimed, which stores the id and shows the next gift. Claimed ids live in
 * preferences, the queue only in memory.
 */
using System.Text;
using System.Text.Json;

namespace Pastime.Puzzle;

/// <summary>Fetches the gifts that the service holds for this device, and offers those not claimed yet, one after another.</summary>
public sealed class CompensationManager : Component
{
    private const string ClaimedKey = "compensation";
    private const string CoinGift = "coins";
    private const char Separator = '|';
    private const int Success = 200;

    private Queue<Compensation> compensations = [];

    public static string getCompensationUrl() => Address("compensation");

    public static string getFeedbackUrl() => Address("compensfeed");

    public static List<string> getCompensated() =>
        [.. VPrefs.GetValue(ClaimedKey, "").Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Rewrites the whole list: with "7|12" stored, adding 15 gives "7|12|15".
    /// </summary>
    public static void addCompensated(long id) => VPrefs.SetValue(ClaimedKey, string.Join(Separator, [.. getCompensated(), $"{id}"]));

    public void onCompensation()
    {
        if (!NetManager.netWorkReachable)
            return;
        NetManager.Get(getCompensationUrl(), onSuccess, onError);
        ContextManager.Instance.Push(new WaitingContext());
    }

    public void onSuccess(string url, byte[] body)
    {
        LogUtil.LogError("加载中:" + url);
        ContextManager.Instance.Pop(WaitingView.Type);
        // Goes on only for code 200 with at least one entry in data. A body that does not parse
        // arrives here as null and ends the same quiet way.
        if (Read(body) is not { code: Success, data: [_, ..] gifts })
            return;
        NetManager.Get(getFeedbackUrl(), onSuccess: null, onError: null);
        var claimed = getCompensated();
        // OfType drops null entries, and the first of several gifts with one id is kept. Ids are
        // compared as text, the form in which they are stored.
        compensations = new(gifts.OfType<Compensation>().DistinctBy(gift => gift.id).Where(gift => !claimed.Contains($"{gift.id}")));
        showCompensation();
    }

    public void onError(string url, string message) => ContextManager.Instance.Pop(WaitingView.Type);

    /// <summary>Passes over gifts that it cannot pay: those of another kind, and sums that would shrink or overflow the wallet.</summary>
    public void showCompensation()
    {
        while (compensations.TryDequeue(out var gift))
        {
            // Subtracting from int.MaxValue keeps the test itself from overflowing: with 100 coins
            // of room left, a gift of 100 passes and one of 101 is skipped. The wallet is read
            // anew for each gift, since an earlier claim has already raised it.
            if (gift.type != CoinGift || gift.num < 0 || gift.num > int.MaxValue - GameData.GetPlayerData().Coin)
                continue;
            ContextManager.Instance.Push(new CompensationCoinContext(gift, onCompensationClaimed));
            return;
        }
    }

    public void onCompensationClaimed(Compensation gift)
    {
        addCompensated(gift.id);
        showCompensation();
    }

    private static string Address(string request) =>
        PuzzleSettings.Service(ClientVersion.isTestClient, $"api/cogmosa/{request}?did={Device.Id}");

    private static ServerResponse? Read(byte[] body)
    {
        try
        {
            return JsonHelper.Parse<ServerResponse>(Encoding.UTF8.GetString(body));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class ServerResponse
    {
        public int code;
        public List<Compensation?>? data;
    }

    public sealed class Compensation
    {
        public long id;
        public int num;
        public string? type;
    }
}
