/*
 * Reads the current level and its stored star count from Prefs, then runs a routine that stamps
 * that many stars in turn. The next button moves the current level on and loads either the main
 * scene or the level selection.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Stamps the level's stars one by one, and leads to the next level.</summary>
public sealed class WinDialog : Dialog
{
    private const float FirstStarDelay = 0.5f;
    private const float StarTime = 0.3f;
    private const float StarDrop = 40;
    private const float StarStartScale = 7;
    private const float StarStartAlpha = 0.3f;

    public Node[] stars = [];
    public Label levelName = null!;

    public void OnNextClick()
    {
        // A second click while closing would count the level up again.
        if (IsClosing)
            return;
        // The last level fails the first test, so its index is not raised; otherwise the index
        // goes up before LevelGate sees it.
        var goesOn = Prefs.currentLevel < Const.NUMLEVEL - 1 && LevelGate.TryPass(++Prefs.currentLevel);
        CUtils.LoadScene(goesOn ? E_SceneType.PuzzleBall_Main : E_SceneType.PuzzleBall_SelectLevel, useScreenFader: true);
        Sound.Click();
        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        levelName.Node.SetText(Terms.WonLevel, Prefs.currentLevel + 1);
        StartRoutine(StampStars());
        HallAdverts.WithOffer();
    }

    private IEnumerator<Wait> StampStars()
    {
        var earned = Prefs.GetNumStar(Prefs.currentWorld, Prefs.currentLevel);
        foreach (var star in stars)
            star.Active = false;
        yield return Wait.Seconds(FirstStarDelay);

        // Star n, counted from 0, starts 0.5 + 0.3n seconds in, so the third starts at 1.1 and
        // sparkles at 1.4, when its move ends.
        foreach (var (index, star) in stars.Take(earned).Index())
        {
            Stamp(star);
            Sound.instance.Play(Sound.Others.Star1 + index);
            yield return Wait.Seconds(StarTime);
            Effects.Sparkle(star, Palette.Amber);
        }

        if (earned == Level.MaxStars)
            Effects.Confetti();
    }

    private static void Stamp(Node star)
    {
        // The resting place is read before the star is shifted, as the move must end there.
        var place = star.LocalPosition;
        star.Active = true;
        star.MoveLocalY(StarDrop);
        star.Scaled(StarStartScale).Get<Image>().Alpha = StarStartAlpha;
        star.LocalMoveTo(place, StarTime);
        star.ScaleTo(1, StarTime);
        star.FadeTo(1, StarTime);
    }
}
