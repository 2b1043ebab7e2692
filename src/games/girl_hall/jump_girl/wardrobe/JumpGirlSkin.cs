namespace Pastime.GirlHall.JumpingGirl;

/// <summary>Dresses and animates a figure of the girl.</summary>
public class JumpGirlSkin(Figure SAnimation) : Component
{
    public const string Jump = "jump";
    public const string Jump2 = "jump2";

    public void SetSkin(int id) => SAnimation.Skin = JumpGirlSkinCfg.GetInfo(id).body;

    public void JumpL() => SAnimation.Play(Jump);

    public void JumpR() => SAnimation.Play(Jump2);
}
