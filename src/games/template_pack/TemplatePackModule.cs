namespace Pastime.TemplatePack;

/// <summary>The template pack: its own hall and the six games reached from it.</summary>
public sealed class TemplatePackModule : HallFamilyModule
{
    protected override void Register() { }
}
