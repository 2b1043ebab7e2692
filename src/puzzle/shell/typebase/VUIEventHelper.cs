using static Pastime.Puzzle.enUIEventID;
using Handler = Pastime.Puzzle.VUIEventManager.OnUIEventHandler;

namespace Pastime.Puzzle;

/// <summary>How the puzzle controllers and the HUD talk to each other.</summary>
public static class VUIEventHelper
{
    private static VUIEventManager Bus => VUIEventManager.Instance;

    public static void AddUIEventListener(enUIEventID id, Handler handler) => Bus.AddUIEventListener(id, handler);

    public static void RemoveUIEventListener(enUIEventID id, Handler handler) => Bus.RemoveUIEventListener(id, handler);

    public static void AddResetListener(Handler handler) => AddUIEventListener(UI_Game_Reset, handler);

    public static void RemoveResetListener(Handler handler) => RemoveUIEventListener(UI_Game_Reset, handler);

    public static void AddHintListener(Handler handler) => AddUIEventListener(UI_Game_Hint, handler);

    public static void RemoveHintListener(Handler handler) => RemoveUIEventListener(UI_Game_Hint, handler);

    public static void AddUndoListener(Handler handler) => AddUIEventListener(UI_Game_Undo, handler);

    public static void RemoveUndoListener(Handler handler) => RemoveUIEventListener(UI_Game_Undo, handler);

    public static void AddSkipGuideListener(Handler handler) => AddUIEventListener(UI_Skip_NewbieGuide, handler);

    public static void RemoveSkipGuideListener(Handler handler) => RemoveUIEventListener(UI_Skip_NewbieGuide, handler);

    /// <summary>The HUD's buttons do nothing until it is entered or resumed again.</summary>
    public static void DisableGameViewButtons() => DispatchUIEvent(UI_Disable_GameViewButtons);

    public static void SetGameHintButtonEnable(bool enable) =>
        Bus.DispatchUIEvent(UI_Set_GameHitButtonInteractable, new() { bool_param1 = enable });

    /// <summary>The HUD hides its undo button for every level, and is entered after the level has loaded: hence the delay.</summary>
    public static void ShowGameUndoButton(float delay) => Timer.After(delay, () => DispatchUIEvent(UI_Enable_GameViewUndoButton));

    public static void DispatchUIEvent(enUIEventID id) => Bus.DispatchUIEvent(id);
}
