/*
 * Fixed tables that decide which toys and which logo an edition of the menu shows, and the lines
 * its pause layer picks from. The one hand-kept source for the toys is the table of grid nodes
 * with the editions that leave each out; the hide lists are worked out from it once, when the
 * class is first initialised. The menu's grid update asks for a hide list by the host's code and
 * switches those nodes off, and a null answer makes it keep the list it already had. The logo is
 * looked up by a separate code, so logo and toys can vary independently.
 */
namespace Pastime.Relief.Shell;

public sealed partial class Controller_QLMX
{
    /// <summary>The grid node that opens the relax game. It is no toy, so <see cref="Gioco"/> has no value for it.</summary>
    public const string RelaxNode = "VORKA";

    /// <summary>The editions that leave each grid node out, as the host's toy-list codes.</summary>
    private static readonly Dictionary<string, string> hiddenBy = new()
    {
        ["CUBETTI"] = "2,3,4,6",
        ["BOTTONE"] = "2,3,4,6",
        ["NINFEE"] = "1,2,3,4,6",
        ["VETRO"] = "1,2,3,4,6",
        ["LAVAGNA"] = "2,3,4,6",
        ["PELO"] = "1,2,3,4,6",
        ["BAMBOO"] = "2,3,4,6",
        ["PALLE"] = "1,2,4,6",
        ["QUINDICI"] = "1,2,3,4,6",
        ["NEWTON"] = "2,3,4,6",
        ["GEARS"] = "1,2,3,4,6",
        ["BILANCIA"] = "1,2,3,4,6",
        ["XILOFONO"] = "1,2,3,6",
        ["MARGHERITA"] = "1,2,3,4,6",
        ["TANGRAM"] = "1,2,3,4,6",
        ["LIBRO"] = "1,2,3,4,6",
        ["BOLLE"] = "1,2,3,4,6",
        ["TRIS"] = "1,2,3,4,6",
        ["MONETE"] = "1,2,3,6",
        ["SFERANEVE"] = "1,2,3,4,6",
        ["MANDALA"] = "1,2,3,4,6",
        ["PENDOLO"] = "1,2,3,4,6",
        ["GOMMOSE"] = "1,2,4,6",
        ["SPINNER"] = "1,3,4",
        ["ZEN"] = "1,2,3,4,6",
        ["PUFFER"] = "1,2,3,4,6",
        ["LAVALAMP"] = "1,3,4",
        ["BICCHIERE"] = "1,2,3,4,6",
        ["ACQUARIO"] = "1,2,3,4,6",
        ["FRECCETTE"] = "1,2,3,6",
        ["PISELLO"] = "1,2,3,4,6",
        ["CESTINISMO"] = "1,3,4",
        ["LABIRINTO"] = "1,3,4",
        ["SINGINGBOWL"] = "1,2,3,4,6",
        ["BUBBLEWRAP"] = "2,3,4",
        ["STRESSBALL"] = "1,2,4,6",
        ["SACCOBOXE"] = "1,2,3,6",
        ["MIRRORPAINT"] = "1,2,3,4",
        ["MAGICBALL"] = "1,2,3,6",
        ["SYNTH"] = "1,2,3,4,6",
        ["STRETCHBALL"] = "1,2,4",
        ["LOVELETTER"] = "1,2,3,4,6",
        ["FIDGETCUBE"] = "1,2,3,4",
        ["KALEIDO"] = "1,2,3,4,6",
        ["POTTERY"] = "1,2,3,4",
        ["BALLOONS"] = "2,3,4,6",
        ["ZIPPER"] = "1,2,3,4",
        ["SOUNDMAKER"] = "2,3,4,6",
        ["MATITA"] = "1,2,3,4,6",
        ["PINBALL"] = "1,3,4",
        ["DADI"] = "1,2,3,4,6",
        ["CAROTA"] = "2,3,4,6",
        ["TAGLIAERBA"] = "1,2,3,4,6",
        ["MINIGOLF"] = "1,2,4,6",
        ["SMOOTHINK"] = "1,2,3,4,6",
        ["SEQUIN"] = "1,2,3,4,6",
        ["PUZZLE"] = "1,2,3,4",
        ["SASSIZEN"] = "1,2,3,4,6",
        ["STELLE"] = "1,2,3,4,6",
        ["ROMPITRATTA"] = "1,2,3,4,6",
        ["TOOTHPASTE"] = "2,3,4,6",
        ["PINO"] = "1,2,3,4,6",
        ["TASTIERA"] = "1,2,3,4,6",
        ["VORKA"] = "1,2,3,4,6",
    };

    /// <summary>Every grid node: the toys in their order, then the relax game's.</summary>
    public static readonly string[] ContainerLayoutGridNodeName_11 =
        [.. Enum.GetNames<Gioco>().Where(name => name != nameof(Gioco.MENU)), RelaxNode];

    /// <summary>
    /// These must stay below the edition table and the full list of names: static fields are filled
    /// in the order they are written, and each list here reads both. SPINNER, marked "1,3,4", lands
    /// in lists 1, 3 and 4 and so stays visible in 2, 5 and 6. The arrays are handed out as they
    /// are, not copied, so a caller that writes into one changes it for everybody.
    /// </summary>
    public static readonly string[] ContainerLayoutGridNodeName_1 = HiddenBy(1);
    public static readonly string[] ContainerLayoutGridNodeName_2 = HiddenBy(2);
    public static readonly string[] ContainerLayoutGridNodeName_3 = HiddenBy(3);
    public static readonly string[] ContainerLayoutGridNodeName_4 = HiddenBy(4);
    /// <summary>
    /// No entry in the table names edition 5, so this list is empty. Empty is not the same as null
    /// here: the menu takes it as the list in force, hides nothing and gives its content the full
    /// length.
    /// </summary>
    public static readonly string[] ContainerLayoutGridNodeName_5 = HiddenBy(5);
    public static readonly string[] ContainerLayoutGridNodeName_6 = HiddenBy(6);

    /// <summary>The encouragement lines of the pause layer.</summary>
    public static readonly string[] TitleLabel =
    [
        "你的微笑是我开心的燃料",
        "快乐的人胸怀宽广，不会斤斤计较，鸡毛蒜皮。",
        "人的心念意境，如能保持开朗清明，则所见，都是美而善的。",
        "与你相处的时间总是短暂的，心情有没有好一点呢？",
        "要保持微笑哦",
        "做一件让自己开心的事情吧",
    ];

    /// <summary>The edition logos by the host's logo code.</summary>
    private static readonly Dictionary<string, string> logos = new()
    {
        ["1"] = "logo/logo_dalvor",
        ["2"] = "logo/logo_vimrak3d",
        ["3"] = "logo/logo_tolb",
        ["4"] = "logo/logo_hurz",
        ["5"] = "logo/logo_qlmx",
        ["6"] = "logo/logo_pelmot",
    };

    /// <summary>The hide list of an edition, by its toy-list code; null for one that has none.</summary>
    public static string[]? HideList(string code) => code switch
    {
        "1" => ContainerLayoutGridNodeName_1,
        "2" => ContainerLayoutGridNodeName_2,
        "3" => ContainerLayoutGridNodeName_3,
        "4" => ContainerLayoutGridNodeName_4,
        "5" => ContainerLayoutGridNodeName_5,
        "6" => ContainerLayoutGridNodeName_6,
        _ => null,
    };

    /// <summary>
    /// Turns the table round, from editions by node to nodes by edition, in the order of the full
    /// list. Each name there needs an entry in the table: a new toy without one makes the look-up
    /// throw while the class is being initialised, and the controller cannot be used at all. MENU
    /// has no entry, which works because the full list leaves it out. The codes are split and
    /// compared whole, so they must be written without spaces.
    /// </summary>
    private static string[] HiddenBy(int edition) =>
        [.. ContainerLayoutGridNodeName_11.Where(name => hiddenBy[name].Split(',').Contains(edition.ToString()))];
}
