using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Chalk;

/// <summary>
/// Paints by touch into a texture on a flat board: the blackboard's chalk in a palette of colours and its eraser, or, in fog mode,
/// the wipe that clears a misted glass to the picture behind it. Gaps between frames are filled with stamps along the way.
/// </summary>
public sealed class Pennello : Component
{
    private const float ChalkPitchSpread = 0.1f;
    private const float StrokePitchSpread = 0.25f;
    private const int StrokeChannel = 1;

    /// <summary>The canvas of each picture; one is drawn at random when the toy opens, and a missing one is made then.</summary>
    public Texture?[] tex { get; set; } = [null];

    /// <summary>The size of a canvas that has to be made; afterwards, the size of the canvas in use.</summary>
    public int resX { get; set; } = 512;

    public int resY { get; set; } = 512;

    /// <summary>Shows the canvas.</summary>
    public required Material materialeFoglio { get; init; }

    /// <summary>Fog mode only: shows the clear picture behind the glass.</summary>
    public Material? materialeSfondo { get; set; }

    /// <summary>Fog mode only: the fogged pictures, copied into the canvas at the start, by the index of <see cref="tex"/>.</summary>
    public Sprite[] riferimentoVetro { get; set; } = [];

    /// <summary>Fog mode only: the clear pictures behind the glass, by the same index.</summary>
    public Sprite[] sfondoVetro { get; set; } = [];

    public required Sprite pennelloGesso { get; init; }
    public Sprite? pennelloCancellino { get; set; }
    public Sprite? pennelloAppannato { get; set; }

    /// <summary>On for the glass, off for the blackboard.</summary>
    public bool gommaAppannato { get; set; }

    public Color coloreFoglio { get; set; } = Color.Clear;

    /// <summary>The chalks; the first is the chalk as it is, untinted.</summary>
    public Color[] colori { get; set; } = [Color.White];

    /// <summary>Shows the chalk in hand, in its colour.</summary>
    public Node? cursorePennello { get; set; }

    public Node? cursoreCancellino { get; set; }

    /// <summary>Only a touch whose ray meets this paints.</summary>
    public required MeshCollider3D meshCollider { get; init; }

    public AudioClip? suonoTocco { get; set; }
    public AudioClip? suonoStriscia { get; set; }
    public AudioClip? suonoCancellino { get; set; }

    /// <summary>A movement in a frame longer than this share of the screen's diagonal sounds a stroke.</summary>
    public float magnitudeStriscia { get; set; } = 0.01f;

    /// <summary>Degrees by which a stroke must turn to sound again.</summary>
    public float sogliaCambioDirezione { get; set; } = 60;

    /// <summary>Whether a chalk stroke asks for a pulse.</summary>
    public bool vibrazione { get; set; } = true;

    public int caso { get; private set; }
    public bool gomma { get; private set; }
    public int numColore { get; private set; }
    public Color colore { get; private set; } = Color.White;
    public int diagonaleSchermo { get; private set; }
    public bool mosso { get; private set; }

    /// <summary>The stamps between the frame before and this one.</summary>
    public int precisione { get; private set; }

    /// <summary>The canvas in use.</summary>
    public Texture Canvas => tex[caso]!;

    public Texture gesso { get; private set; } = null!;
    public Texture originalGesso { get; private set; } = null!;
    public Texture? cancellino { get; private set; }
    public Texture? appanno { get; private set; }
    /// <summary>The sizes in pixels of the chalk, eraser and fog brushes.</summary>
    public int resXpennello { get; private set; }

    public int resYpennello { get; private set; }
    public int resXpennelloCanc { get; private set; }
    public int resYpennelloCanc { get; private set; }
    public int resXpennelloCanc1 { get; private set; }
    public int resYpennelloCanc1 { get; private set; }

    private Camera? telecamera;
    private Vector2 hitPrima;

    /// <summary>Whether <see cref="hitPrima"/> was met by the touch that is down now.</summary>
    private bool hitPrimaDelTocco;
    private Vector2 oldDelta;
    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        originalGesso = Pixels(pennelloGesso);
        gesso = Pixels(pennelloGesso);
        if (pennelloCancellino is not null)
            cancellino = Pixels(pennelloCancellino);
        if (gommaAppannato && pennelloAppannato is not null)
            appanno = Pixels(pennelloAppannato);
        caso = Rng.Range(0, tex.Length);
        diagonaleSchermo = (int)MathF.Sqrt(Screen.Width * Screen.Width + Screen.Height * Screen.Height);
        tex[caso] ??= new Texture(resX, resY);
        materialeFoglio.Picture = new TextureSprite(Canvas);
        if (gommaAppannato)
        {
            if (materialeSfondo is not null && caso < sfondoVetro.Length)
                materialeSfondo.Picture = sfondoVetro[caso];
            DisegnaSfondo();
        }
        else
            CancellaCanvas();

        (resX, resY) = (Canvas.Width, Canvas.Height);
        (resXpennello, resYpennello) = (gesso.Width, gesso.Height);
        (resXpennelloCanc, resYpennelloCanc) = cancellino is null ? (0, 0) : (cancellino.Width, cancellino.Height);
        (resXpennelloCanc1, resYpennelloCanc1) = appanno is null ? (0, 0) : (appanno.Width, appanno.Height);
        telecamera = Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Escape))
            CancellaCanvas();
        if (Input.Touches.Count == 0 || telecamera is null || Time.FrameCount == madeIn)
            return;
        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
            hitPrimaDelTocco = false;
        if (Pointer.IsFingerOverInterface(touch.Finger))
            return;
        if (Physics3D.Raycast(telecamera.ScreenRay(touch.Position)) is not { } hit || hit.Collider != meshCollider)
            return;

        // A touch that began off the board fills no gap from where an earlier touch left it.
        if (!hitPrimaDelTocco)
            (hitPrima, hitPrimaDelTocco) = (hit.TextureCoord, true);
        if (touch.Phase == TouchPhase.Began && !gomma)
            GestoreSuoni.Instance.Play(suonoTocco, 1, ChalkPitchSpread, 1, 0, false);

        precisione = (int)Vector2.Distance(touch.Position, touch.Delta) / 3;
        var soglia = magnitudeStriscia * diagonaleSchermo;
        var moving = touch.Phase == TouchPhase.Moved;
        if (touch.Phase == TouchPhase.Stationary || touch.IsLifting)
            mosso = false;
        else if (moving && !mosso && touch.Delta.Length() > soglia)
        {
            SuonoStriscia();
            if (!gomma && vibrazione)
                Controller_QLMX.Instance.Vibra(7);
            mosso = true;
        }

        var at = hit.TextureCoord;
        Stamp(at);
        for (var i = 0; i < precisione; i++)
            Stamp(Vector2.Lerp(hitPrima, at, (float)i / precisione));
        hitPrima = at;

        if (mosso)
        {
            if (oldDelta != Vector2.Zero && touch.Delta != Vector2.Zero && touch.Delta.Length() > soglia
                && Maths.Angle(oldDelta.WithZ(0), touch.Delta.WithZ(0)) > sogliaCambioDirezione)
                SuonoStriscia();
            oldDelta = touch.Delta;
        }
    }

    private void SuonoStriscia() =>
        GestoreSuoni.Instance.Play(gomma ? suonoCancellino : suonoStriscia, 1, StrokePitchSpread, 1, StrokeChannel, true);

    private void Stamp(Vector2 uv) => Paint((int)(uv.X * resX), (int)(uv.Y * resY));

    /// <summary>
    /// Lays the brush in hand at a canvas pixel, its block centred there, where the finger is. A block that would cross the edge of
    /// the canvas is left out, so that strokes stop at the frame; since each brush is judged by its own block, the eraser and the wipe
    /// reach as near the frame as the chalk, and nothing drawn there is out of their reach.
    /// </summary>
    public void Paint(int x, int y)
    {
        var brush = gomma ? cancellino : gommaAppannato ? appanno : gesso;
        var (width, height) = gomma ? (resXpennelloCanc, resYpennelloCanc)
            : gommaAppannato ? (resXpennelloCanc1, resYpennelloCanc1)
            : (resXpennello, resYpennello);
        var (left, bottom) = (x - width / 2, y - height / 2);
        if (brush is null || left < 0 || bottom < 0 || left + width > resX || bottom + height > resY)
            return;
        Canvas.Write(left, bottom, brush);
    }

    /// <summary>Takes the chalk of a colour of the palette.</summary>
    public void CambiaColore(int num)
    {
        gomma = false;
        numColore = num;
        colore = colori[num];
        if (cursoreCancellino is not null)
            cursoreCancellino.Active = false;
        if (cursorePennello is not null)
        {
            cursorePennello.Get<SpriteRenderer>().Color = colore;
            cursorePennello.Active = true;
        }

        // Always from the untinted chalk, so that tints never pile up.
        gesso = num == 0 ? originalGesso.Tinted(Color.White) : originalGesso.Tinted(colore);
    }

    /// <summary>Takes the eraser.</summary>
    public void Cancellino()
    {
        gomma = true;
        if (cursorePennello is not null)
            cursorePennello.Active = false;
        if (cursoreCancellino is not null)
            cursoreCancellino.Active = true;
    }

    /// <summary>Fills the canvas with the board's own colour.</summary>
    public void CancellaCanvas() => Canvas.Fill(coloreFoglio);

    /// <summary>Copies the fogged picture into the canvas.</summary>
    public void DisegnaSfondo()
    {
        if (caso < riferimentoVetro.Length)
            Canvas.CopyFrom(Texture.Of(riferimentoVetro[caso], Canvas.Width, Canvas.Height));
    }

    private static Texture Pixels(Sprite picture) => Texture.Of(picture, (int)picture.Size.X, (int)picture.Size.Y);
}
