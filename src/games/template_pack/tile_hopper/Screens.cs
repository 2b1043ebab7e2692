/*
 * Handles what surrounds the ball's run: the start screen, the camera, the level buttons and
 * splash colours, the result and the settings. tapToPlay sets the camera's side and the third
 * tile's direction, then waits for a press that swaps the menus, throws the ball and enables
 * playerScript and followCamera. playerScript calls choseLevel.randomColor on a scoring landing
 * and gameOver.gameOverVoid once the ball is lost. Score, lamp, sound and retry count pass between
 * the components through the stored preferences, which UI reads again on each update.
 */
namespace Pastime.TemplatePack.TileHopper;

/// <summary>The start screen: the title, and the first tap that throws the ball up and starts the run.</summary>
public sealed class tapToPlay : Component
{
    /// <summary>
    /// The Y of 0 is only filler: followCamera.Height goes in when the camera is placed, so the
    /// right side becomes (6.5, 7, -6.5).
    /// </summary>
    public static readonly Vector3 RightSide = new(6.5f, 0, -6.5f), LeftSide = new(-6.5f, 0, -6.5f);

    public required playerScript gameObje { get; init; }
    public required Node gameMenu { get; init; }
    public required Node mainMenu { get; init; }
    public required Node gameOverMenu { get; init; }
    public required Label gameName { get; init; }
    public required AudioClip sound { get; init; }
    public required AudioSource Speaker { get; init; }
    public required Node backgame { get; init; }
    public required followCamera Follow { get; init; }
    public bool randomState { get; init; } = true;
    public int random { get; private set; }

    /// <summary>The third seeded tile, which turns towards the side the camera stands on.</summary>
    public required Node TurningTile { get; init; }

    protected override void OnStart()
    {
        gameMenu.Active = gameOverMenu.Active = false;
        gameName.Text = gameManager.gameName;
        if (!randomState)
            return;
        // The upper bound is left out, so this gives 0 or 1. On 1 the camera stands at positive X
        // and the third tile is named "left", which throws the ball towards negative X, away from
        // the camera; 0 mirrors both. LayTile places the fourth tile by that name too, so it must
        // be set before the first landing.
        random = Rng.Range(0, 2);

        // The camera already stands at the height it keeps during the run, so the start screen shows the tiles whole.
        (Node.Position, Node.Angles, TurningTile.Name) = random == 1
            ? (RightSide with { Y = followCamera.Height }, new Vector3(30, -45, 0), "left")
            : (LeftSide with { Y = followCamera.Height }, new Vector3(30, 45, 0), "right");
    }

    protected override void OnUpdate()
    {
        // A press on a button does not count, so the lamp and the way back work without starting a
        // run.
        if (!Input.PointerPressed || Pointer.IsOverInterface)
            return;
        backgame.Active = false;
        Speaker.PlayOneShot(sound);
        // Straight up, with no sideways speed: the ball comes down on the first tile again, and
        // that landing gives it a direction and the first point.
        gameObje.Body.Velocity = new Vector3(0, playerScript.Throw, 0);
        mainMenu.Active = false;
        gameMenu.Active = true;
        // playerScript ignores contacts while it is disabled, so the landing after this throw is
        // the first that can count. This component then switches itself off, or the next press
        // would throw the ball up again instead of diving it.
        gameObje.Enabled = Follow.Enabled = true;
        Enabled = false;
    }
}

/// <summary>Keeps the camera's first offsets from the ball, at a fixed height.</summary>
public sealed class followCamera : Component
{
    public const float Height = 7;

    public required Node gameObje { get; set; }
    public float xPos { get; private set; }
    public float zPos { get; private set; }

    /// <summary>
    /// Measured once, so the camera must already be on the side that tapToPlay.OnStart picks. With
    /// the ball at X 0 and the camera on the right, xPos is 6.5 for the whole run.
    /// </summary>
    protected override void OnStart() => (xPos, zPos) = (Node.Position.X - gameObje.Position.X, Node.Position.Z - gameObje.Position.Z);

    protected override void OnLateUpdate()
    {
        // playerScript.End destroys the ball's node, whose position must not be followed after
        // that.
        if (gameObje.IsAlive())
            Node.Position = new Vector3(gameObje.Position.X + xPos, Height, gameObje.Position.Z + zPos);
    }
}

/// <summary>The palette of the run, and the level buttons, of which only the first is ever unlocked.</summary>
public sealed class choseLevel : Component
{
    public required Image[] level { get; init; }
    public required Sprite[] level0 { get; init; }
    public required Sprite[] level1 { get; init; }
    public required Sprite[] level2 { get; init; }
    public required Sprite[] level3 { get; init; }
    public Color[] mainColor { get; private set; } = gameManager.color0;
    public string color { get; private set; } = "color0";
    public string[] randomrcolor { get; } = ["color0", "color1", "color2", "color3"];
    public Image[] levels => level;

    /// <summary>The colours that the floor marks and splashes share.</summary>
    public Color textureMaterial { get; private set; }

    public Color splashMaterial { get; private set; }

    protected override void OnCreate()
    {
        // The pick colours this run and is not stored. The preference is written only when its
        // value has fewer than four characters, and then as "color0".
        var pick = Rng.Range(0, 4);
        color = randomrcolor[pick];
        mainColor = gameManager.Palette(pick);
        if (Prefs.GetString(HopperKeys.Color).Length < 4)
        {
            Prefs.SetString(HopperKeys.Color, "color0");
            Prefs.Save();
        }

        textureMaterial = splashMaterial = mainColor[0];
    }

    protected override void OnUpdate()
    {
        Sprite[][] pairs = [level0, level1, level2, level3];
        var selected = Prefs.GetInt(HopperKeys.LevelSelect);
        for (var i = 0; i < level.Length; i++)
        {
            // The first level is open at a stored 0, the others at a stored 1. A closed level is
            // skipped and keeps its sprite and its lock.
            var open = i == 0 ? Prefs.GetInt(HopperKeys.Level(0)) == 0 : Prefs.GetInt(HopperKeys.Level(i)) == 1;
            if (!open)
                continue;
            level[i].Sprite = pairs[i][selected == i ? 1 : 0];
            // The first child is the lock cover that LevelButtonOf puts on the button.
            if (level[i].Node.Children.Count > 0)
                level[i].Node.Children[0].Active = false;
            level[i].Node.Tag = HopperTags.Level;
        }
    }

    /// <summary>Colours a splash's first child, and the colour that later splashes share.</summary>
    public void randomColor(Node splash, int ColorRandom)
    {
        // The index must lie within the palette, 0 to 3. The shared colour changes even when the
        // splash has no child to tint.
        splashMaterial = mainColor[ColorRandom];
        if (splash.Children.Count > 0 && splash.Children[0].Find<TintedRenderer>() is { } look)
            look.Color = splashMaterial;
    }
}

/// <summary>The result step: raises the best, shows both numbers and asks the host for its break.</summary>
public sealed class gameOver : Component
{
    public const string BestTerm = "Pack/历史最高分 : {0}";

    public required Label score { get; init; }
    public required Label Hscore { get; init; }

    public void gameOverVoid()
    {
        // The best is raised before the labels are filled, so a record shows in both: 12 points
        // over a best of 9 give 12 and 12. An equal score writes nothing.
        if (Prefs.GetInt(HopperKeys.Score) > Prefs.GetInt(HopperKeys.HighScore))
        {
            Prefs.SetInt(HopperKeys.HighScore, Prefs.GetInt(HopperKeys.Score));
            Prefs.Save();
        }

        score.Text = Prefs.GetInt(HopperKeys.Score).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Hscore.Text = Localization.Format(BestTerm, Prefs.GetInt(HopperKeys.HighScore));
        if (!Service.IsEditor)
            Host.TryCall("show_Inter_Ad");
    }
}

/// <summary>The settings: the dark or light look, the mute switch, retry, the lamp and the way back.</summary>
public sealed class UI : Component
{
    public required Node backgame { get; init; }
    public required Image lampObjes { get; init; }
    public required Image turnbackObjes { get; init; }
    public required Sprite[] lampSprite { get; init; }
    public required Sprite[] turnbackSprite { get; init; }
    public required TintedRenderer gameObjeMate { get; init; }
    public required TrailRenderer trailMate { get; init; }
    public required Label[] Texts { get; init; }
    public required Node VideoBtn { get; init; }
    public required Node CommentBtn { get; init; }
    public required Camera View { get; init; }
    public required AudioSource Speaker { get; init; }
    public Service? service { get; private set; }

    /// <summary>The colour of the floor marks and of the shop look, the opposite of the background.</summary>
    public Color gameObjeTextureMate { get; private set; }

    public Color shopMeta { get; private set; }

    protected override void OnStart()
    {
        backgame.Active = true;
        service = PackScenes.BridgeOf(Node);
        VideoBtn.Active = GlobalValue.VideoAppear == 1;
        CommentBtn.Active = GlobalValue.CommentAppear == 1;
    }

    protected override void OnUpdate()
    {
        var dark = Prefs.GetInt(HopperKeys.Lamp) != 0;
        var (back, fore) = dark ? (Color.Black, Color.White) : (Color.White, Color.Black);
        View.Background = back;
        // The settings sit on their own node and go on updating after the ball is destroyed, so
        // its renderer and trail are checked first.
        if (gameObjeMate.IsAlive())
            gameObjeMate.Color = fore;
        if (trailMate.IsAlive())
            trailMate.Color = fore;
        gameObjeTextureMate = fore;
        shopMeta = back;
        foreach (var text in Texts)
            text.Color = fore;
        lampObjes.Sprite = lampSprite[dark ? 1 : 0];
        // The two sprite pairs run in opposite order: the lamp's starts with the light look, the
        // arrow's with the white arrow for the dark look.
        turnbackObjes.Sprite = turnbackSprite[dark ? 0 : 1];
        Speaker.Mute = Prefs.GetInt(HopperKeys.Sound) != 0;
        // retry adds one each time, so the stored count goes 1, 2, 3, 4 and returns to 0 here once
        // it reaches 5.
        if (Prefs.GetInt(HopperKeys.Ads) == gameManager.adShow)
        {
            Prefs.SetInt(HopperKeys.Ads, 0);
            Prefs.Save();
        }
    }

    public void retry()
    {
        Prefs.SetInt(HopperKeys.Ads, Prefs.GetInt(HopperKeys.Ads) + 1);
        Prefs.Save();
        Scenes.Load(PackScenes.Own(PackScenes.TileHopper));
    }

    public void lamp()
    {
        // Any value but 0 counts as dark in OnUpdate, and so goes back to 0 here.
        Prefs.SetInt(HopperKeys.Lamp, Prefs.GetInt(HopperKeys.Lamp) == 0 ? 1 : 0);
        Prefs.Save();
        Scenes.Load(PackScenes.Own(PackScenes.TileHopper));
    }

    public void turnback() => Scenes.Load(PackScenes.Hall);
}
