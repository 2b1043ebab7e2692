using Pastime.Relief.Merge;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pop;
using Pastime.Relief.Toys.Press;

namespace Pastime.Relief;

/// <summary>The stress-relief collection: the toy menu, its toys and the pair-merge relax game.</summary>
public sealed class ReliefModule : HallFamilyModule
{
    protected override void Register()
    {
        MenuArt.RegisterLogos();
        AddScene(MenuScene.Name, MenuScene.Build);
        PopToys.Register(AddTemplate);
        PressToys.Register(AddTemplate);
        RelaxGame.Register((name, build) => AddScene(name, build));
    }
}
