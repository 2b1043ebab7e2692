namespace Pastime.Core;

/// <summary>Base of a family of games that the halls open.</summary>
public abstract class HallFamilyModule : Module
{
    public override IEnumerator<Wait> Open(SceneDefinition scene) => HallBoot.Open(scene);
}
