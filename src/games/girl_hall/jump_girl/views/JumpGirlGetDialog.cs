/*
 * Fills the dialog from the id it is opened with, then plays the celebration.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>Presents a newly drawn outfit, whose id is the argument.</summary>
public sealed class JumpGirlGetDialog(Label skinName, JumpGirlSkinUI skin) : BaseViewJunp2
{
    public static new UIInfo Info() => new("JumpGirl/JumpGirlGetDialog");

    public override void LoadCallback(object[] pars)
    {
        // The first argument must be a boxed int that is an index of skinList, as OnRandClick
        // passes; anything else throws here or in GetInfo.
        var id = (int)pars[0];
        skinName.Text = JumpGirlSkinCfg.GetInfo(id).ShownName;
        skin.SetSkin(id);
        skin.JumpR();
        Effects.Confetti();
        ThemeSound.Play(Sounds.Unlock);
    }
}
