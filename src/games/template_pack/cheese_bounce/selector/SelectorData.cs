using System.Globalization;

namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>What the selector keeps: the coins it shows, the focused item, and each item's lock and stock.</summary>
public sealed class SelectorSave
{
    private const string Version = "1";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public int Coins { get; set; }
    public int FocusedItem { get; set; }
    public List<bool> Locked { get; set; } = [];
    public List<int> ItemsAmount { get; set; } = [];

    /// <summary>"1;coins;focused;locks as 0 and 1;amounts", a fixed form that names no types.</summary>
    public string Write() => string.Join(';', Version, Coins.ToString(Invariant), FocusedItem.ToString(Invariant),
        string.Concat(Locked.Select(locked => locked ? '1' : '0')), string.Join(',', ItemsAmount.Select(amount => amount.ToString(Invariant))));

    /// <summary>Null for anything that is not exactly that form.</summary>
    public static SelectorSave? Read(string text)
    {
        var parts = text.Split(';');
        if (parts is not [Version, var coins, var focused, var locks, var amounts]
            || !int.TryParse(coins, NumberStyles.AllowLeadingSign, Invariant, out var coinCount)
            || !int.TryParse(focused, NumberStyles.None, Invariant, out var focus)
            || locks.Any(bit => bit is not ('0' or '1')))
            return null;
        var stock = new List<int>();
        foreach (var piece in amounts.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.AllowLeadingSign, Invariant, out var amount))
                return null;
            stock.Add(amount);
        }

        return new SelectorSave { Coins = coinCount, FocusedItem = focus, Locked = [.. locks.Select(bit => bit == '1')], ItemsAmount = stock };
    }
}

/// <summary>The selector's record, kept in the preferences under its key when it is told to.</summary>
public sealed class SelectorData
{
    public SelectorSave Save { get; private set; } = new();
    public bool usePref { get; init; }
    public required string PrefKey { get; init; }

    /// <summary>Brings the items in line with what is stored; a record that does not fit them is ignored.</summary>
    public void Load(IReadOnlyList<MItem> items)
    {
        if (!usePref || SelectorSave.Read(Prefs.GetString(PrefKey)) is not { } stored || stored.Locked.Count != items.Count
            || stored.ItemsAmount.Count != items.Count)
        {
            Capture(items);
            return;
        }

        Save = stored;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Locked = stored.Locked[i];
            items[i].amount = stored.ItemsAmount[i];
            if (!stored.Locked[i])
                items[i].value = 0;
        }
    }

    /// <summary>Takes the items' state into the record, and stores it.</summary>
    public void Capture(IReadOnlyList<MItem> items)
    {
        Save.Locked = [.. items.Select(item => item.Locked)];
        Save.ItemsAmount = [.. items.Select(item => item.amount)];
        Store();
    }

    public void Store()
    {
        if (usePref)
            Prefs.SetString(PrefKey, Save.Write());
    }
}
