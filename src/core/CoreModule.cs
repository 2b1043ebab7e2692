/*
 * Registers the core as four included modules: framework, bridges, hall kit and homes.
 */
namespace Pastime.Core;

public sealed class CoreModule : HallFamilyModule
{
    protected override void Register()
    {
        Include(new FrameworkModule());
        Include(new BridgesModule());
        Include(new HallKitModule());
        Include(new HomesModule());
    }
}
