namespace Pastime.Core;

public sealed class CoreModule : Module
{
    protected override void Register()
    {
        Include(new FrameworkModule());
        Include(new BridgesModule());
    }
}
