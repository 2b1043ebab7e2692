/*
 * Shows the login buttons that SDKConroller's two switches allow, and takes the player to the hall
 * once the SDK's login calls back. With both switches off, OnStart marks the login as done.
 */
namespace Pastime.Core;

/// <summary>The optional login screen in front of the hall.</summary>
public sealed class Login : Component
{
    private static readonly Color skippedBackground = Color.Rgb(0x363636);

    public void OnBtnLoginClick() => SDKConroller.Instance.Login(GoToHallScene);

    public void GoToHallScene() => Home.Go();

    public void OnBtnFacebookClick() { }

    public void OnInitSuccessCallBack() { }

    protected override void OnCreate()
    {
        Node["Canvas/ButtonLogin"].OnClick(OnBtnLoginClick).Active = SDKConroller.UseWifiLogin;
        Node["Canvas/ButtonFaceBookLogin"].OnClick(OnBtnFacebookClick).Active = SDKConroller.UseFBLogin;
    }

    protected override void OnStart()
    {
        if (SDKConroller.UseWifiLogin || SDKConroller.UseFBLogin)
            return;
        // This sets only the flag and the background; it does not enter the hall itself.
        GameMgr.IsLoginSuccess = true;
        Node.Get<Camera>("Camera").Background = skippedBackground;
    }
}
