/*
 * Supplies actions for MyButton, whose click handler plays the button sound and then calls Act.
 * Most classes here override only that method; the empty ones at the end inherit an Act that does
 * nothing, so their clicks only make the sound.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Silences the game and goes to the level list without a fade.</summary>
public sealed class ButtonGotoScene : MyButton
{
    protected override void Act()
    {
        // The hush happens even when there is no scene manager to load the list.
        GameMaster.Hush();
        SceneMgr.Instance.OrNull()?.LoadSceneAsync(E_SceneType.PuzzleBall_SelectLevel, useScreenFader: false);
    }
}

public sealed class ButtonOpenDialog(DialogType dialogType, DialogShow dialogShow) : MyButton
{
    protected override void Act() => DialogController.instance.ShowDialog(dialogType, dialogShow);
}

/// <summary>Fades to the level list.</summary>
public sealed class ButtonPause : MyButton
{
    protected override void Act() => MainController.ReturnSelectLevel();
}

public sealed class ButtonQuitGame : MyButton
{
    protected override void Act() => GameLoop.Quit();
}

public sealed class ButtonRate : MyButton
{
    protected override void Act() => CUtils.RateGame();
}

/// <summary>Asks, then starts the scene again.</summary>
public sealed class ButtonReplay : MyButton
{
    /// <summary>
    /// The reload is handed over as a callback, so the click by itself only opens the question.
    /// </summary>
    protected override void Act() => DialogController.instance.ShowYesNoDialog(
        Terms.ReplayTitle, Terms.ReplayQuestion, () => CUtils.ReloadScene(useScreenFader: true), null, DialogShow.STACK);
}

public sealed class ButtonPlay : MyButton;

public sealed class ButtonMoreGames : MyButton;

public sealed class ButtonFacebookPage : MyButton;
