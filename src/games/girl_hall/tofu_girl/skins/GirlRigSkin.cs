namespace Pastime.GirlHall.Tofu;

/// <summary>Dresses a girl's figure in a girl skin of the collection and plays its clips.</summary>
public sealed class GirlRigSkin(Figure rigAnimation) : Component
{
    public Figure rigAnimation { get; } = rigAnimation;

    public void SetSkin(int skin_id) => rigAnimation.Skin = TofuGirlData.showData.GetGirlSkinInfo(skin_id).body;

    public void SetAnimation(string anim_name) => rigAnimation.Play(anim_name);
}

/// <summary>A girl's figure inside a view.</summary>
public sealed class GirlRigSkinUI(Figure rigAnimation) : Component
{
    public Figure rigAnimation { get; } = rigAnimation;

    public void SetSkin(int id)
    {
        rigAnimation.Skin = TofuGirlData.showData.GetGirlSkinInfo(id).body;
        rigAnimation.Play(GirlRigSkinAnimName.Idle);
    }

    public void SetColor(float r, float g, float b, float a) => rigAnimation.Color = new Color(r, g, b, a);
}
