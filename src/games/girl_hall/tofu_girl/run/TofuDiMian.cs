namespace Pastime.GirlHall.Tofu;

/// <summary>The ground: whatever touches it ends the run, such as a piece falling off the tower in gravity mode.</summary>
public sealed class TofuDiMian : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        Log.Warning("碰撞了地面");
        if (TofuGirlCtrl.instance.isStoping || TofuGirl.instance.isDie)
            return;
        TofuGirlCtrl.instance.StopGame(false);
        TofuGirl.instance.FallFromGround();
    }
}

/// <summary>Receives the animation events of effect objects.</summary>
public sealed class TofuAnimationEvent : Component
{
    public void OnObjDestroy() => Node.Destroy();

    public void OnObjDisable() => Node.Active = false;
}
