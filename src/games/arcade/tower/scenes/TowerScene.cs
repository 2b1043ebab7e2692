/*
 * Assembles the tower game in one pass, in the order its parts depend on each other. The focus is
 * made first, because the camera's TowerView follows it; the camera comes before the scenery,
 * which needs its rotation. While the nodes are added, the base block, marker, sound toggle and
 * tip are captured in locals, and GameManager is added last because its initializer takes them.
 */
namespace Pastime.Arcade.Tower;

/// <summary>Builds the scene "Tower" and wires its managers.</summary>
internal static class TowerScene
{
    private const float ViewSize = 6.2f;
    private static readonly Vector3 FirstFocus = new(0, 2.2f, 0);
    private static readonly Vector3 ViewFrom = new(-8, 7.5f, -18);
    /// <summary>
    /// The camera stands at negative Z, so light travelling towards positive Z falls on the faces
    /// it sees.
    /// </summary>
    private static readonly Vector3 SunOnTheFront = Vector3.Normalize(new Vector3(0.15f, -1, 0.9f));

    public static void Build(Scene scene)
    {
        var focus = new Node("Focus", new CameraManager { speed = 5, movementYOffset = 0.4f }).At(FirstFocus);
        var camera = Stage.Isometric(TowerScenery.Skies[0], ViewSize, FirstFocus, FirstFocus + ViewFrom)
            .Set<Camera>(view => view.Lighting = view.Lighting with { Direction = SunOnTheFront, Shadow = Color.Clear });
        scene.Add(
            StartGame.Build(),
            focus,
            camera.With(new TowerView(focus, TowerScenery.Skies)),
            TowerScenery.Build(facing: camera.Rotation),
            TowerTemplates.Base().Take(out BlockProperties baseBlock),
            TowerScenery.Marker().Take(out HighestPoint marker),
            new Node(nameof(LevelManager), new LevelManager()),
            TowerHud.Build().Take(out Toggle soundToggle),
            TipPanel.Build().As(out var tip));

        AudioSource cut = new(TowerSounds.Cut), miss = new(TowerSounds.Miss);
        scene.Add(new Node(nameof(GameManager), cut, miss, new GameManager
        {
            tipUI = tip,
            highestPoint = marker,
            SoundToggle = soundToggle,
            blockBasePrefab = baseBlock,
            blockPrefab = TowerTemplates.Block,
            perfectFxPrefab = TowerTemplates.PerfectDrop,
            blockPrimaryMaterial = TowerModels.Primary,
            blockSecondaryMaterial = TowerModels.Secondary,
            _audioSourceDrop = cut,
            _audioSourceGameOver = miss,
        }));
    }
}
