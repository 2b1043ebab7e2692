/*
 * Drives the screens of a run and keeps the saved best score and acorn count up to date while
 * points come in. ShowScore adds points and acorns during play, ShowGameOverMenu fills the end
 * panel, and UnlockCheck trades acorns for characters. Score lives in GameManager, whereas acorns,
 * the best score and the earned flags live in Prefs, so they survive the scene reload that starts
 * a new run. Show switches between the three panels. OnCreate gathers the nodes that OnStart and
 * the buttons rely on.
 */
using System.Globalization;

namespace Pastime.TemplatePack.RingHop;

/// <summary>The screens of circle hopping: the run, the end panel with its new character, and the character store.</summary>
public sealed class MenuManager : Component
{
    public const string BestTerm = "Pack/最高分: {0}";
    public const string strBestScoreAnim = "IsNewBest";

    /// <summary>A slot whose picture is named so is still locked.</summary>
    public const string LockedMark = "Btn";

    /// <summary>Each character costs this many acorns, whatever the scene sets as the price.</summary>
    private const int AcornsPerCharacter = 100;

    /// <summary>
    /// The stored best score lags behind the run's score by this many seconds, which ShowScore and
    /// ShowGameOverMenu have to allow for.
    /// </summary>
    private const float BestScoreDelay = 0.4f;

    /// <summary>Never raised: a new run reloads the scene.</summary>
    public static event Action? OnRestart;

    public static MenuManager? instance { get; private set; }

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public required Node panelGamePlay { get; init; }
    public required Node panelEnd { get; init; }
    public required Node panelCharacters { get; init; }
    public required Node tapToJump { get; init; }
    public required Node backButton { get; init; }
    public required Node ShopVideoBtn { get; init; }
    public required Node imgBestScore { get; init; }
    public required Label addedAcorns { get; init; }
    public required Node btnNewCharacter { get; init; }
    public required Node bestScoreGame { get; init; }
    public required Label txtScore { get; init; }
    public required Label txtAcorns { get; init; }
    public required Label txtAcornsEnd { get; init; }
    public required Label txtBestScoreEnd { get; init; }

    /// <summary>The run's score on the end panel, where the bar's score is hidden.</summary>
    public required Label txtFinalScore { get; init; }

    /// <summary>The acorns held, on the character panel, towards the next character.</summary>
    public required Label txtAcornsCharacters { get; init; }

    /// <summary>How characters are earned, on the character panel while any is still locked.</summary>
    public required Node howToEarnCharacters { get; init; }

    public required Image imgSound { get; init; }
    public required Sprite iconSoundOn { get; init; }
    public required Sprite iconSoundOff { get; init; }
    public required Node VideoBtn { get; init; }
    public required Node CommentBtn { get; init; }
    public required IReadOnlyList<Sprite> characterSprites { get; init; }

    /// <summary>
    /// Looked up in OnStart; while it is null the video and comment buttons do nothing.
    /// </summary>
    public Service? service { get; private set; }
    /// <summary>
    /// The character slots, matched by index with characterSprites, so the order of the nodes in
    /// the panel decides which character a slot shows.
    /// </summary>
    public List<Node> chidPanelChar { get; private set; } = [];
    public Image ImgNewCharacter { get; private set; } = null!;
    public Label txtBestScoreGame { get; private set; } = null!;
    public Animator? bestScoreAnimator { get; private set; }
    public int priceForOneCharacter { get; set; } = AcornsPerCharacter;
    public IReadOnlyList<int> acornsAfterVideoAd { get; } = [20, 25, 30, 35, 40, 45];
    public int AccornsToAdd { get; set; }
    /// <summary>
    /// The best score as read at the start of the run, kept apart from the stored one so that the
    /// end panel can tell whether this run raised it.
    /// </summary>
    public int lastBestScore { get; private set; }
    /// <summary>
    /// Counts the finished RaiseBest routines of this run, so that the record sound plays for the
    /// first one only.
    /// </summary>
    public int bestScoreTimesHit { get; private set; }
    public int gamesCount { get; private set; }
    public Color colorBestScoreEnd { get; private set; }

    private static GameManager Game => GameManager.instance!;

    /// <summary>
    /// Goes to Prefs on each read and write, so a change made elsewhere under the same key is seen
    /// at once. GameManager.AcornQty is read at creation and does not follow these writes.
    /// </summary>
    private static int Acorns
    {
        get => Prefs.GetInt(GameManager.strAcorn);
        set => Prefs.SetInt(GameManager.strAcorn, value);
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
        txtBestScoreGame = bestScoreGame.Get<Label>();
        bestScoreAnimator = txtBestScoreEnd.Node.Find<Animator>();
        // The label's colour at full opacity, put back on the end panel when there is no new best
        // and the animator is switched off.
        colorBestScoreEnd = txtBestScoreEnd.Color.WithAlpha(1);
        // The match is case-sensitive and reaches nested nodes, so any node under the panel with
        // "Char" in its name takes up a slot and shifts those after it.
        chidPanelChar = [.. panelCharacters.Descendants().Where(node => node != panelCharacters && node.Name.Contains("Char", StringComparison.Ordinal))];
        ImgNewCharacter = btnNewCharacter.Get<Image>("ImgNewCharacter");
    }

    protected override void OnStart()
    {
        (bestScoreTimesHit, gamesCount) = (0, 0);
        imgBestScore.Active = false;
        backButton.Active = tapToJump.Active = true;
        addedAcorns.Node.Active = false;
        // Must be read before any points are scored, since RaiseBest overwrites the stored value.
        lastBestScore = Prefs.GetInt(GameManager.strBestScore);
        txtBestScoreGame.Text = Localization.Format(BestTerm, lastBestScore);
        txtScore.Text = Number(Game.Score);
        txtAcorns.Text = Number(Acorns);
        Show(panelGamePlay);
        service = PackScenes.BridgeOf(Node);
        VideoBtn.Active = GlobalValue.VideoAppear == 1;
        CommentBtn.Active = GlobalValue.CommentAppear == 1;
        imgSound.Sprite = GameManager.GetBool(GameManager.strIsSoundOn) ? iconSoundOn : iconSoundOff;
    }

    public void BackMain() => Scenes.Load(PackScenes.Hall);

    /// <summary>
    /// Loading the scene again builds new components, and GameManager sets the score back to 0 on
    /// creation.
    /// </summary>
    public void BackGame() => Scenes.Load(PackScenes.Own(PackScenes.CircleHopping));

    public void OnReStartPlay() => Scenes.Load(PackScenes.Own(PackScenes.CircleHopping));

    public void BtnSound()
    {
        // The icon is chosen from the state before the switch, hence the reversed order: a stored
        // "on" shows the off icon, and SoundCtrl then turns the sound off. Calling SoundCtrl first
        // would show the wrong icon.
        imgSound.Sprite = GameManager.GetBool(GameManager.strIsSoundOn) ? iconSoundOff : iconSoundOn;
        AudioManager.instance!.SoundCtrl();
    }

    public void BtnCharacterChoose()
    {
        ShopVideoBtn.Active = GlobalValue.VideoAppear == 1;
        Show(panelCharacters);
        txtAcornsCharacters.Text = Acorns + "/" + AcornsPerCharacter;
        // The first character is skipped because it needs no earning; one unearned character among
        // the rest keeps the hint visible.
        howToEarnCharacters.Active = characterSprites.Skip(1).Any(sprite => !GameManager.GetBool(GameManager.strIsEarned + sprite.Name));
        // Stops at the shorter of the two lists, so spare slots or spare sprites are left alone.
        // Slots of unearned characters keep the picture they have.
        for (var i = 0; i < chidPanelChar.Count && i < characterSprites.Count; i++)
        {
            if (!GameManager.GetBool(GameManager.strIsEarned + characterSprites[i].Name))
                continue;
            var slot = chidPanelChar[i];
            // An earned slot hides its first child and shows the character's sprite in full colour
            // instead.
            if (slot.Children.Count > 0)
                slot.Children[0].Active = false;
            var image = slot.Get<Image>();
            image.Color = Color.White;
            image.Sprite = characterSprites[i];
        }
    }

    public void BtnInCharacterPanel(Node obj)
    {
        addedAcorns.Node.Active = false;
        // The picture's name doubles as the character's name, which is why BtnCharacterChoose must
        // have put the sprite in first. A slot without a picture counts as locked.
        var name = obj.Get<Image>().Sprite?.Name ?? LockedMark;
        if (name.Contains(LockedMark, StringComparison.Ordinal))
            return;
        Game.CharacterCtrlSc.SetCharacter(name);
        Show(panelEnd);
    }

    public void BtnNewCharacterSelect()
    {
        if (ImgNewCharacter.Sprite is { } shown)
            Game.CharacterCtrlSc.SetCharacter(shown.Name);
    }

    public void BtnClose() => Show(panelEnd);

    public void ShowScore(int addedScore, Node obj)
    {
        // An object with "Acorn" in its name gives both the added score and exactly one acorn,
        // whatever addedScore is; other objects give score alone.
        Game.Score += addedScore;
        txtScore.Text = Number(Game.Score);
        Effects.FloatText(obj.Position, "+" + addedScore, obj.Name.Contains("Acorn", StringComparison.Ordinal) ? Palette.Amber : Palette.White, TypeSize.Title);
        // Compares with the stored best, which rises only after the delay, so several quick points
        // can each start a routine of their own.
        if (Game.Score > Prefs.GetInt(GameManager.strBestScore))
            StartRoutine(RaiseBest());
        if (obj.Name.Contains("Acorn", StringComparison.Ordinal))
        {
            Acorns++;
            txtAcorns.Text = Number(Acorns);
        }
    }

    public void ShowGameOverMenu()
    {
        Show(panelEnd);
        addedAcorns.Node.Active = false;
        txtFinalScore.Text = Number(Game.Score);
        var best = Prefs.GetInt(GameManager.strBestScore);
        // The larger value is taken because the run may end before RaiseBest has stored the score:
        // with 10 stored and a score of 12, the label already reads 12.
        txtBestScoreEnd.Text = Localization.Format(BestTerm, Math.Max(Game.Score, best));
        txtAcornsEnd.Text = Acorns + "/" + AcornsPerCharacter;
        if (lastBestScore < best)
        {
            bestScoreAnimator?.SetFlag(strBestScoreAnim, true);
            lastBestScore = best;
        }
        else
        {
            bestScoreAnimator?.Enabled = false;
            txtBestScoreEnd.Color = colorBestScoreEnd;
        }

        UnlockCheck();

        // The count shown is what is left once the new character is paid for.
        txtAcornsEnd.Text = Acorns + "/" + AcornsPerCharacter;
    }

    public void GetVideoAfter() => UnlockCheck();

    public void AfterVideoAd()
    {
        // This method adds no acorns itself; a reward counts towards a character only if it is in
        // Prefs before the call.
        txtAcornsEnd.Text = Acorns + "/" + priceForOneCharacter;
        UnlockCheck();
        // UnlockCheck leaves the new-character button active only when it has just unlocked
        // something, so the added amount is written when nothing was unlocked.
        if (!btnNewCharacter.Active)
            addedAcorns.Text = "+" + AccornsToAdd;
    }

    public void OnVideo() => service?.CallVideo(1);

    public void OnComment() => service?.CallComment(1);

    /// <summary>The acorns reward from the store's video button.</summary>
    public void OnShopVideo() => service?.CallVideo(Service.AcornsOrder);

    /// <summary>Every hundred acorns earn the next character that is not yet earned; the first one is given at the start.</summary>
    private void UnlockCheck()
    {
        var earned = false;
        foreach (var sprite in characterSprites.Skip(1))
        {
            var key = GameManager.strIsEarned + sprite.Name;
            // Acorns is read afresh for each sprite, after the payment below. At a price of 100, a
            // player with 250 acorns earns the next two characters in one call and keeps 50; the
            // button then shows the second.
            if (Acorns < priceForOneCharacter || GameManager.GetBool(key))
                continue;
            GameManager.SetBool(key, true);
            btnNewCharacter.Active = true;
            ImgNewCharacter.Sprite = sprite;
            Acorns -= AcornsPerCharacter;
            earned = true;
        }

        // Hides what an earlier call may have shown, since its picture no longer stands for a
        // fresh unlock.
        if (!earned)
            btnNewCharacter.Active = false;
    }

    /// <summary>
    /// Stores the score as it is when the wait ends, not as it was at the start. If 11 is reached
    /// at 0 s and 12 at 0.3 s, the first routine stores 12 at about 0.4 s and the second stores 12
    /// again.
    /// </summary>
    private IEnumerator<Wait> RaiseBest()
    {
        yield return Wait.Seconds(BestScoreDelay);
        bestScoreTimesHit++;
        Prefs.SetInt(GameManager.strBestScore, Game.Score);
        imgBestScore.Active = true;
        if (bestScoreTimesHit == 1)
            AudioManager.instance?.NewRecord();
        bestScoreGame.Active = false;
    }

    /// <summary>
    /// Exactly one panel stays active, provided the argument is one of these three; any other node
    /// would hide them all.
    /// </summary>
    private void Show(Node panel)
    {
        foreach (var each in (Node[])[panelGamePlay, panelEnd, panelCharacters])
            each.Active = each == panel;
    }

    /// <summary>
    /// The invariant culture keeps the figures the same under any system language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void RaiseRestart() => OnRestart?.Invoke();
}
