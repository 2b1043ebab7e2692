/*
 * Looks up the pictures of the book, the love letter and the magic ball by name in one shared art
 * folder. A property asks the folder again at each read, and the two lists come back as new
 * arrays.
 */
namespace Pastime.Relief.Toys.Book;

internal static class BookArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/book/art");

    public static Sprite Desk => art["desk"];
    public static Sprite Cover => art["cover_front"];
    public static Sprite BackCover => art["cover_back"];
    public static Sprite LeftPage => art["page_left"];
    public static Sprite RightPage => art["page_right"];
    public static Sprite BlankLeftPage => art["page_left_blank"];
    public static Sprite BlankRightPage => art["page_right_blank"];
    public static Sprite LeftStack => art["stack_left"];
    public static Sprite RightStack => art["stack_right"];

    /// <summary>
    /// The love letter scene makes one template from each picture, without a touch control.
    /// </summary>
    public static Sprite[] Envelopes =>
        [art["envelope_cream"], art["envelope_pink"], art["envelope_lilac"], art["envelope_mint"], art["envelope_sky"], art["envelope_peach"]];

    /// <summary>
    /// Templates made from these take the touch control that reports a find.
    /// </summary>
    public static Sprite[] Letters => [art["letter_pink"], art["letter_lilac"], art["letter_cream"]];
    public static Sprite SampleCard => art["sample_card"];

    public static Sprite Ball => art["ball"];
    public static Sprite BallGlass => art["ball_glass"];
    public static Sprite BallStand => art["ball_stand"];

    /// <summary>The answer's face, turned about the middle of its triangle.</summary>
    public static Sprite AnswerFace => art["answer_face"].WithPivot(0.5f, 0.34f);
}
