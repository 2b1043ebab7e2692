/*
 * Builds the pop-up panels and the main page first, collecting their components through out
 * parameters, and then adds everything to the scene with ReferenceEntry holding those components.
 * Managers makes the long-lived nodes, which are kept across scenes and so are built only when no
 * GameManager is alive. The scene itself is built afresh at each entry.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>Builds "GameEntry": the main page, the pop-up panels, and once a run the managers that outlive it.</summary>
internal static class RelaxEntryScene
{
    /// <summary>
    /// Below the play scene's HUD, which has order 10, while the panels at 60 lie above both.
    /// </summary>
    public const int MainOrder = 5;

    /// <summary>Over the play scene's HUD and panels, since the purchase, stamina, tip and cover panels show there too.</summary>
    public const int PanelOrder = 60;

    /// <summary>
    /// These counts go with the star and audio templates in the object manager's list.
    /// </summary>
    private const int ComboStars = 14;
    private const int AudioPlayers = 8;

    public static void Build(Scene scene)
    {
        // GameManager stands for the whole set, since Managers creates them together. Without this
        // test a return from a level would add a second set beside the kept one.
        if (!GameManager.Instance.IsAlive())
            Managers().KeepAcrossScenes();
        RelaxPlayScene.Warm();
        var main = RelaxMainPage.Build(out var uimain);
        var panels = Ui.Canvas("Panels", PanelOrder,
            RelaxEntryPanels.Play(out var play),
            RelaxEntryPanels.BuyProp(out var buy),
            RelaxEntryPanels.VitAd(out var vit),
            RelaxEntryPanels.Setting(out var setting),
            RelaxEntryPanels.Chest(out var chest),
            RelaxEntryPanels.PigBank(out var pig),
            RelaxEntryPanels.Bundle(out var bundle),
            RelaxEntryPanels.GoldAd(out var gold),
            RelaxEntryPanels.Effects(out var effects),
            RelaxEntryPanels.Tip(out var tip),
            RelaxEntryPanels.Transition(out var transition));
        // The camera draws no layer, because the entry scene consists of canvases.
        scene.Add(
            StartGame.Build(),
            new Node("Camera", new Camera { Layers = LayerMask.None }),
            Ui.Canvas("MainCanvas", MainOrder, main).WithGameClicks(),
            panels.WithGameClicks(),
            new Node("ReferenceEntry", new ReferenceEntry
            {
                uimain = uimain,
                uiplay = play,
                uibuyprop = buy,
                uiVitAd = vit,
                uisseting = setting,
                uIChestReward = chest,
                uIPigBank = pig,
                LevelConfig = LevelTable.Text,
                uIBundle = bundle,
                uitip = tip,
                Name1 = RelaxNames.First,
                Name2 = RelaxNames.Second,
                uIGoldAd = gold,
                uITransition = transition,
                uIItemEffect = effects,
                UnlockItemConfig = RelaxItems.Groups(),
            }),
            new Node("GameEntry", new GameEntry()));
    }

    /// <summary>The services that live for the rest of the run once the game has been entered.</summary>
    private static Node Managers()
    {
        // The three points form the magnet's path from left to right, dipping from 5.5 to 5 in the
        // middle.
        var props = new Node("PropManager",
            new Node("MagnetStartPoint").At(-9, 5.5f, 0),
            new Node("MagnetPoint").At(0, 5, 0),
            new Node("MagnetEndPoint").At(9, 5.5f, 0));
        // Added after the points, because it finds them among the node's children by name.
        props.Add(new PropManager
        {
            MagnetPrefab = RelaxMagnet.Template,
            MagnetStartPoint = props["MagnetStartPoint"],
            MagnetPoint = props["MagnetPoint"],
            MagnetEndPoint = props["MagnetEndPoint"],
            MagnetUseTime = RelaxMagnet.UseTime,
        });
        // One source in two roles: it is a component of the audio node below and also the BGSource
        // its manager is given.
        var music = new AudioSource { Loop = true, Volume = 0.5f };
        // The curve has the star 0.8 of the way after 0.6 of its time, so it slows as it arrives.
        var star = new Template(() => Picture("ComboStar", Pictures.Star, 70).With(new StarMove { MoveTime = 0.6f, AnimationCurve = new Curve((0, 0), (0.6f, 0.8f), (1, 1)) }));
        var player = new Template(() => new Node("AudioObject", new AudioSource()));
        // Dragging starts disabled, so it has to be switched on before items can be picked up.
        return new Node("RelaxManagers",
            new PlayerClock(),
            new GameManager(),
            new DragManager { ItemLayerMask = LayerMask.Of(RelaxLayers.Item), Enabled = false },
            new ObjectManager { InitPrefabInfos = [new(UIGame_QLMX.ComboStar, star, ComboStars), new(AudioManager.AudioObject, player, AudioPlayers)] },
            new CoroutineManager(),
            new Node("AudioManager", music, new AudioManager { BGSource = music }),
            props);
    }
}
