namespace Pastime.BottleFlip;

/// <summary>The balances, one record a money type, read from the store on first use and written back on every change.</summary>
public sealed class MoneyManager : Singleton<MoneyManager>
{
    private readonly Dictionary<MoneyType, MoneyData> records = [];

    public MoneyData GetMoney(MoneyType type)
    {
        if (!records.TryGetValue(type, out var record))
            records[type] = record = new MoneyData(type);
        return record;
    }

    /// <summary>Makes the record when none was read yet in this manager's life.</summary>
    public int Add(MoneyType type, int count, string from) => GetMoney(type).Add(count, from);

    public int Use(MoneyType type, int count, string from) => GetMoney(type).Use(count, from);

    public int Gold => GetMoney(MoneyType.Gold).i_Count;

    public sealed class MoneyData
    {
        internal MoneyData(MoneyType type)
        {
            en_CurrencyType = type;
            i_Count = GamePrefs.GetInt(Key, 0);
        }

        public MoneyType en_CurrencyType { get; }
        public int i_Count { get; private set; }
        public Action<int>? ED_OnBalanceChanged { get; set; }

        private string Key => "Currency_" + en_CurrencyType;

        public int Add(int count, string from) => Change(unchecked(i_Count + count));

        public int Use(int count, string from) => Change(unchecked(i_Count - count));

        private int Change(int count)
        {
            i_Count = count;
            GamePrefs.SetInt(Key, i_Count);
            ED_OnBalanceChanged?.Invoke(i_Count);
            return i_Count;
        }
    }
}
