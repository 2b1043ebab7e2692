/*
 * Shows one skin of a panel grid and turns its button presses into calls on SkinManager, which
 * holds the player's choice. Fill has to run first: it stores the skin's number, type and price
 * and decides which buttons the item starts with. Later SkinManager calls SetAsUse and SetAsCancel
 * as the choice moves from one item to another. Meanwhile OnUpdate compares the stored video count
 * with three targets and unlocks a video skin when its target is reached. Ownership is kept in the
 * strings of Items, as skin numbers between underscores.
 */
namespace Pastime.SnakeArena;

/// <summary>The buttons of one skin in the panel.</summary>
/// <param name="buyBtn1">The mark of a skin that is paid for.</param>
public sealed record SkinGridButtons(
    Node useBtn, Node cancelBtn, Node buyBtn, Node buyBtn1, Node lockedBtn, Node youtube, Node facebook, Node twitter);

/// <summary>The preview of a skin: a head with two horns, four body parts and a tail.</summary>
public sealed record SkinPreview(Image kafa, Image boynuz1, Image boynuz2, Image[] govde, Image kuyruk)
{
    public void Show(Skin skin)
    {
        kafa.Sprite = skin.Kafa;
        boynuz1.Sprite = boynuz2.Sprite = skin.Boynuz;
        foreach (var part in govde)
            part.Sprite = skin.Govde;
        kuyruk.Sprite = skin.Kuyruk;
    }
}

/// <summary>One entry of a skin grid: its price or level, its preview, and the buttons that buy, choose or unlock it.</summary>
public sealed class SkinGridItem : Component
{
    private const int YoutubeVideos = 5;
    private const int FacebookVideos = 10;
    private const int TwitterVideos = 15;
    private const int YoutubeSkin = 15;
    private const int FacebookSkin = 14;
    private const int TwitterSkin = 13;

    /// <summary>The button-sound request that the sound switch reads.</summary>
    public static bool isCanPlayButSou { get; set; }

    /// <summary>Let go when the item goes, so that the arena's screens do not outlive it.</summary>
    public static SkinGridItem? instance { get; private set; }

    public Skin skin { get; private set; } = new();

    public SkinType type { get; private set; }

    public int skinId { get; private set; }

    public int cost { get; private set; }

    public required Label coinTxt { get; init; }

    public required Label levelTxt { get; init; }

    public required Label youtube_Times { get; init; }

    public required Label facebook_Times { get; init; }

    public required Label twitter_Times { get; init; }

    public required SkinGridButtons buttons { get; init; }

    public required SkinPreview preview { get; init; }

    public required Label cancelTxt { get; init; }

    public required Label useTxt { get; init; }

    public required Label[] freeTxts { get; init; }

    /// <summary>
    /// A grid holds several items and each one overwrites this, so it refers to the item created
    /// last.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference; an older item that goes must not drop a
        // newer one.
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        // For the Chinese column the labels keep the text they were built with; otherwise the
        // English text replaces it.
        if (MyAdsManager.languageType == ArenaTexts.ChineseColumn)
            return;
        cancelTxt.Text = ArenaTexts.English(ArenaTexts.Cancel);
        useTxt.Text = ArenaTexts.English(ArenaTexts.Use);
        foreach (var free in freeTxts)
            free.Text = ArenaTexts.English(ArenaTexts.Free);
    }

    public void Fill(Skin skin, SkinType type, int id, int cost, string levelNumber)
    {
        buttons.youtube.Active = buttons.facebook.Active = buttons.twitter.Active = false;
        this.skin = skin;
        var buy = buttons.buyBtn;
        // While videos are not allowed, a video skin is treated like the others and offered
        // through buyBtn for its price.
        var videoSkin = skin.isSocialReward && MyAdsManager.VideosAllowed;
        (skinId, this.type, this.cost) = (id, type, cost);
        coinTxt.Text = cost.ToString(CultureInfo.InvariantCulture);
        levelTxt.Text = levelNumber + "Lev";

        // A premium skin is bought with coins, a veteran skin comes with a level: each shows what it asks for.
        levelTxt.Node.Active = type == SkinType.veteran;
        // All are hidden first, so the branches below only switch on what applies and a repeated
        // Fill leaves nothing over from the last one.
        buttons.useBtn.Active = buttons.cancelBtn.Active = buy.Active = buttons.buyBtn1.Active = buttons.lockedBtn.Active = false;
        preview.Show(skin);
        if (videoSkin)
        {
            buy = VideoButton(skin.socialMedia);
            // Moves the item to the front of its grid, which needs the parent to be set before
            // Fill. A video skin filled later lands before an earlier one, while SkinManager's
            // lists stay in number order.
            Node.SiblingIndex = 0;
        }

        if (type == SkinType.premium)
        {
            // The underscores on both sides keep numbers apart: in "_15_3_" a search for "_5_"
            // finds nothing, while "_15_" and "_3_" are found.
            if (Items.unlockedPrimativeSkins.Contains($"_{id}_", StringComparison.Ordinal))
                buttons.useBtn.Active = true;
            else
                buy.Active = true;
            // This mark belongs to a coin purchase, so it stays hidden for an owned skin and for
            // one that videos unlock.
            buttons.buyBtn1.Active = !buttons.useBtn.Active && !videoSkin;
        }
        else if (Items.unlockedExperienceSkins.Contains($"_{id}_", StringComparison.Ordinal))
        {
            buttons.useBtn.Active = true;
        }
        else
        {
            buttons.lockedBtn.Active = true;
        }
    }

    private Node VideoButton(SocialMedias media) => media switch
    {
        SocialMedias.youtube => buttons.youtube,
        SocialMedias.facebook => buttons.facebook,
        _ => buttons.twitter,
    };

    /// <summary>
    /// The state of an owned skin that is not the chosen one. The three video buttons are not
    /// touched here.
    /// </summary>
    public void SetAsUse()
    {
        buttons.useBtn.Active = true;
        buttons.cancelBtn.Active = buttons.buyBtn.Active = buttons.buyBtn1.Active = buttons.lockedBtn.Active = false;
    }

    /// <summary>
    /// The state of the chosen skin: the only offer left is to cancel it.
    /// </summary>
    public void SetAsCancel()
    {
        buttons.cancelBtn.Active = true;
        buttons.useBtn.Active = buttons.buyBtn.Active = buttons.buyBtn1.Active = buttons.lockedBtn.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!MyAdsManager.VideosAllowed)
            buttons.youtube.Active = buttons.facebook.Active = buttons.twitter.Active = false;
        var manager = SkinManager.instance;
        if (manager == null)
            return;
        // The stored count is read anew each frame, so a video counted elsewhere shows up without
        // a call to this item; the manager gets a copy.
        var count = manager.lookAudioTimes = Prefs.GetInt(manager.lookAudioTimesSave);
        // An unchanged count can be skipped only when no video button shows. A visible one is
        // still checked, since Fill may have switched it on after this count was recorded.
        if (count == shownCount && !buttons.youtube.Active && !buttons.facebook.Active && !buttons.twitter.Active)
            return;
        Unlock(buttons.youtube, count, YoutubeVideos, YoutubeSkin);
        Unlock(buttons.facebook, count, FacebookVideos, FacebookSkin);
        Unlock(buttons.twitter, count, TwitterVideos, TwitterSkin);
        Progress(youtube_Times, count, YoutubeVideos);
        Progress(facebook_Times, count, FacebookVideos);
        Progress(twitter_Times, count, TwitterVideos);
        // Recorded after the three Progress calls, because they compare the new count with the old
        // one to see whether to write.
        shownCount = count;
    }

    /// <summary>
    /// No real count is -1, so the first pass writes the labels even when the count is 0.
    /// </summary>
    private int shownCount = -1;

    /// <summary>
    /// Unlocks and chooses a video skin once enough videos are counted. An active button marks this
    /// item as the one waiting, and hiding it makes the unlock happen once. The skin is named by
    /// the fixed number passed in, not by skinId, so the two have to agree. SetAsCancel comes last
    /// because the item ends as the chosen one, with useBtn off again.
    /// </summary>
    private void Unlock(Node button, int count, int needed, int skinNumber)
    {
        if (count < needed || !button.Active)
            return;
        UnlockSocialMedia1(skinNumber, SkinType.premium);
        buttons.buyBtn.Active = false;
        buttons.useBtn.Active = true;
        button.Active = false;
        SetAsCancel();
    }

    /// <summary>
    /// Writes progress such as 3/5 only when the count has changed; once the target is reached the
    /// label keeps its last text.
    /// </summary>
    private void Progress(Label label, int count, int needed)
    {
        if (count < needed && count != shownCount)
            label.Text = $"<color=White>{count}</color>/{needed}";
    }

    public void Select()
    {
        SkinManager.instance?.ChangeMySkin(skinId, type);
        isCanPlayButSou = true;
    }

    public void Cancel()
    {
        SkinManager.instance?.CancelMySkin();
        isCanPlayButSou = true;
    }

    public void Buy()
    {
        SkinManager.instance?.BuySkin(this);
        isCanPlayButSou = true;
    }

    public void OpenYoutube() => CountingVideo();

    public void OpenFacebook() => CountingVideo();

    public void OpenTwitter() => CountingVideo();

    public void UnlockSocialMedia()
    {
        UnlockSocialMedia1(skinId, type);
        isCanPlayButSou = true;
    }

    /// <summary>
    /// Records the skin as owned before choosing it, because ChangeMySkin does not look at
    /// ownership.
    /// </summary>
    public void UnlockSocialMedia1(int skinID, SkinType type)
    {
        // Only a trailing underscore is added, since the previous entry's underscore serves as the
        // leading one: "_3_" becomes "_3_15_".
        Items.unlockedPrimativeSkins += $"{skinID}_";
        SkinManager.instance?.ChangeMySkin(skinID, type);
        AnalyticLogManager.Design("Purchase:InGameItem:TotalUnlockedPremiumSkinCount");
        AnalyticLogManager.Design("Purchase:InGameItem:UnlockedPremiumSkinsIDs:" + skinID.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The three video buttons make the same request and feed one shared count; they differ only in
    /// the target that OnUpdate compares it with.
    /// </summary>
    private static void CountingVideo()
    {
        MyAdsManager.instance?.SetRewardAdsVideo(MyAdsManager.CountingVideo);
        isCanPlayButSou = true;
    }
}
