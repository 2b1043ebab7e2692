/*
 * Turns a cell's place in the grid into a world and a level, shows its state once at the start,
 * and opens the level when pressed.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>One level of the list: locked, next to play, or passed with its stars.</summary>
public sealed class LevelButton : Component
{
    public required Label levelName { get; init; }
    public required Image background { get; init; }
    public required Button button { get; init; }
    public required Sprite passed { get; init; }
    public required Sprite current { get; init; }
    public required Sprite locked { get; init; }
    public required Node starsBack { get; init; }

    /// <summary>Its three children are the stars that can be earned.</summary>
    public required Node stars { get; init; }

    /// <summary>Counted through all worlds.</summary>
    public int level => Node.SiblingIndex;

    public void OnClick()
    {
        // The choice is stored before the gate is asked, because the unlock popup and the play
        // scene read it from `Prefs`. If a world had 20 levels, cell 45 would be world 2, level 5,
        // both counted from 0.
        Sound.Click();
        (Prefs.currentWorld, Prefs.currentLevel) = Math.DivRem(level, Const.NUMLEVEL);
        if (LevelGate.TryPass(Prefs.currentLevel))
            CUtils.LoadScene(E_SceneType.PuzzleBall_Main, useScreenFader: true);
        else
            SelectLevelControler.instance.OfferUnlock();
    }

    protected override void OnStart()
    {
        var (world, index) = Math.DivRem(level, Const.NUMLEVEL);
        var unlocked = Prefs.GetUnlockedLevel(Prefs.currentMode, world);
        // The unlocked index is the next level to play. With 3, levels 0 to 2 are passed, 3 is
        // current and 4 is locked.
        var isOpen = Prefs.IsWorldUnlocked(Prefs.currentMode, world) && index <= unlocked;
        var isPassed = isOpen && index < unlocked;

        levelName.Text = $"{level + 1}";
        background.Sprite = isPassed ? passed : isOpen ? current : locked;
        button.Interactable = levelName.Node.Active = starsBack.Active = isOpen;
        stars.Active = isPassed;
        var earned = Prefs.GetNumStar(world, index);
        for (var i = 0; i < stars.Children.Count; i++)
            stars.Children[i].Active = i < earned;
        button.Clicked.Add(OnClick);
    }
}
