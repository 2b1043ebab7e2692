/*
 * Registers the scenes and toys of the relief collection. Register first sets up the menu's logos
 * and scene, then passes AddTemplate to one class per toy family, so that each family adds its own
 * toys through the callback. The relax game comes last and is given AddScene instead, since it
 * adds whole scenes.
 */
using Pastime.Relief.Merge;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Aim;
using Pastime.Relief.Toys.Board;
using Pastime.Relief.Toys.Book;
using Pastime.Relief.Toys.Chalk;
using Pastime.Relief.Toys.Dice;
using Pastime.Relief.Toys.Fields;
using Pastime.Relief.Toys.Ink;
using Pastime.Relief.Toys.Jigsaw;
using Pastime.Relief.Toys.Lawn;
using Pastime.Relief.Toys.Pop;
using Pastime.Relief.Toys.Press;
using Pastime.Relief.Toys.Pump;
using Pastime.Relief.Toys.Slice;
using Pastime.Relief.Toys.Sound;
using Pastime.Relief.Toys.SoundMaker;
using Pastime.Relief.Toys.Squeeze;
using Pastime.Relief.Toys.Stars;
using Pastime.Relief.Toys.Swing;
using Pastime.Relief.Toys.Table;
using Pastime.Relief.Toys.Tangram;
using Pastime.Relief.Toys.Tilt;
using Pastime.Relief.Toys.Turn;
using Pastime.Relief.Toys.Water;
using Pastime.Relief.Toys.Zen;

namespace Pastime.Relief;

/// <summary>The stress-relief collection: the toy menu, its toys and the pair-merge relax game.</summary>
public sealed class ReliefModule : HallFamilyModule
{
    /// <summary>
    /// The module keeps no list of the toys itself; it only knows their families. A new family
    /// needs its own Register call here, or its toys are not added by this module.
    /// </summary>
    protected override void Register()
    {
        MenuArt.RegisterLogos();
        AddScene(MenuScene.Name, MenuScene.Build);
        // AddTemplate is passed as a method, not called: each family decides what to add and how
        // often.
        PopToys.Register(AddTemplate);
        PressToys.Register(AddTemplate);
        TiltToys.Register(AddTemplate);
        PumpToys.Register(AddTemplate);
        SwingToys.Register(AddTemplate);
        TurnToys.Register(AddTemplate);
        SqueezeToys.Register(AddTemplate);
        SliceToys.Register(AddTemplate);
        WaterToys.Register(AddTemplate);
        PinballToys.Register(AddTemplate);
        FieldToys.Register(AddTemplate);
        SoundToys.Register(AddTemplate);
        SoundMakerToy.Register(AddTemplate);
        StarToy.Register(AddTemplate);
        BoardToys.Register(AddTemplate);
        JigsawToys.Register(AddTemplate);
        TangramToys.Register(AddTemplate);
        BookToys.Register(AddTemplate);
        ZenToys.Register(AddTemplate);
        DiceToys.Register(AddTemplate);
        AimToys.Register(AddTemplate);
        LawnToys.Register(AddTemplate);
        InkToys.Register(AddTemplate);
        ChalkToys.Register(AddTemplate);
        // The lambda narrows AddScene to a name and a build method, the same pair that the menu
        // scene passes above.
        RelaxGame.Register((name, build) => AddScene(name, build));
    }
}
