using static Pastime.GirlHall.Tofu.TofuGirlPetLockType;

namespace Pastime.GirlHall.Tofu;

/// <summary>The collection: the built-in table of girls, pets and tofu skins, and what the player has of them.</summary>
public sealed class TofuGirlShowData : SmartData
{
    public const int version = 36;

    private const int EggPiece = 15;
    private static readonly string adsLockGirlKey = "TofuGirlShowDataadsLockKey" + version + "a";
    private static readonly string adsLockBGKey = "TofuGirlShowDataadsLockBGKey" + version + "a";
    private static readonly string curPetKey = "TofuGirlSkinInfocurPetKey" + version + "a";
    private static readonly string isUnlockPetKey = "TofuGirlSkinInfoisUnlockPetKey_b" + version + "_";
    private const string unlockPetTimeKey = "TofuGirlSkinInfounlockPetTimeKey_a_";
    private static readonly string curGirlKey = "TofuGirlSkinInfocurGirlKey" + version;
    private static readonly string isUnlockGirlKey = "TofuGirlSkinInfoisUnlockGirlKey" + version + "_";
    private static readonly string curTofuKey = "TofuGirlSkinInfocurTofuKey" + version;
    private static readonly string isUnlockTofuKey = "TofuGirlSkinInfoisUnlockTofuKey" + version + "_";

    public readonly TofuGirlSkinInfo[] girlList = [.. TofuCollectionTable.Girls];
    public readonly TofuGirlPetInfo[] petList = [.. TofuCollectionTable.Pets];
    public readonly TofuSkinInfo[] tofuList = [.. TofuCollectionTable.Tofus];
    public readonly TofuSkinInfo[] propList = [.. TofuCollectionTable.PropPieces];

    /// <summary>What a reward overlay shows or is about to show; 0 for none.</summary>
    public int prePet, preGirl, preTofu;

    public int GirlCount => girlList.Length;
    public int PetCount => petList.Length;
    public int BGCount => tofuList.Length;

    public int UnlockGirlCount => girlList.Count(girl => IsUnlockGirl(girl.id));
    public int UnlockPetCount => petList.Count(pet => IsUnlockPet(pet.id));
    public int UnlockBGCount => tofuList.Count(tofu => IsUnlockTofu(tofu.id));

    // A stored choice that no table holds, from a damaged save, wears the first one (no pet).
    public int CurGirl { get => Stored(curGirlKey, 1, 0, girlList.Length); set => Store(curGirlKey, value); }
    public int CurTofu { get => Stored(curTofuKey, 1, 0, tofuList.Length); set => Store(curTofuKey, value); }
    public int CurPet { get => Stored(curPetKey, 0, -1, petList.Length); set => Store(curPetKey, value); }

    /// <summary>The girl to wear: the chosen one, or a freshly drawn unlocked one when random is chosen.</summary>
    public int ShowGirl => CurGirl == 0 ? randomGirl : CurGirl;
    public int ShowTofu => CurTofu == 0 ? randomTofu : CurTofu;
    public int ShowPet => CurPet == -1 ? randomPet : CurPet;

    public int randomGirl => RandomOf(girlList.Where(girl => IsUnlockGirl(girl.id)).Select(girl => girl.id));
    public int randomTofu => RandomOf(tofuList.Where(tofu => IsUnlockTofu(tofu.id)).Select(tofu => tofu.id));
    public int randomPet => RandomOf(petList.Where(pet => IsUnlockPet(pet.id)).Select(pet => pet.id));

    private static int Stored(string key, int standard, int lowest, int highest) =>
        Prefs.GetInt(key, standard) is var id && id >= lowest && id <= highest ? id : standard;

    public TofuGirlSkinInfo GetGirlSkinInfo(int id) => girlList[id - 1];

    public TofuGirlPetInfo GetPetInfo(int id) => petList[id - 1];

    public TofuSkinInfo GetTofuSkinInfo(int id) => id >= EggPiece ? propList[id - EggPiece] : tofuList[id - 1];

    public bool IsUnlockGirl(int girl_id) => girl_id == 1 || Prefs.GetInt(isUnlockGirlKey + girl_id) == 1;

    public void UnlockGirl(int girl_id) => Prefs.SetInt(isUnlockGirlKey + girl_id, 1);

    public bool IsUnlockTofu(int tofu_id) => tofu_id == 1 || Prefs.GetInt(isUnlockTofuKey + tofu_id) == 1;

    public void UnlockTofu(int tofu_id) => Prefs.SetInt(isUnlockTofuKey + tofu_id, 1);

    public bool IsUnlockPet(int pet_id) => Prefs.GetInt(isUnlockPetKey + pet_id) == 1;

    public void UnlockPet(int pet_id)
    {
        Prefs.SetInt(isUnlockPetKey + pet_id, 1);
        SetPetUnlockTime(pet_id, 0);
    }

    public void SetPetUnlockTime(int pet_id, int timeStamp) => Store(unlockPetTimeKey + pet_id, timeStamp);

    /// <summary>When the pet's egg hatches; 0 when it has none or is unlocked.</summary>
    public int GetPetUnlockTime(int pet_id) => IsUnlockPet(pet_id) ? 0 : Prefs.GetInt(unlockPetTimeKey + pet_id);

    /// <summary>The hatch time of the first pet, in table order, with an egg; 0 when there is none.</summary>
    public int GetEggBtnTime() => petList.Select(pet => GetPetUnlockTime(pet.id)).FirstOrDefault(time => time > 0);

    public List<TofuGirlPetInfo> GetLockPetList() => [.. petList.Where(pet => !IsUnlockPet(pet.id))];

    public void SetAdsGirl(int id) => Prefs.SetInt(adsLockGirlKey + id, 1);

    public void SetAdsBG(int id) => Prefs.SetInt(adsLockBGKey + id, 1);

    public bool IsCanAdsGirl(int id) => Prefs.GetInt(adsLockGirlKey + id) == 1;

    public bool IsCanAdsBG(int id) => Prefs.GetInt(adsLockBGKey + id) == 1;

    public List<TofuGirlSkinInfo> GetGirlListByLockType(TofuGirlPetLockType lockType, bool isNeedLock) =>
        [.. girlList.Where(girl => girl.lockType == lockType && (!isNeedLock || !IsUnlockGirl(girl.id)))];

    /// <summary>The girls that a skin gift box can still give.</summary>
    public List<TofuGirlSkinInfo> GetPropLockList() => GetGirlListByLockType(Prop, true);

    private static int RandomOf(IEnumerable<int> ids)
    {
        int[] all = [.. ids];
        return all.Length == 0 ? 0 : all[Rng.Range(0, all.Length)];
    }
}
