/*
 * Pairs each resource path with a function that builds its node, for themes, pets and girls. All
 * is the single entry point: it walks the one-based ids and yields the pairs lazily, and a node is
 * built only when its function is called. The private builders below each make one kind of node
 * from an id, taking pictures from TofuThemes, TofuPets and TofuLooks and skin data from
 * TofuGirlData. The paths must agree with the prefixes in TofuGirlResMgr.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The templates that the game loads by kind and id: backdrops, tables, pets in a run, in the views and in their reward.</summary>
internal static class TofuResources
{
    private const float PetSize = 1.1f;
    private const float LandmarkUnits = 4.5f;
    private const float PetUiSize = 170;

    /// <summary>
    /// As an iterator it runs only while it is enumerated, so the theme, pet and girl counts are
    /// read at that time and not when the method is called.
    /// </summary>
    public static IEnumerable<(string Path, Func<Node> Build)> All()
    {
        for (var id = 1; id <= TofuThemes.All.Length; id++)
        {
            // The lambdas need a copy made inside the loop body. A for loop has one variable for
            // all its passes, so capturing id itself would make each builder use the value left
            // after the last pass.
            var theme = id;
            yield return (TofuGirlResMgr.bgPath + "BG_" + theme, () => Backdrop(theme));
            yield return (TofuGirlResMgr.tablePath + "Table_" + theme, () => Table(theme));
            yield return (TofuGirlResMgr.tofuSkin + "TofuSkin_" + theme, () => TofuSkinLook(theme));
        }

        for (var id = 1; id <= TofuPets.Count; id++)
        {
            // With 14 pets, builders that captured id would ask for pet 15, one past the end of
            // the table.
            var pet = id;
            yield return (TofuGirlResMgr.petPath + "Pet_" + pet, () => PetInRun(pet));
            yield return (TofuGirlResMgr.petUIPath + "Pet_UI_" + pet, () => PetInView(pet));
            yield return (TofuGirlResMgr.effectPetPath + "Pet_" + pet, () => PetReward(pet));
        }

        // The number of girls comes from the game's data, so showData must be loaded before the
        // enumeration gets this far.
        for (var id = 1; id <= TofuGirlData.showData.GirlCount; id++)
        {
            var girl = id;
            yield return (TofuGirlResMgr.girlPath + "Girl_" + girl, () => GirlLook(girl));
        }
    }

    /// <summary>A theme's sky, which the camera paints, and its landmark high in it.</summary>
    private static Node Backdrop(int id) => new("BG_" + id,
        new TofuBackdrop { look = TofuThemes.All[id - 1].Look },
        new Node("Landmark", new SpriteRenderer(TofuThemes.Landmark(id)) { SortingOrder = -100, Size = new(LandmarkUnits) }).At(2.4f, 6.2f));

    /// <summary>
    /// Order -10 puts the table in front of the landmark, which is at -100.
    /// </summary>
    private static Node Table(int id) => new("Table_" + id, new SpriteRenderer(TofuThemes.Table(id)) { SortingOrder = -10 });

    /// <summary>
    /// The clips move the child named Picture and leave the root alone, so the pet can be
    /// positioned from outside while it hops. Renaming the child would cut the clips off from it.
    /// </summary>
    private static Node PetInRun(int id)
    {
        // Begin is a single hop that runs on into Wait by itself. Jumping and Fever are each
        // entered by their own flag, but both go back to Wait when IsJumping turns false. Fever's
        // turn ends at 360 degrees, so the pet is upright again after its 0.6 seconds.
        var animator = new Animator(
                new Clip("Wait").On("Picture").ScaleY((0, 1), (0.6f, 1.06f), (1.2f, 1)).Looping(),
                new Clip("Begin").On("Picture").ShiftY((0, 0), (0.15f, 0.3f), (0.3f, 0)),
                new Clip("Jumping").On("Picture").ShiftY((0, 0), (0.25f, 0.9f, Ease.OutQuad), (0.6f, 0, Ease.InQuad)),
                new Clip("Fever").On("Picture").ShiftY((0, 0), (0.25f, 1.1f, Ease.OutQuad), (0.6f, 0, Ease.InQuad)).Turn((0, 0), (0.6f, 360, Ease.Linear)))
            .StartIn("Wait")
            .OnTrigger("Wait", to: "Wait").OnTrigger("Begin", to: "Begin").After("Begin", "Wait")
            .OnFlag("IsJumping", true, to: "Jumping").OnFlag("IsFever", true, to: "Fever")
            .OnFlag("IsJumping", false, to: "Wait", from: "Jumping").OnFlag("IsJumping", false, to: "Wait", from: "Fever");
        return new Node("Pet_" + id,
            new Node("Picture", new SpriteRenderer(TofuPets.Picture(id)) { Size = new(PetSize), SortingOrder = TofuTemplates.PetOrder }),
            animator);
    }

    private static Node PetInView(int id)
    {
        var picture = Widgets.Picture("Picture", TofuPets.Picture(id), PetUiSize);
        // White as a tint leaves the pet's own colours as they are, while the nearly opaque ink
        // darkens it to a silhouette. Only images put in the list are recoloured.
        var colours = new GraphColorSet { onColor = Color.White, offColor = Palette.Ink.WithAlpha(0.85f) };
        colours.list.Add(picture.Get<Image>());
        return Ui.Box("Pet_UI_" + id, picture, colours).Size(PetUiSize);
    }

    /// <summary>
    /// Idle is an empty clip, so the pet stands at full size until the Wait trigger. It then grows
    /// from 0.2 to 1 in half a second and bobs once by 14, ending at 1.7 seconds.
    /// </summary>
    private static Node PetReward(int id) => Ui.Box("Pet_" + id,
            Widgets.Picture("Glow", Specks.Rays, 520).Tint(Palette.Amber.WithAlpha(0.6f)).Spinning(20),
            Widgets.Picture("Picture", TofuPets.Picture(id), 340),
            new Animator(new Clip("Idle"),
                    new Clip("Wait").On("Picture").Scale((0, 0.2f), (0.5f, 1, Ease.OutBack)).ShiftY((0.5f, 0), (1.1f, 14), (1.7f, 0)))
                .StartIn("Idle").OnTrigger("Wait", to: "Wait"))
        .Size(340);

    /// <summary>A girl as drawn without the figure's clips: her look switched by an animator of its own.</summary>
    private static Node GirlLook(int id)
    {
        // The figure brings its own animator, which Wire connects to the TofuGirlSkin. The
        // component then goes on the same node as the figure.
        var figure = TofuGirlFigure.InWorld(50, 0.45f);
        var look = figure.Get<Figure>();
        look.Skin = TofuGirlData.showData.GetGirlSkinInfo(id).body;
        var skin = new TofuGirlSkin { id = id };
        TofuGirlSkin.Wire(look.Animator, skin);
        return figure.Named("Girl_" + id).With(skin);
    }

    /// <summary>A tofu piece shown as a plain sprite, one of its skin's variants.</summary>
    private static Node TofuSkinLook(int id)
    {
        // The renderer starts without a sprite. The TofuSkin gets both it and the variants, which
        // keep the order of bodyList, so an index into one fits the other.
        var renderer = new SpriteRenderer { SortingOrder = TofuTemplates.PieceOrder };
        Sprite[] variants = [.. TofuGirlData.showData.GetTofuSkinInfo(id).bodyList.Select(TofuLooks.Body)];
        return new Node("TofuSkin_" + id, renderer, new TofuSkin { spriteRender = renderer, sprites = variants, id = id });
    }
}
