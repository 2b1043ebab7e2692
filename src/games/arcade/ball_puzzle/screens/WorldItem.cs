/*
 * Shows one world's lock and progress, and on a click makes an unlocked world current before its
 * level list loads.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A world's card, with how far the player has come in it.</summary>
public sealed class WorldItem : Component
{
    public required Node lockedImage { get; init; }
    public required Label progress { get; init; }

    /// <summary>
    /// The card's place among its siblings is the world's number, so reordering the cards changes
    /// which world they open.
    /// </summary>
    public int world => Node.SiblingIndex;

    public bool isUnlocked => Prefs.IsWorldUnlocked(Prefs.currentMode, world);

    public void OnClick()
    {
        if (!isUnlocked)
            return;
        Prefs.currentWorld = world;
        CUtils.LoadScene(E_SceneType.PuzzleBall_SelectLevel, useScreenFader: true);
        Sound.Click();
    }

    protected override void OnStart()
    {
        lockedImage.Active = !isUnlocked;
        progress.Text = $"{Prefs.GetUnlockedLevel(Prefs.currentMode, world)}/{Const.NUMLEVEL}";
        Node.Get<Button>().Clicked.Add(OnClick);
    }
}
