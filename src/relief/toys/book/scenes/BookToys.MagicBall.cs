/*
 * Holds the magic ball's answers and builds its scene. The picture is a stack sorted from back to
 * front: stand 0, ball 1, answer's face 3, answer's text 4, veil 5, glass 6. The MagicBall
 * component is handed the very objects that are placed in the tree, so what it changes is what
 * shows.
 */
namespace Pastime.Relief.Toys.Book;

internal static partial class BookToys
{
    /// <summary>The ball's answers, as terms of the texts.</summary>
    public static readonly string[] BallAnswers =
    [
        "Relief/当然！", "Relief/毫无疑问", "Relief/星星说是", "Relief/放心去做吧", "Relief/很有可能", "Relief/看起来不错", "Relief/是的",
        "Relief/好运在你这边", "Relief/答案就在你心里", "Relief/先喝杯茶再问", "Relief/现在还说不准", "Relief/再摇一次试试",
        "Relief/闭上眼睛，再问一遍", "Relief/恐怕不行", "Relief/不是", "Relief/不太可能", "Relief/还是算了吧", "Relief/时机未到",
        "Relief/明天会更好", "Relief/听从你的直觉",
    ];

    private static readonly Backdrop nightMood = new(Color.Rgb(0x1B1740), Color.Rgb(0x5B4BC4), Scenery.Stars);

    private static Node MagicBallToy()
    {
        // The ball is 9.2 across about (0, 0.3); its window, 4.9 across, holds the answer's face.
        const float middle = 0.3f, size = 9.24f, window = 4.9f;
        // Short answers read large in the triangle; longer ones wrap and shrink to its middle.
        var answer = new WorldText("", 46, Color.White)
        {
            SortingOrder = 4,
            Box = new Vector2(215, 125),
            Shadow = new DropShadow(Color.Rgb(0x10144A, 0.6f), Down: 3),
        };
        var face = new Node("Faccia", new SpriteRenderer(BookArt.AnswerFace) { Size = new(4.2f, 3.82f), SortingOrder = 3 });
        // Face and text share this parent, so they move and turn as one; it rests at y 0.15, which
        // puts the text at 0.03.
        var pivot = new Node("PernoDelPerno", face, new Node("Risposta", answer).At(0, -0.12f)).At(0, middle - 0.15f);
        // As wide as the window and sorted between text and glass, so it covers the answer but not
        // the glass.
        var veil = new SpriteRenderer(Specks.Disc) { Size = new(window), SortingOrder = 5, Color = Color.Rgb(0x070818) };
        var eye = Stage.Flat(nightMood);
        // Starts at volume 0, so the loop is silent until its volume is raised.
        var rattle = AudioSource.Looping(BookSounds.BallRattle, volume: 0);
        var hint = new Node("Tutorial", Label("Relief/心里想一个问题，然后按 S 摇一摇", 45, Color.White)).At(0, -7.9f);
        var ball = new MagicBall
        {
            risposte = BallAnswers,
            scrittaRisposta = answer,
            spriteRisposta = veil,
            pernoDelPerno = pivot,
            telecamera = eye,
            suonoCassa = rattle,
            suonoAppari = BookSounds.AnswerRises,
            scrittaTutorial = hint,
        };
        // The stand's middle lies at 0.3 - 4.62 - 0.35 = -4.67 and its top at -3.37, above the
        // ball's lowest point at -4.32; the ball, sorted in front, hides the overlap and seems to
        // sit in it.
        return new Node("MAGICBALL",
            eye,
            new Node("Base", new SpriteRenderer(BookArt.BallStand) { Size = new(6.2f, 2.6f), SortingOrder = 0 }).At(0, middle - size / 2 - 0.35f),
            new Node("Palla", new SpriteRenderer(BookArt.Ball) { Size = new(size), SortingOrder = 1 }).At(0, middle),
            pivot,
            new Node("Velo", veil).At(0, middle),
            new Node("Vetro", new SpriteRenderer(BookArt.BallGlass) { Size = new(size), SortingOrder = 6 }).At(0, middle),
            new Node("Cassa", rattle),
            hint,
            new Node("SferaMagica", ball));
    }
}
