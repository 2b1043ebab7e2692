/*
 * Brings the star game up and takes it down in the order its managers depend on. OnCreate
 * publishes this component and makes the state, touch and particle managers; OnStart adds the
 * score labels, the board and the main window. OnDestroy drops the instances of the managers made
 * with new.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Makes the game's managers when the scene opens, and holds its clips and templates.</summary>
public sealed class GameMgrStar : Component
{
    public static GameMgrStar Instance { get; private set; } = null!;

    public required AudioClip AudioBtnClick { get; init; }
    public required AudioClip AudioFall { get; init; }
    public AudioSource? AudioSourceFall { get; init; }
    public required Template ParticleBlueBlockItem { get; init; }
    public required Template ParticleRedBlockItem { get; init; }
    public required Template ParticleYellowBlockItem { get; init; }
    public required Template ParticleGreenBlockItem { get; init; }
    public required Template ParticlePurpleBlockItem { get; init; }
    public required Template ParticleStar { get; init; }
    public required Template ParticlePoint { get; init; }
    public required Template ParticleRewardBg { get; init; }
    public required Template ParticleRain { get; init; }
    public required Template ScorePreb { get; init; }

    /// <summary>Stars that land together make one sound.</summary>
    public void PlayFallAudio()
    {
        // Without a source the pattern fails and nothing plays; while one landing still sounds,
        // further ones are dropped, not queued.
        if (AudioSourceFall is { IsPlaying: false } && SoundMgr.Sound)
            AudioSourceFall.Play(AudioFall);
    }

    public void SetWindowSound() => WindowRoot.ButtonSound = AudioBtnClick;

    protected override void OnCreate()
    {
        // Set first, because ParticleMgr.Init below reads the burst templates through it.
        Instance = this;
        new ModuleStar().Init();
        new TouchMgr().Init();
        new ParticleMgr().Init();
        SetWindowSound();

        // A launcher list loads the scene by name, and the windows dim the game only under this type.
        SceneMgr.Instance.CurrentSceneType = E_SceneType.Star;
    }

    protected override void OnStart()
    {
        new ScoreMgr().Init();
        ModuleStar.Instance.ItemResFolder = "Star";
        Scenes.FindNode("MatchLayer")!.Add<MatchMgr>().LoadFromFile();
        UIMgr.Instance.ShowUI(E_UIType.Star_Main);
    }

    protected override void OnDestroy()
    {
        ModuleStar.Instance.ResetVal();
        // ScoreMgr is made only in OnStart, so its instance is still null if the scene closes
        // before that. Both resets go through the static instances and so must come before these
        // are cleared.
        ScoreMgr.Instance?.ResetVal();
        Instance = null!;
        TouchMgr.Instance = null!;
        ParticleMgr.Instance = null!;
        ModuleStar.Instance = null!;
        ScoreMgr.Instance = null!;
    }
}
