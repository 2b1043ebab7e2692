/*
 * Holds the selectable characters and tells the rest of the game which node is the ball. OnCreate
 * builds them and picks the stored choice, SetCharacter turns one on and writes Game.Player, and
 * TakeBall caches that ball's parts. The hop, eye and reload methods work on those cached parts,
 * so TakeBall has to run after each change of Game.Player.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>Makes every character from its template and keeps only the selected one; a character is found by a part of its name.</summary>
public sealed class CharactersCtrl : Component
{
    public const string Folder = "Prefab/Characters/";
    public const string EyedCharacter = "MovedEye";
    public const string HopFlag = "IsHop";

    private static readonly Vector3 StandOff = new(-1, 1, -0.43f);

    public required IReadOnlyList<string> charactersNames { get; init; }
    public required Node charactersContainer { get; init; }
    public List<Node> characters { get; } = [];
    public Animator? animPlayer { get; private set; }
    public MovePlayer movePlayerScript { get; private set; } = null!;
    public Eye? eye { get; private set; }

    private static GameManager Game => GameManager.instance!;

    private static string Selected => Prefs.GetString(GameManager.strSelectedCharacter);

    /// <summary>Whether the selected character is the one with the moving eye.</summary>
    public static bool IsEyed => Selected.Contains(EyedCharacter, StringComparison.Ordinal);

    protected override void OnCreate()
    {
        var templates = Templates.InFolder(Folder);
        var at = new Vector3(Game.mainCamera.Position.X, 0, 0) + StandOff;
        foreach (var name in charactersNames)
        {
            // A node's name is known only once it is built, so each template is built for each
            // name and dropped unless it matches. Six names over six templates make 36 builds and
            // keep six, in the order of charactersNames.
            foreach (var template in templates)
            {
                var character = template.Build();
                if (!character.Name.Contains(name, StringComparison.Ordinal))
                    continue;
                character.Position = at;
                character.Rotation = Quaternion.Identity;
                character.Spawn(charactersContainer);
                characters.Add(character);
            }
        }

        // No choice yet, or a damaged one that names no character, wears the one with the moving eye, as a first run does.
        if (Selected.Length == 0 || CharacterSelect(Selected) is null)
            Prefs.SetString(GameManager.strSelectedCharacter, EyedCharacter);
        SetCharacter(Selected);
    }

    protected override void OnStart() => TakeBall();

    /// <summary>
    /// The name must be part of a built character's name, since the node found is used at once. The
    /// choice is stored and marked as earned along the way.
    /// </summary>
    public void SetCharacter(string name)
    {
        Game.Player = CharacterSelect(name)!;
        foreach (var character in characters.Where(character => character.Name.Contains(name, StringComparison.Ordinal)))
        {
            Prefs.SetString(GameManager.strSelectedCharacter, name);
            GameManager.SetBool(GameManager.strIsEarned + name, true);
        }

        // This has to come before Game.Player is narrowed to the body: the list holds whole
        // characters, so comparing them with a body would turn them all off.
        DisableCharacters(Game.Player);
        // The eyed character keeps its physics, MovePlayer and Eye on the child "Body", so that
        // child becomes the ball. Its Eye is built disabled and is turned on here.
        if (Game.Player.Name.Contains(EyedCharacter, StringComparison.Ordinal) && Game.Player.Find("Body") is { } body)
        {
            Game.Player = body;
            body.Get<Eye>().Enabled = true;
        }

        // During OnCreate the parts are left for OnStart to take; a later change takes them here.
        if (IsRunning)
            TakeBall();
    }

    public Node? CharacterSelect(string name) => characters.FirstOrDefault(character => character.Name.Contains(name, StringComparison.Ordinal));

    public void DisableCharacters(Node obj)
    {
        foreach (var character in characters)
            character.Active = character == obj;
    }

    public void Hop()
    {
        if (IsEyed)
            eye?.BlinkThenTurn();
        if (animPlayer is { } look)
        {
            look.SetFlag(HopFlag, true);
            // The flag is lowered again by a zero-delay callback, so that the next hop can raise
            // it anew.
            After(0, () => look.SetFlag(HopFlag, false));
        }
    }

    public void EyeInCenter() => eye?.Centre();

    public void EyeDeactive() => eye?.Hide();

    public void EyeSetUpInitProperties() => eye?.SetUp();

    public void MoveBallReload() => movePlayerScript.SetUpInitProperties();

    private void TakeBall()
    {
        animPlayer = Game.Player.Find<Animator>();
        movePlayerScript = Game.Player.Get<MovePlayer>();
        // For any other character eye is null, and the eye methods above then do nothing.
        eye = Selected == EyedCharacter ? Game.Player.Find<Eye>() : null;
    }
}
