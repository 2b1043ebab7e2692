/*
 * Ties scene names and view paths to the static methods that build them.
 */
namespace Pastime.Core;

/// <summary>The two halls' scenes and views.</summary>
internal sealed class HomesModule : Module
{
    protected override void Register()
    {
        AddScene(E_SceneName._MainJump2, GirlHallScene.Build);
        // The scene name is the enum member's own name, so renaming the member renames the scene.
        AddScene(nameof(E_SceneType.Hall), MiniHallScene.Build);
        AddScene(nameof(Login), EntryScreens.BuildLogin);
        AddTemplate(MainView.Descriptor.GetPath(), GirlHomeScreen.Build);
        AddTemplate(SignInView.Info().GetPath(), SignInScreen.Build);
    }
}
