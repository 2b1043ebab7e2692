/*
 * Runs the ball from the first throw to its fall. A contact throws it on in the direction the tile
 * is named for; if the tile still carries the fresh tag, Land also scores and raises a flag, and
 * OnUpdate then lays a tile at the far end of the path. A press between bounces turns the hop into
 * a dive. Land draws the direction that LayTile uses, so the two must run in that order. Once the
 * ball is below the floor, End removes it and hands over to gameOver, which reads the score from
 * the preferences.
 */
namespace Pastime.TemplatePack.TileHopper;

/// <summary>
/// The ball. A tile throws it along the tile's direction, a press dives it down, and a landing on a fresh tile scores, leaves
/// a splash and lays the next tile. Below the floor the run ends.
/// </summary>
public sealed class playerScript : Component, ICollisionEnter, ITriggerEnter
{
    public const float FloorY = -1;
    public const float SplashY = -1.4f;
    /// <summary>
    /// Compared with the ball's centre. A tile's top is at -0.85 and a resting ball's centre 0.22
    /// above that, at -0.63, so only a ball that has missed the tiles gets this low.
    /// </summary>
    public const float LostBelow = -0.89f;
    public const float CoinY = -0.4f;
    public const float Throw = 12;
    public const float Along = 3.5f;
    public const float Dive = -12;
    public const float DiveTimeScale = 1.2f;
    public const float RunTimeScale = 0.8f;
    /// <summary>
    /// Each step takes 0.05 off the size and 0.1 off both spacing limits. From 0.7 down to 0.2 that
    /// is ten steps, which bring the spacing from 1.7 to 2.3 down to 0.7 to 1.3.
    /// </summary>
    public const float ShrinkStep = 0.05f;
    public const float SpacingStep = 0.1f;

    /// <summary>The size and the spacing stop stepping here, before a tile could vanish.</summary>
    public const float SmallestTile = 0.2f;

    public required Template Splash { get; init; }
    public required Template splashTexture { get; init; }
    public required Template gameTexture { get; init; }
    public required Template coin { get; init; }
    public required Node gameOverMenu { get; init; }
    public required Node gameMenu { get; init; }
    public required Label score { get; init; }
    public required AudioClip[] sounds { get; init; }
    public required AudioSource Speaker { get; init; }
    public required Body3D Body { get; init; }
    public required followCamera Follow { get; init; }
    public required gameOver Result { get; init; }
    public required choseLevel Palette { get; init; }

    /// <summary>
    /// The path in the order it was laid. LayTile reads only the last entry, so the list needs at
    /// least one tile before the first landing.
    /// </summary>
    public List<Node> spawnedObje { get; init; } = [];
    public Node? lastGameObje { get; private set; }
    public Node? spawnObje { get; private set; }
    public string[] spawnObjeName { get; } = new string[4];
    public int random { get; set; }
    public bool playerState { get; set; }
    public float xForce { get; private set; }
    public float zForce { get; private set; }
    public bool spawnObjeState { get; set; }
    public int coinRandom { get; set; }
    public float minRan { get; private set; }
    public float maxRan { get; private set; }
    public float spawnSpace { get; private set; }
    public float spawnScale { get; private set; }
    public int spawnScaleInt { get; private set; }
    public int spawnScaleRandom { get; set; }
    public int ColorRandom { get; private set; }
    public float spawnTextureScale { get; private set; }
    public int scoreInt { get; private set; }

    /// <summary>Draws for the tests; each takes the range of the draw it replaces.</summary>
    public Func<int, int, int> Draw { get; set; } = Rng.Range;

    protected override void OnStart()
    {
        (spawnObjeName[0], spawnObjeName[1], spawnObjeName[2], spawnObjeName[3]) = ("forward", "back", "right", "left");
        (minRan, maxRan, spawnScale) = (1.7f, 2.3f, 0.7f);
        Time.Scale = RunTimeScale;
        // The upper bound is left out, so the first step comes with the fifth to eighth laid tile.
        spawnScaleRandom = Draw(5, 9);
        // gameOver reads this value, so a run that ends without a landing shows 0 and not the
        // previous score.
        Prefs.SetInt(HopperKeys.Score, 0);
    }

    protected override void OnUpdate()
    {
        // Bounce sets playerState and the dive clears it, which allows one dive per bounce. The
        // dive keeps the sideways speed of the hop, and the faster time scale lasts until Land
        // sets it back.
        if (playerState && Input.PointerPressed)
        {
            Speaker.PlayOneShot(sounds[1]);
            Time.Scale = DiveTimeScale;
            Body.Velocity = new Vector3(xForce, Dive, zForce);
            playerState = false;
        }

        // Land only raises the flag, so the new tile is spawned here and not inside the collision
        // callback.
        if (spawnObjeState)
        {
            spawnObjeState = false;
            LayTile();
        }

        if (Node.Position.Y <= LostBelow)
            End();
    }

    public void OnCollisionEnter(Contact contact)
    {
        // The ball waits just above the first tile before the run, and a contact there must not
        // throw it or score.
        if (!Enabled)
            return;
        var tile = contact.Node;
        // Comes before the tag check, so a spent tile that has not vanished yet still throws the
        // ball but gives no point.
        Bounce(tile.Name);
        if (tile.Tag == HopperTags.Splash)
            Land(tile);
    }

    public void OnTriggerEnter(Collider other)
    {
        // The destroyed check keeps a coin from being counted twice if it reports another contact.
        if (other.Node.Name != HopperTags.Coin || other.Node.IsDestroyed)
            return;
        Prefs.SetInt(HopperKeys.TotalCoins, Prefs.GetInt(HopperKeys.TotalCoins) + 1);
        Prefs.Save();
        other.Node.Destroy();
    }

    private void Bounce(string name)
    {
        var (x, z, yaw) = name switch
        {
            "forward" => (0f, Along, -90f),
            "back" => (0f, -Along, 90f),
            "left" => (-Along, 0f, 180f),
            "right" => (Along, 0f, 0f),
            _ => (float.NaN, 0f, 0f),
        };
        // NaN stands for a name that is no direction: such a contact leaves speed, angle and the
        // dive as they were.
        if (float.IsNaN(x))
            return;
        Body.Velocity = new Vector3(x, Throw, z);
        Node.Angles = new Vector3(0, yaw, 0);
        (xForce, zForce) = (x, z);
        playerState = true;
    }

    private void Land(Node tile)
    {
        Speaker.PlayOneShot(sounds[0]);
        scoreInt++;
        score.Text = scoreInt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Prefs.SetInt(HopperKeys.Score, scoreInt);
        if (tile.Find<Animator>() is { } look)
        {
            look.Enabled = true;
            look.Play(HopperTags.SplashClip);
        }

        random = Draw(0, 4);
        spawnObjeState = true;
        var splash = splashTexture.Spawn(new Vector3(tile.Position.X, SplashY, tile.Position.Z), Rotations.Euler(90, 0, 0));
        // Gives 0.8 to 1.1 in steps of a thousandth.
        spawnTextureScale = 0.8f + (Draw(0, 301) / 1000f);
        splash.Scale = new Vector3(spawnTextureScale);
        // Uses the colour index from before the next LayTile, so a newly drawn colour first shows
        // at the following landing.
        Palette.randomColor(splash, ColorRandom);
        Time.Scale = RunTimeScale;
        // Without the new tag, a second contact within the tile's last second would score again
        // and lay another tile.
        tile.Tag = HopperTags.Destroy;
        tile.Destroy(1);
    }

    /// <summary>Lays the next tile from the last one, never straight back towards the ball.</summary>
    public void LayTile()
    {
        coinRandom = Draw(0, 10);
        // Counts laid tiles. When the drawn number is reached, the smaller size and spacing
        // already apply to the tile being laid now, and the next step follows after 6 to 8 more.
        if (++spawnScaleInt >= spawnScaleRandom)
        {
            spawnScaleRandom = Draw(6, 9);
            // The 0.001 absorbs float rounding, so the step from 0.25 to 0.2 is still taken while
            // one to 0.15 is refused.
            if (spawnScale - ShrinkStep >= SmallestTile - 0.001f)
                (spawnScale, minRan, maxRan) = (spawnScale - ShrinkStep, minRan - SpacingStep, maxRan - SpacingStep);
            spawnScaleInt = 0;
            ColorRandom = Draw(0, 4);
        }

        // The draw gives a fraction from 0 to 1, both included: 500 in the range 1.7 to 2.3 makes
        // a spacing of 2.0.
        spawnSpace = minRan + (Draw(0, 1001) / 1000f * (maxRan - minRan));
        var anchor = spawnedObje[^1];
        lastGameObje = anchor;
        var at = anchor.Position;
        // The last tile's name decides where the new one goes, and the one direction leading back
        // is swapped for another. After a "right" tile at X 0 with a spacing of 2, the new tile
        // lies at X 2, and a drawn "left" becomes "back", so "back" comes up on two of the four
        // draws.
        var (replaced, by, position, yaw) = anchor.Name switch
        {
            "right" => ("left", "back", new Vector3(at.X + spawnSpace, FloorY, at.Z), 90f),
            "left" => ("right", "left", new Vector3(at.X - spawnSpace, FloorY, at.Z), -90f),
            "forward" => ("back", "forward", new Vector3(at.X, FloorY, at.Z + spawnSpace), -180f),
            _ => ("forward", "back", new Vector3(at.X, FloorY, at.Z - spawnSpace), 0f),
        };
        var name = spawnObjeName[random] == replaced ? by : spawnObjeName[random];
        var tile = Splash.Spawn(position, Rotations.Euler(-90, yaw, 0));
        tile.Name = name;
        tile.Scale = new Vector3(spawnScale, spawnScale, 1.5f);
        if (tile.Find<Animator>() is { } look)
        {
            look.Enabled = true;
            look.Play(HopperTags.SplashDownClip);
        }

        spawnedObje.Add(tile);
        spawnObje = tile;
        // One draw in ten, so on average every tenth laid tile carries a coin.
        if (coinRandom == 3)
            coin.Spawn(new Vector3(position.X, CoinY, position.Z)).Name = HopperTags.Coin;
    }

    private void End()
    {
        // The follower stops before its ball is destroyed, and the mark takes the ball's position
        // while the node still exists. Disabling this component keeps OnUpdate from ending the run
        // twice.
        Follow.Enabled = false;
        Enabled = false;
        gameTexture.Spawn(new Vector3(Node.Position.X, SplashY, Node.Position.Z), Rotations.Euler(90, 0, 0));
        Node.Destroy();
        gameMenu.Active = false;
        gameOverMenu.Active = true;
        Result.gameOverVoid();
    }
}

/// <summary>
/// Splash and Destroy are node tags, and swapping them makes a tile score once. Coin is compared
/// with a node's name, while the two clip constants must match the clips that TileLook builds.
/// </summary>
public static class HopperTags
{
    public const string Splash = "splash";
    public const string Destroy = "destroy";
    public const string Coin = "coin";
    public const string Level = "level";
    public const string SplashClip = "splash";
    public const string SplashDownClip = "splashDown";
}
