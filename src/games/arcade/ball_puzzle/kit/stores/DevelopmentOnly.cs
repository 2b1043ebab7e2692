/*
 * Applies the ticked options once when the component starts: a chosen balance, then open worlds
 * and levels for each mode, then a wipe of the preferences.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Sets up a saved game to test with. No shipped scene carries it.</summary>
public sealed class DevelopmentOnly : Component
{
    public bool setBalance;
    public int ruby;
    public bool unlockAllLevels;
    public bool clearAllPrefs;

    protected override void OnStart()
    {
        if (setBalance)
            CurrencyController.SetBalance(ruby);
        if (unlockAllLevels)
            Array.ForEach(Enum.GetNames<Level.LevelMode>(), UnlockAll);
        if (!clearAllPrefs)
            return;
        // Comes last, so a balance or unlock written above is wiped too.
        Engine.Prefs.DeleteAll();
        Engine.Prefs.Save();
    }

    private static void UnlockAll(string mode)
    {
        for (var world = 0; world < Const.NUMWORLD; world++)
        {
            Prefs.UnlockWorld(mode, world);
            // Level indexes end at NUMLEVEL - 1, so this lies past the last one.
            Prefs.SetUnlockedLevel(mode, world, Const.NUMLEVEL);
        }
    }
}
