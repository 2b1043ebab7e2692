namespace Pastime.TemplatePack.PathRunner;

/// <summary>One look of the ball: what the ball wears, and the template that the carousel shows.</summary>
public sealed record CharacterLook(string Name, int Price, bool IsFree, Mesh Mesh, Material Material)
{
    public Template Template => field ??= new Template(() =>
        new Node(Name, new MeshRenderer(Mesh, Material), new CharacterInfoJump { characterName = Name, characterPrice = Price, isFree = IsFree }));
}
