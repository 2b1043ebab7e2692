/*
 * Turns a game's data and the player's progress into the look of one home row. Show fills
 * everything and remembers the game, so that RefreshName and RefreshLock can later update their
 * part alone. ShowComingSoon is the other way to use a row, with no game behind it. The lock state
 * comes from TrialRules and is drawn by SetUnlock.
 */
using static Pastime.Puzzle.GameType;

namespace Pastime.Puzzle;

/// <summary>Fills one row of the home list.</summary>
public sealed class GameRow(Sprite lockedCard) : Component
{
    public const string LockedIcon = "icon-lock";
    public const string TrialIcon = "Icon-lock2";

    private static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>These never carry the "new" badge.</summary>
    private static readonly GameType[] oldGameList = [BLOCKS, ESCAPE, FILL, FLOW, NUMBERLINK, ONESTROKE, PLUMBER, TANGRAM, UNROLLBALL];

    private ResponseGameInfo? game;

    private Node Content => Node["contUnlock"];

    public void Show(ResponseGameInfo shown, Action onClick)
    {
        // Stored before the refresh calls below, which read the field and not the parameter.
        game = shown;
        var type = shown.EGameType;
        Node.Pressable(onClick).With(new ButtonAudio());
        RefreshName();
        Content["imgLastPlay"].Active = type == GameData.GetLastPlayGame();
        // The badge needs both: a type outside the old list, and one not yet marked as shown.
        Content["imgNewGame"].Active = !oldGameList.Contains(type) && !GameData.IsNewGameShown(type);
        var icon = Content.Get<Image>("contIcon/imgIcon");
        icon.Sprite = GlobalGameController.Instance.GetGameIcon(type);
        icon.SetNativeSize();
        Content.Get<Image>("contIcon/imgShow").Sprite = GlobalGameController.Instance.GetGameKtIcon(type);
        // Completed sections out of all sections, such as 2/8; the label below does the same with
        // levels.
        Content.Get<Label>("cont/txtBadge").Text = $"{GameData.GetAllCompletedSectionCount(type)}/{GameConfig.GetSectionsCount(type)}";
        Content.Get<Label>("cont/txtLevelProgress").Text = $"{GameData.GetAllCompletedLevelsCount(type)}/{GameConfig.GetLevelsCount(type)}";
        RefreshLock();
    }

    /// <summary>
    /// Hides the whole normal content, badges and lock included. On a row that never had a game,
    /// RefreshLock then does nothing and RefreshName writes an empty name.
    /// </summary>
    public void ShowComingSoon() => (Content.Active, Node["contComming"].Active) = (false, true);

    public void RefreshName() => Content.Get<Label>("txtGameName").Text = game?.GetName() ?? "";

    public void RefreshLock()
    {
        if (game != null)
            SetUnlock(TrialRules.IsUnlocked(game.EGameType), TrialRules.IsOnTrial(game.EGameType));
    }

    /// <summary>
    /// There are three looks. Unlocked has the type's colour and no lock. On trial keeps the colour
    /// but shows the lock with the trial icon and text. Locked is grey, with the locked card and a
    /// grey icon. Unlocked wins where both flags are set, as the lock is then hidden. The game must
    /// be set if either flag is true, because the colour is looked up by its type.
    /// </summary>
    public void SetUnlock(bool unlocked, bool trial)
    {
        Content["contLock"].Active = !unlocked;
        Content["contIcon/imgShow"].Active = unlocked;
        Node.Tint(unlocked || trial ? LocalGlobalSetting.UIGameInfo[game!.EGameType].BgColor : LockedColor);
        // Null removes the override, so a row that was locked before loses the locked card.
        Node.Get<Image>().OverrideSprite = unlocked || trial ? null : lockedCard;
        Content.Get<StatuImage>("contIcon/imgIcon").SetGray(!unlocked && !trial);
        Content.Get<StatuImage>("contLock/imgLock").SetSprite(trial ? TrialIcon : LockedIcon);
        Content.Get<MultiText>("contLock/imgLabelLock/Text").SetKey(trial ? "str_Trial" : "str_LOCKED");
    }
}
