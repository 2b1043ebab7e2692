namespace Pastime.Core;

/// <summary>The runtime's own indexes, sounds and templates.</summary>
internal sealed class FrameworkModule : Module
{
    protected override void Register()
    {
        Resources.Mount("core/framework/data");
    }
}
