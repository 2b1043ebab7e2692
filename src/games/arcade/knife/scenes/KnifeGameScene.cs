/*
 * Assembles the play scene in two steps: first the view, the spawn points, the interface and the
 * tip, then the GamePlayManager, which receives the nodes and views collected on the way.
 */
namespace Pastime.Arcade.Knife;

/// <summary>Builds the scene "KnifeGame" and wires its controller.</summary>
internal static class KnifeGameScene
{
    private const float ViewSize = 5;

    public static void Build(Scene scene)
    {
        var tip = TipPanel.Build();
        // ShowPanel finds the parent of the result panel by the name "Canvas UP", so the two must
        // change together.
        scene.Add(
            StartGame.Build(),
            KnifeSounds.Player(),
            Stage.Flat(KnifeArt.Forest, ViewSize),
            new Node("CircleSpawnPoint").At(0, 0.55f).As(out var wheelPoint),
            new Node("KnifeSpawnPoint").At(0, -3.05f).As(out var knifePoint),
            KnifeHud.Build().Take(out StageDisplay display),
            Ui.Canvas("Canvas UP", order: 10, KnifeHud.GameOver().Take(out GameOverViews offers)).WithShop(tip),
            tip);

        // Added second, because its initialiser needs what was taken out above. The buttons built
        // earlier look the manager up only when clicked.
        scene.Add(new Node(nameof(GamePlayManager), new GamePlayManager
        {
            circlePrefabs = KnifeWheels.Stages,
            BossPrefabs = KnifeWheels.Bosses,
            circleSpawnPoint = wheelPoint,
            circleWidthByScreen = 0.52f,
            knifePrefab = KnifePieces.Knives[0],
            KnifeSpawnPoint = knifePoint,

            // As long as a knife that the wheel came with.
            knifeHeightByScreen = 0.16f,
            ApplePrefab = KnifePieces.Apple,
            Display = display,
            bossFightStartSounds = [KnifeSounds.BossComes],
            bossFightEndSounds = [Sounds.Win],
            Offers = offers,
            tipUI = tip,
        }));
    }
}
