/*
 * Registers three bridge scenes by name, and the ad adapter as a template under the node name that
 * ADManager looks for before it pays a reward.
 */
namespace Pastime.Core;

/// <summary>The screens that belong to the bridges.</summary>
internal sealed class BridgesModule : Module
{
    protected override void Register()
    {
        AddScene(nameof(Init), ReliefStartScreens.Notice);
        AddScene(nameof(Select), ReliefStartScreens.Chooser);
        AddScene("AdDemo", AdAdapterScreens.DeveloperPanel);
        AddTemplate(ADManager.NodeName, AdAdapterScreens.Adapter);
    }
}
