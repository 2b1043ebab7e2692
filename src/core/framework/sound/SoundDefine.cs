/*
 * Ties sound ids to clips in two steps. AssetNames turns an id into an asset name, which
 * SoundMgr.LoadAudioClip asks ResMgr for, and RegisterClips puts a clip under a resource path that
 * ends in that same name. A new sound therefore needs an id, a name and a registration.
 */
namespace Pastime.Core;

/// <summary>The ids that the sound manager knows.</summary>
public static class SoundDefine
{
    public const int Star_Bg_GuZhang = 1001;
    public const int Star_Bg_GameOver = 1002;
    public const int Star_ClickButton = 2001;
    public const int Star_StarPop = 2002;
    public const int Star_Select = 2003;
    public const int Jump_Start = 2004;
    public const int Jump_ArriveCenter = 2005;
    public const int Jump_ArriveNormal = 2006;
    public const int Jump_Dead = 2007;
    public const int Jump_DunXia = 2008;

    /// <summary>Each id's asset name in the index "res".</summary>
    public static IReadOnlyDictionary<int, string> AssetNames { get; } = new Dictionary<int, string>
    {
        [Star_Bg_GuZhang] = "applause",
        [Star_Bg_GameOver] = "gameover",
        [Star_ClickButton] = "button_start",
        [Star_StarPop] = "star_pop",
        [Star_Select] = "select",
        [Jump_Start] = "JumpStart",
        [Jump_ArriveCenter] = "JumpArrive",
        [Jump_ArriveNormal] = "JumpArriveNormal",
        [Jump_Dead] = "JumpDead",
        [Jump_DunXia] = "JumpDunXia",
    };

    /// <summary>
    /// Each path's last part repeats a value of AssetNames: id 2001 gives button_start, registered
    /// here as Star/Sound/button_start. The lambdas put off reading Sounds until they are called.
    /// </summary>
    internal static void RegisterClips()
    {
        Resources.Add("Star/Sound/applause", () => Sounds.Applause);
        Resources.Add("Star/Sound/gameover", () => Sounds.Lose);
        Resources.Add("Star/Sound/button_start", () => Sounds.Click);
        Resources.Add("Star/Sound/star_pop", () => Sounds.Pop);
        Resources.Add("Star/Sound/select", () => Sounds.Select);
        Resources.Add("Jump/Sound/JumpStart", () => Sounds.Jump);
        // JumpArrive belongs to Jump_ArriveCenter, id 2005, and JumpArriveNormal to id 2006.
        Resources.Add("Jump/Sound/JumpArrive", () => Sounds.Perfect);
        Resources.Add("Jump/Sound/JumpArriveNormal", () => Sounds.Land);
        Resources.Add("Jump/Sound/JumpDead", () => Sounds.Fall);
        Resources.Add("Jump/Sound/JumpDunXia", () => Sounds.Charge);
    }
}
