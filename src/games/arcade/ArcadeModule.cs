namespace Pastime.Arcade;

/// <summary>The arcade games, each with a module of its own.</summary>
public sealed class ArcadeModule : HallFamilyModule
{
    protected override void Register()
    {
        Include(new MiniGamesStar.StarModule());
        Include(new Tower.TowerModule());
        Include(new Knife.KnifeModule());
    }
}
