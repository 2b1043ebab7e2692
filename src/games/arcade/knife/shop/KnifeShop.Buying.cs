/*
 * Sells knives, either the marked one or a random one picked by a shuffle. Both ways check the
 * apples first and fall back to OfferForCoins, which asks the player and passes the purchase on as
 * a callback. Both end in Unlock, which saves the knife, makes it the chosen one and refreshes the
 * shop. While a shuffle runs, unlockingRandom blocks further purchases, and paidPick holds the
 * knife owed if the shop is destroyed before the end.
 */
namespace Pastime.Arcade.Knife;

// Buying a knife: for apples, or else for hall coins after a question.
public sealed partial class KnifeShop
{
    private const int ShuffleStepsForEach = 2;
    private const float ShuffleStepTime = 0.2f;

    /// <summary>Where a shuffle that was paid for with coins stands now.</summary>
    private ShopItem? paidPick;

    public int UnlockPrice { get; init; } = 250;
    public int UnlockRandomPrice { get; init; } = 250;
    public required AudioClip onUnlocksfx { get; init; }
    public required AudioClip RandomUnlockSfx { get; init; }

    public bool unlockingRandom { get; private set; }

    public void UnlockKnife()
    {
        if (unlockingRandom)
            return;
        var item = selectedShopItem;
        if (item.KnifeUnlock)
        {
            Refuse(LanguageDefine.Format(LanguageKey.HasUnlocked, LanguageDefine.Get(LanguageKey.Knife)));
        }
        else if (GameManager_RVK.Apple >= UnlockPrice)
        {
            GameManager_RVK.Apple -= UnlockPrice;
            Unlock(item);
        }
        else
        {
            OfferForCoins(UnlockPrice, () => Unlock(item));
        }
    }

    public void UnlockRandomKnife()
    {
        if (unlockingRandom)
            return;
        if (GameManager_RVK.Apple >= UnlockRandomPrice)
            StartRoutine(Shuffle(isPaid: false));
        else
            OfferForCoins(UnlockRandomPrice, () => StartRoutine(Shuffle(isPaid: true)));
    }

    private static void Refuse(string reason)
    {
        TipUI.Tell(reason);
        SoundManager.instance.PlaybtnSfx();
    }

    private static void OfferForCoins(int price, Action bought)
    {
        var coins = CoinEntity.Instance.coin;
        if (coins < price)
        {
            Refuse(LanguageDefine.Get(LanguageKey.LackAppleOrCoin));
            return;
        }

        TipUI.Ask(LanguageDefine.Format(LanguageKey.UnlockGame, $"{price}({coins})"), () =>
        {
            GeneralFunction.intance.tipUI?.Active = false;
            // The purchase is not run here but handed to SubCoin together with the price.
            CoinSystem.instance.SubCoin(price, bought.Invoke);
        });
    }

    /// <param name="isPaid">Coins are taken before a shuffle, apples at its end.</param>
    private IEnumerator<Wait> Shuffle(bool isPaid)
    {
        // Needs at least one locked knife, since locked[0] throws on an empty list; UpdateUI
        // disables both buy buttons once all are owned.
        unlockingRandom = true;
        var locked = shopItems.FindAll(item => !item.KnifeUnlock);
        var pick = locked[0];
        // Three locked knives give six steps of 0.2 seconds, so 1.2 seconds in all. The last
        // step's pick is the one unlocked.
        for (var step = 0; step < ShuffleStepsForEach * locked.Count; step++)
        {
            pick = Rng.Pick(locked);
            paidPick = isPaid ? pick : null;
            // The same knife can be drawn twice running; the sound then stays silent because the
            // mark has not moved.
            if (!pick.selected)
                SoundManager.instance.PlaySingle(RandomUnlockSfx);
            pick.selected = true;
            yield return Wait.Seconds(ShuffleStepTime);
        }

        // Nothing has been taken until here, so a shuffle for apples that is cut short costs
        // nothing.
        if (!isPaid)
            GameManager_RVK.Apple -= UnlockRandomPrice;
        (unlockingRandom, paidPick) = (false, null);
        Unlock(pick);
    }

    /// <summary>A player who leaves in the middle of a shuffle still gets a knife for the coins.</summary>
    private void KeepPaidShuffle() => paidPick?.KnifeUnlock = true;

    private void Unlock(ShopItem item)
    {
        // The order matters: UpdateUIColor reads KnifeUnlock, and UpdateUI finds the chosen knife
        // through SelectedKnifeIndex, so both must be set first.
        item.KnifeUnlock = item.selected = true;
        item.UpdateUIColor();
        GameManager_RVK.SelectedKnifeIndex = item.index;
        UpdateUI();
        SoundManager.instance.PlaySingle(onUnlocksfx);
        if (item.Node.IsActive)
            Effects.Cheer(item.Node);
    }
}
