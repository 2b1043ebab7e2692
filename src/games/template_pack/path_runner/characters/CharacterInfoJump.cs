namespace Pastime.TemplatePack.PathRunner;

/// <summary>Sits on each look that the carousel shows: its number, name, price and whether it is free, and the unlock.</summary>
public sealed class CharacterInfoJump : Component
{
    public const string VideoCharacterKey = "VideoCharacterName";
    public const string NotEnoughCoins = "钻石不足";

    private const int VideoOrder = 18;

    public int characterSequenceNumber { get; set; }

    /// <summary>Upper-cased at creation; also the key of its unlock mark.</summary>
    public required string characterName { get; set; }

    public int characterPrice { get; init; }
    public bool isFree { get; init; }

    public bool IsUnlocked => isFree || Prefs.GetInt(characterName) == 1;

    /// <summary>True when the look is or became unlocked. With too few coins it asks for a video or says so, and gives false.</summary>
    public bool Unlock()
    {
        if (IsUnlocked)
            return true;
        var wallet = CoinManager.Instance!;
        if (wallet.Coins < characterPrice)
        {
            var bridge = PackScenes.BridgeOf(Node);
            if (GlobalValue.VideoAppear == 1)
            {
                Prefs.SetString(VideoCharacterKey, characterName);
                bridge?.CallVideo(VideoOrder);
            }
            else
                bridge?.CallShowToast(NotEnoughCoins);
            return false;
        }

        Prefs.SetInt(characterName, 1);
        Prefs.Save();
        wallet.RemoveCoins(characterPrice);
        return true;
    }

    protected override void OnCreate() => characterName = characterName.ToUpperInvariant();
}
