namespace Pastime.GirlHall.NumberSlide;

/// <summary>The click of this game's buttons, which takes the place of the theme's.</summary>
internal static class SudokuSound
{
    public static void Click() => AudioMgr.instance.PlayAudio(AudioType.SudokuBtn);
}
