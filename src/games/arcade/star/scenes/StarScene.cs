/*
 * Puts together the nodes of the star game's world: camera and sky, ground, the layer with the
 * board's root, and the manager with its sounds and effect templates. Build is the entry point,
 * and the private methods each make one branch of the tree. The colour menu and the hammer marker
 * hang under the star root and start inactive, so they stay out of sight until play switches them
 * on.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The world behind the windows: a twilight sky, the ground that the board stands on, and the props' markers.</summary>
internal static class StarScene
{
    /// <summary>Leaves the line under the board 300 pixels over the bottom, clear of the props and their tips.</summary>
    private const float BoardAboveBottom = 217;

    /// <summary>The ground keeps its size on the screen, so that its edge stays under the board.</summary>
    private const float LandHeight = 440 * GameCamera.ViewWidth / Cell.BoardWidth;

    /// <summary>
    /// Height of the plate and its items over the menu's own origin; the arrow sits below them at
    /// 4.
    /// </summary>
    private const float MenuLine = 62;
    /// <summary>
    /// Distance between the centres of neighbouring items.
    /// </summary>
    private const float MenuSpacing = 80;

    private static readonly Backdrop twilight = new(Color.Rgb(0x1E1B4E), Color.Rgb(0xB45BB0), Scenery.Stars);

    public static void Build(Scene scene)
    {
        // Built first because the node is used twice: the camera holds a reference to it and
        // MatchLayer is its parent. Both must get the same node.
        var starRoot = new Node("StarRoot", ColorMenu(), HammerMarker());
        // The land's pivot is the middle of its bottom edge, so placing it at -HalfHeight rests it
        // on the bottom of the view and LandHeight grows upwards from there.
        scene.Add(
            StartGame.Build(),
            Stage.Flat(twilight).Named(nameof(GameCamera)).With(new GameCamera { TransStarRoot = starRoot, HeightBetweenBottom = BoardAboveBottom }),
            Picture("Land", StarArt.Files["land"].WithPivot(0.5f, 0), GameCamera.ViewWidth, LandHeight, StarOrder.Scenery).At(0, -GameCamera.HalfHeight),
            new Node("MatchLayer", starRoot),
            Manager());
    }

    private static Node Manager()
    {
        // The same source is attached to the node and given to the manager, so that
        // AudioSourceFall refers to a component that is in the scene.
        var fall = new AudioSource();
        // UIFail, UIMain and UIReward spawn their effects from these templates while they set
        // themselves up, so the manager has to be in place before those windows are.
        return new Node(nameof(GameMgrStar), fall, new GameMgrStar
        {
            AudioBtnClick = Sounds.Click,
            AudioFall = Sounds.Place,
            AudioSourceFall = fall,
            ParticleRedBlockItem = StarEffects.Burst(E_StarType.Red),
            ParticleYellowBlockItem = StarEffects.Burst(E_StarType.Yellow),
            ParticleBlueBlockItem = StarEffects.Burst(E_StarType.Blue),
            ParticleGreenBlockItem = StarEffects.Burst(E_StarType.Green),
            ParticlePurpleBlockItem = StarEffects.Burst(E_StarType.Purple),
            ParticleStar = new(StarEffects.RisingStars),
            ParticlePoint = new(StarEffects.Twinkles),
            ParticleRewardBg = new(StarEffects.RewardGlitter),
            ParticleRain = new(StarEffects.Rain),
            ScorePreb = new(StarEffects.ScoreLabel),
        });
    }

    private static Node ColorMenu()
    {
        // Items are numbered from 1 and placed round the middle number. With five items the middle
        // is 3 and x runs -160, -80, 0, 80, 160. The division drops the remainder, so an even
        // count would sit off centre: four would give -80, 0, 80, 160.
        var items = Enumerable.Range(1, ChangeColor.ItemCount).Select(number =>
            Picture("Item" + number, StarArt.CancelTile, Cell.Width, Cell.Width, StarOrder.Prop + 2)
                .At((number - (ChangeColor.ItemCount + 1) / 2) * MenuSpacing, MenuLine));
        // The sorting orders stack plate, arrow and items, so the tiles are not covered by the
        // plate.
        return new Node("ChangeColor", [.. items]).With(
            Picture("Plate", StarArt.Files["menu"], 2 * ChangeColor.Reach, 108, StarOrder.Prop).At(0, MenuLine),
            Picture("Arrow", StarArt.Files["menu_arrow"], 40, 28, StarOrder.Prop + 1).At(0, 4)).Inactive();
    }

    private static Node HammerMarker()
    {
        // Rests at 45, draws back to 10, strikes to 62 with growing speed and returns to 45. First
        // and last angle are equal, so the loop has no jump.
        var swing = new Clip("Swing").Turn((0, 45), (0.45f, 10), (0.58f, 62, Ease.InQuad), (0.8f, 45)).Looping();
        // The pivot near the picture's lower end is what the swing turns about.
        var tool = Picture("Tool", StarArt.Files["hammer"].WithPivot(0.5f, 0.1f), 130, 130, StarOrder.Prop).At(84, 8);
        return new Node("Hammer", tool.With(new Animator(swing).StartIn(swing.Name))).Inactive();
    }

    /// <summary>
    /// Size is set outright, so the picture's own proportions are not kept; callers pass both
    /// sides.
    /// </summary>
    private static Node Picture(string name, Sprite sprite, float width, float height, int order) =>
        new(name, new SpriteRenderer(sprite) { Size = new Vector2(width, height), SortingOrder = order });
}
