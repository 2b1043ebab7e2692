using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>A plainer ball launch without sound or an end. No hall has a button for it: open it with "--scene RVK".</summary>
internal sealed class LaunchVariantModule : Module
{
    protected override void Register()
    {
        AddScene("RVK", VariantScene.Build);
        AddTemplate("RVK/Circular", () => ShapeTemplates.Circular(ShapeStyle.Variant));
        AddTemplate("RVK/Square", () => ShapeTemplates.Square(ShapeStyle.Variant));
        AddTemplate("RVK/Triangle", () => ShapeTemplates.Triangle(ShapeStyle.Variant));
        AddTemplate("RVK/Cross", () => ShapeTemplates.Cross(ShapeStyle.Variant));
        AddTemplate("RVK/ball", VariantScene.NewBall);
    }
}
