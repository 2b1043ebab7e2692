namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The skin of a figure that is drawn in the interface.</summary>
public sealed class JumpGirlSkinUI(Figure SAnimation) : JumpGirlSkin(SAnimation);
