/*
 * Mounts the framework's data folder, registers its sound clips, and ties three template paths to
 * the methods that build their content in code.
 */
namespace Pastime.Core;

/// <summary>The runtime's own indexes, sounds and templates.</summary>
internal sealed class FrameworkModule : Module
{
    protected override void Register()
    {
        Resources.Mount("core/framework/data");
        SoundDefine.RegisterClips();
        AddTemplate(DefineGame.PackageResPath_Star + "/UI_Tip/ComMain", TipScreens.WindowContent);
        AddTemplate(GameSetView.Info().GetPath(), SettingsScreen.Build);
        AddTemplate(ADSView.Info().GetPath(), AdvertScreen.Build);
    }
}
