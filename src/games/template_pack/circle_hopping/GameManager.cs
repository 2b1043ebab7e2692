namespace Pastime.TemplatePack.RingHop;

/// <summary>The state of a run of circle hopping, and the keys under which the game keeps its values.</summary>
public sealed class GameManager : Component
{
    public const string strIsToTransparent = "IsToTransparent";
    public const string strIsScaleDown = "IsScaleDown";
    public const string strBestScore = "BestScore";
    public const string strIsSoundOn = "IsSoundOn";
    public const string strSessionCount = "SessionCount";
    public const string strAcorn = "acorns";
    public const string strSelectedCharacter = "SelectedCharacter";
    public const string strIsEarned = "IsEarned";

    private const int FrameRate = 60;

    public static GameManager? instance { get; private set; }

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public required Node mainCamera { get; init; }
    public required Node hurtsEffect { get; init; }

    /// <summary>The ball: the selected character, or its body when it has one.</summary>
    public Node Player { get; set; } = null!;

    public Node ClassKeeper => Node;
    public CharactersCtrl CharacterCtrlSc => Node.Get<CharactersCtrl>();

    public int Score { get; set; }
    public int AcornQty { get; private set; }

    /// <summary>How far the camera stands ahead of the ball.</summary>
    public float Delta { get; private set; }

    public float LineWidth { get; set; }
    public bool IsGameOver { get; set; }
    public Color generalColor { get; set; }
    public Color HurtRaysColor { get; set; }
    public int CharactersEarned { get; set; }

    /// <summary>The ball's start reads <see cref="Delta"/>, so this starts first.</summary>
    public override int Order => -10;

    public static bool GetBool(string key) => Prefs.GetInt(key) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
        Score = 0;
        AcornQty = Prefs.GetInt(strAcorn);
        if (Prefs.GetInt(strSessionCount) == 0)
        {
            Prefs.SetInt(strSessionCount, 1);
            SetBool(strIsSoundOn, true);
        }
    }

    protected override void OnStart()
    {
        Time.FrameRate = FrameRate;
        IsGameOver = false;
        Delta = mainCamera.Position.X - Player.Position.X;
    }
}
