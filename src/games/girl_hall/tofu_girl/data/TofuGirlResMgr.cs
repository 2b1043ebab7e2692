/*
 * Finds templates by joining a folder, a name prefix and an id, then passing the path to Load. A
 * path that finds nothing is logged as an error and comes back as null, so callers must check the
 * result before they spawn it.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The game's templates by kind and id.</summary>
public static class TofuGirlResMgr
{
    public const string girlPath = "TofuGirl/Prefab/Girls/";
    public const string petPath = "TofuGirl/Prefab/Pets/";
    public const string petUIPath = "TofuGirl/Prefab/PetsUI/";
    public const string tablePath = "TofuGirl/Prefab/Table/";
    public const string tofuSkin = "TofuGirl/Prefab/TofuSkin/";
    public const string bgPath = "TofuGirl/Prefab/BG/";
    /// <summary>
    /// Effect templates share the "Pet_" name with the pets themselves, so only the folder tells
    /// them apart: id 3 gives "Pets/Pet_3" or "PetEffects/Pet_3".
    /// </summary>
    public const string effectPetPath = "TofuGirl/Prefab/PetEffects/";

    /// <summary>The template, not yet built; the caller builds it.</summary>
    public static Template? Load(string path)
    {
        if (Templates.Find(path) is { } template)
            return template;
        Log.Error("加载资源失败：" + path);
        return null;
    }

    public static Template? LoadGirl(int id) => Load(girlPath + "Girl_" + id);
    public static Template? LoadPet(int id) => Load(petPath + "Pet_" + id);
    public static Template? LoadPeUI(int id) => Load(petUIPath + "Pet_UI_" + id);
    public static Template? LoadTable(int id) => Load(tablePath + "Table_" + id);
    public static Template? LoadTofuSkin(int id) => Load(tofuSkin + "TofuSkin_" + id);
    public static Template? LoadBG(int id) => Load(bgPath + "BG_" + id);
    public static Template? LoadEffectPet(int id) => Load(effectPetPath + "Pet_" + id);
}
