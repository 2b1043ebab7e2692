namespace Pastime.Relief.Toys.Book;

internal static class BookArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/book/art");

    public static Sprite Ball => art["ball"];
    public static Sprite BallGlass => art["ball_glass"];
    public static Sprite BallStand => art["ball_stand"];

    /// <summary>The answer's face, turned about the middle of its triangle.</summary>
    public static Sprite AnswerFace => art["answer_face"].WithPivot(0.5f, 0.34f);
}
