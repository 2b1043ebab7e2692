namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The figure that bounces at the top of the store, in the outfit that is worn.</summary>
public sealed class JumpStoreModel(JumpGirlSkinUI figure, Animator taiziAnimation) : Component
{
    public void SetSkin(int id) => figure.SetSkin(id);

    /// <summary>She has come down on her platform.</summary>
    public void OnTriggerEvent()
    {
        figure.JumpL();
        taiziAnimation.Play(JumpGirlTaiZi.LandingClip);
    }

    protected override void OnCreate()
    {
        JumpGirlData.show_info.Listen(Changed);
        Changed();
    }

    protected override void OnDestroy() => JumpGirlData.show_info.UnListen(Changed);

    private void Changed() => SetSkin(JumpGirlData.show_info.SkinId);
}
