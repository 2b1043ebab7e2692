/*
 * Picks the template in DialogController.baseDialogs and marks the dialog spawned from it.
 */
namespace Pastime.Arcade.PuzzleBall;

public enum DialogType
{
    PromoteQuit,
    PromotePopup,
    QuitGame,
    Pause,
    Settings,
    YesNo,
    Ok,
    Shop,
    InviteFriends,
    RateGame,
    Win,
    UnlockPackage,
    SkipLevel,
}
