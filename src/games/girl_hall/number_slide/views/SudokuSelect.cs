/*
 * Shows one board size as a button that starts the game or, while the size is locked, offers a
 * video. Init must run before a click, since it stores the size that the click and the unlocking
 * act on. The lock is read again from the save at each click.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.GirlHall.NumberSlide;

/// <summary>The button of one size. A locked size opens for a video.</summary>
public sealed class SudokuSelect : Component
{
    private const float LockedAlpha = 0.6f;

    public Label txt_desc = null!;
    public Node obj_lock = null!;
    public Image img = null!;

    /// <summary>One picture for each size, from the smallest.</summary>
    public required IReadOnlyList<Sprite> sprites;

    private SudokuLevelType levelType;

    public void Init(SudokuLevelType size)
    {
        levelType = size;
        txt_desc.Text = $"{(int)size}<size=60>X</size>{(int)size}";
        obj_lock.Active = !SudokuData.GetLevelSave(size);
        // Level3 takes sprite 0, so the list must follow the enum's order.
        img.Sprite = sprites[size - SudokuLevelType.Level3];
        img.Color = Color.White.WithAlpha(obj_lock.Active ? LockedAlpha : 1);
    }

    public void OnClick()
    {
        SudokuSound.Click();
        if (SudokuData.GetLevelSave(levelType))
            SudokuMenuView.StartGame(levelType);
        else
            AdsManager.Instance.ShowVideo(Unlock);
    }

    private void Unlock()
    {
        // Saved first, so the unlock is kept even if the menu has closed meanwhile.
        SudokuData.SetLevelSave(levelType, true);
        if (UIMgrJump2.instance.GetActiveView<SudokuMenuView>() is not { } menu)
            return;
        menu.FlushSelectLevel();
        SudokuMenuView.StartGame(levelType);
    }
}
