/*
 * Extension methods for views: number and slider tweens, shortcuts to a node's rectangle, and the
 * experience bar's run through level-ups. Both DoIntValueTween overloads go through Count, which
 * turns a 0 to 1 tween into whole numbers. DoSliderLevelAndExp runs as a routine on the given
 * component and fills the bar once for each level gained, then once for the rest.
 */
namespace Pastime.Puzzle;

/// <summary>Counters, sliders and rectangle shortcuts that the views share.</summary>
public static class UIExtension
{
    private const float CountSeconds = 1;
    private const float FillSeconds = 0.8f;

    public static Tween DoIntValueTween(this Label text, int from, int to, float animTime = CountSeconds) =>
        Count(text, from, to, animTime, value => text.Text = value);

    /// <summary>Hands each value to onUpdate instead of writing the label.</summary>
    public static Tween DoIntValueTween(this Label text, int from, int to, Action<string>? onUpdate) =>
        Count(text, from, to, CountSeconds, value => onUpdate?.Invoke(value));

    public static Tween DoSliderValueTween(this Slider slider, float from, float to, float duration = FillSeconds,
        Action? action = null) =>
        slider.TweenValue(from, to, duration, value => slider.Value = value).OnComplete(action);

    public static void SetAnchoredPosition3D(this Node node, Vector3 position) => node.At(position);

    public static void SetAnchoredPosition3D_Y(this Node node, float y) => node.Rect.Offset = node.Rect.Offset with { Y = y };

    public static void SetHeight(this Node node, float height) => node.Rect.Height = height;

    /// <summary>
    /// Index 3 with a start of 10, a height of 80 and a spacing of 5 gives 10 + 3 * 85 = 265.
    /// </summary>
    public static float GetItemPosition<T>(this IEnumerable<T> collection, int index, float startPosition, float itemHeight,
        float spacing) =>
        startPosition + index * (itemHeight + spacing);

    /// <summary>Runs the experience bar through a gain. At the level cap nothing moves and nothing is called.</summary>
    /// <param name="newExp">The experience after the gain, before any level has taken its share.</param>
    /// <param name="onLevelUp">Gets each new level and its coins.</param>
    /// <param name="onLevelUpEnd">Gets whether a level was gained.</param>
    public static Routine DoSliderLevelAndExp(this Component component, Slider slider, Label levelText, float oldExp, float newExp,
        int currentLevel, Action<int, int>? onLevelUp, Action<bool>? onLevelUpEnd)
    {
        var table = ServerConfig.ServerData.userLevel;
        // The level the bar is filling towards. AtCap and Run share this variable, and Run raises
        // it with each level gained.
        var nextLevel = currentLevel + 1;
        return component.StartRoutine(Run());

        bool AtCap()
        {
            if (nextLevel < GameData.GetPlayerData().GetMaxLevel())
                return false;
            LogUtil.LogError("maxlevel");
            return true;
        }

        Wait Fill(float to)
        {
            // Ends an earlier fill first, so that two tweens do not write the same slider. The
            // wait is as long as the tween's default duration.
            slider.KillTweens();
            slider.DoSliderValueTween(slider.Value, to);
            return Wait.Seconds(FillSeconds);
        }

        IEnumerator<Wait> Run()
        {
            if (AtCap())
                yield break;
            (slider.Max, slider.Value) = (table.GetLevelExp(nextLevel), oldExp);
            // With 80 old, 130 new and 100 needed, the bar fills to 100, the level goes up, and 30
            // is left for the next bar. A negative oldExp skips the level-ups.
            while (oldExp >= 0 && newExp >= slider.Max && !AtCap())
            {
                yield return Fill(slider.Max);
                levelText.Text = nextLevel.ToString();
                onLevelUp?.Invoke(nextLevel, table.GetLevelUpCoin(nextLevel));
                AudioManager_RVK.PlayOneShot(eAudioId.levelup);
                newExp -= slider.Max;
                (slider.Value, slider.Max) = (0, table.GetLevelExp(++nextLevel));
            }

            yield return Fill(newExp);
            // nextLevel starts at currentLevel + 1, so it is greater only if the loop ran.
            onLevelUpEnd?.Invoke(nextLevel > currentLevel + 1);
        }
    }

    private static Tween Count(Label owner, int from, int to, float seconds, Action<string> show)
    {
        // With nothing to count, the value is shown at once and the tween gets no duration.
        if (from == to)
            show(to.ToString());
        // The subtraction is done in double, so distant ends do not overflow int. From 100 to 250,
        // a part of 0.5 shows 175.
        return owner.TweenValue(0, 1, from == to ? 0 : seconds, part => show($"{from + Math.Round((to - (double)from) * part):0}"));
    }
}
