namespace Pastime.GirlHall.Tofu;

/// <summary>The two red dots of the main view, worked out at every asking.</summary>
public sealed class TofuGirlRemindData : SmartData
{
    public const int version = 1;
    private const int PricePerGirl = 30;

    public static TofuGirlRemindData Instance { get; } = new();

    /// <summary>Asks the dots to look again in the next frame.</summary>
    public void Trigger() => OnChangedEvent();

    /// <summary>A pet egg is hatching, or has hatched and waits to be opened.</summary>
    public bool GetSkinRemind()
    {
        var show = TofuGirlData.showData;
        return show.petList.Any(pet => !show.IsUnlockPet(pet.id) && show.GetPetUnlockTime(pet.id) > 0);
    }

    /// <summary>The store's price, which grows with every girl owned.</summary>
    public static int GetStoreNeedCoin() => TofuGirlData.LastStoreCoin + PricePerGirl * TofuGirlData.showData.UnlockGirlCount - PricePerGirl;

    public bool GetStoreRemind() => Account.GetCoin() >= GetStoreNeedCoin();
}
