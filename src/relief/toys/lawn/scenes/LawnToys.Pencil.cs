/*
 * Builds the node tree of the pencil sharpener, which Register offers as "Scene/MATITA". Sharpener
 * first makes the nodes as locals, because the Matita controller takes references to many of them,
 * and then hangs them in the tree it returns. Presses and drags reach a Touchable on an unseen
 * trigger box, which passes them to the controller. When the controller raises Appuntita, the
 * handler bound here adds the cheer and the star sound.
 */
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Lawn;

// The pencil sharpener.
internal static partial class LawnToys
{
    /// <summary>
    /// Names the layer of the touch surface and also the mask of its Touchable. The two must agree,
    /// or fingers no longer reach the sharpener.
    /// </summary>
    public const string SharpenerLayer = "Temperino";

    private static readonly Backdrop deskMood = new(Color.Rgb(0xFFD9A8), Color.Rgb(0xFFF4E3), Scenery.Rays, Color.Rgb(0xE9B47C));

    private static Node Sharpener()
    {
        // No cast shadows, which cost much on a desk that fills the view: soft blots seat the pencil and the sharpener instead.
        var eye = Stage.Deep(deskMood, new Vector3(0, 2.7f, -10.5f), new Vector3(0, -0.3f, 0), fieldOfView: 45);
        var camera = eye.Get<Camera>();
        // The with expression replaces the shadow colour alone and keeps the rest of the lighting
        // that Stage.Deep set up.
        camera.Lighting = camera.Lighting with { Shadow = Color.Clear };

        // The desk hides the sky below its far edge.
        var deskAt = new Vector3(0, -1.3f, 10);
        // The mesh's bounds do not include the node's place, so deskAt is added here and used
        // again where the desk is placed. Moving only one would part the sky's foot from the
        // desk's edge.
        eye.Get<Sky>().Ground = Sky.FootOf(new Bounds(LawnArt.Desk.Bounds.Center + deskAt, LawnArt.Desk.Bounds.Size));
        // Copies the camera's opening pose, so a change to Stage.Deep above carries over. The end
        // pose is 0.6 lower and 3.1 nearer along z.
        var start = new Node("PosCameraInizio").At(eye.Position);
        start.Rotation = eye.Rotation;
        var end = new Node("PosCameraFine").At(0, 2.1f, -7.4f);
        end.LookAt(new Vector3(0, -0.3f, 0.4f));

        var body = new Node("Manico", new MeshRenderer(LawnArt.PencilBody, new Material(Color.White) { Gloss = 0.55f }));
        // The blot lies flat on the desk below a node that follows the pencil but does not turn with it, so that the node's z scale
        // stretches it along the pencil however far the pencil has been turned.
        var shadow = new Node("OmbraMatita", Stage.BlobShadow(1.1f, 4.6f, order: 1).At(0.12f, 0, -2).Turned(90, 0, 0));
        var eraser = new Node("Gomma", new MeshRenderer(LawnArt.PencilEraser, new Material(Color.White) { Gloss = 0.4f }));
        eraser.Add(new Gommino { manico = body });
        var pencilIn = new Node("MatitaNelTemperino").At(0, 0, 0);
        var pencilOut = new Node("MatitaFuoriDalTemperino").At(0, 7.5f, -2.5f);
        // Starts at the outer pose, (0, 7.5, -2.5), so the blot below begins at (0, 6.75, -2.5).
        var pencil = new Node("Matita", body, eraser).At(pencilOut.Position);
        shadow.At(pencil.Position + new Vector3(0, -0.75f, 0)).Add(new OmbraSulPiano { sopra = pencil });
        var centre = new Node("CentroAngolo").At(0, 0, 0);
        var shavings = new Particles
        {
            PlayOnEnable = false,
            Burst = 5,
            Sprite = LawnArt.Shaving,
            Colors = [Color.White, Color.Rgb(0xFFF1DC), Color.Rgb(0xFFE2B8)],
            Direction = new Vector3(0.5f, 1, 0),
            Arc = 60,
            Speed = (1.8f, 3),
            Gravity = 7,
            Drag = 0.6f,
            Life = (0.6f, 1),
            Size = (0.3f, 0.5f),
            Spin = (-400, 400),
            EndScale = 0.7f,
        };
        var counter = Widgets.Score("Counter", Palette.Ink);
        var hint = Widgets.HintPill("Istruzioni", "Relief/绕着铅笔顺时针画圈，削铅笔");
        // The insertion curve passes its goal, reaching 1.04 at 0.7 before it settles at 1; the
        // exit curve starts slowly, with only 0.1 at 0.3.
        var sharpener = new Matita
        {
            containerMatita = pencil,
            manico = body,
            ombraMatita = shadow,
            centroAngolo = centre,
            modificatoreRotazione = 1,
            maxGirata = 2160,
            sogliaTempera = 10,
            particelle = shavings,
            suoniTempera = LawnSounds.Shavings,
            telecamera = eye,
            posCameraInizio = start,
            posCameraFine = end,
            scrittaPunti = counter.Get<Label>(),
            matitaNelTemperino = pencilIn,
            matitaFuoriDalTemperino = pencilOut,
            velocitaInserimento = 0.7f,
            velocitaUscita = 0.45f,
            curvaInserimento = new Curve((0, 0), (0.7f, 1.04f), (1, 1)),
            curvaUscita = new Curve((0, 0), (0.3f, 0.1f), (1, 1)),
            istruzioni = hint,
        };
        // Each pencil sharpened is cheered at the counter as it rises.
        sharpener.Appuntita.Bind(() =>
        {
            // Half the width centres the cheer; on a screen 1920 high its y is 1650.
            Effects.Cheer(Spot.OnScreen(new Vector2(Screen.Width / 2, Screen.Height - 270)));
            // The fifth argument is the channel: 1, as for the bubble wrap's applause, not the 0
            // of its pops.
            GestoreSuoni.Instance.Play(Sounds.Star, 1, 0, 0.8f, 1, false);
        }, sharpener);
        var turn = new Touchable { layerMask = LayerMask.Of(SharpenerLayer) };
        turn.onPress.Bind(sharpener.Tocca, sharpener);
        turn.onDrag.Bind(sharpener.Gira, sharpener);
        var wood = new Material(Color.White) { Lit = false };
        // Superficie, 40 by 40 at z -1.5, stands between the camera and the sharpener, so a
        // circling finger need not stay on the pencil. The blot is the pencil's sibling, not its
        // child, or it would turn with it.
        return new Node("MATITA",
            eye, start, end,
            new Node("Scrivania", new MeshRenderer(LawnArt.Desk, wood)).At(deskAt),
            new Node("Temperino", new MeshRenderer(LawnArt.SharpenerBlock, new Material(Color.White) { Gloss = 0.6f }),
                Stage.BlobShadow(2.9f, 2.2f, order: 1).At(0.25f, -0.7f, 0.1f).Turned(90, 0, 0)).At(0, -0.05f, 0.7f),
            new Node("Trucioli", shavings).At(0.35f, 0.8f, 0.5f),
            centre, pencilIn, pencilOut, pencil, shadow,
            new Node("Superficie", new BoxCollider3D(new Vector3(40, 40, 0.1f)) { IsTrigger = true }, turn).OnLayer(SharpenerLayer).At(0, 0, -1.5f),
            new Node("Controller", sharpener, new PrimaMatita { matita = sharpener }),
            Ui.Canvas("Canvas", CanvasOrder,
                counter,
                Widgets.Title("Unit", "Relief/支铅笔削好了", TypeSize.Body, Palette.Ink).At(Anchor.Top, 0, -345)
                    .With(new CountCaption { numero = counter.Get<Label>(), singolare = "Relief/一支铅笔削好了", plurale = "Relief/支铅笔削好了" }),
                hint));
    }
}
