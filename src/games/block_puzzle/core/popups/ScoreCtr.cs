/*
 * Runs each bonus popup as a routine: ShowText starts it, and after the delay it takes a text from
 * the pool, places it, adds a praise picture for three lines or more, then fades the text and
 * returns it. Texts and pictures have separate pools that spawn from their templates when empty.
 * Running popups share one tint and the list of shown texts, so each fade colours all the texts on
 * screen, not just its own.
 */
using System.Globalization;

namespace Pastime.BlockPuzzle;

/// <summary>Shows the bonus of a drop that cleared lines where it cleared them, and praise for three lines or more.</summary>
public sealed class ScoreCtr : Component
{
    /// <summary>
    /// Copies of this struct point to the same node and text, so passing it by value still changes
    /// the one popup.
    /// </summary>
    public struct ScoreData(Node scoreObj, WorldText scoreTxt)
    {
        public Node scoreObj = scoreObj;
        public WorldText scoreTxt = scoreTxt;
    }

    /// <summary>The colour that every text popup shows; the running fades set it, the last one in a frame winning.</summary>
    public sealed class SharedTint
    {
        public Color Color { get; set; } = Color.White;
    }

    private static readonly Vector2 PraiseAbove = new(0, 0.7f);
    private const float PraiseTime = 2;

    private readonly List<WorldText> shownTexts = [];

    public required Template textTemplate { get; init; }
    public required Template pictureTemplate { get; init; }
    public List<ScoreData> listText { get; } = [];
    public List<SpriteRenderer> listImage { get; } = [];
    public SharedTint mat { get; } = new();
    public required Curve ac { get; init; }
    public float delay { get; init; }
    public Color startColor { get; init; }
    public Color endColor { get; init; }
    public float duration { get; init; }
    public required Sprite good { get; init; }
    public required Sprite exellent { get; init; }
    public required Sprite perfect { get; init; }
    public float minGood { get; init; }
    public float maxGood { get; init; }
    public float minExcelent { get; init; }
    public float maxExcelent { get; init; }
    public float minPerfect { get; init; }
    public float maxPerfect { get; init; }

    public void Preload()
    {
        // Both texts are taken before either goes back; returning the first at once would hand it
        // out again and leave only one in the pool.
        var texts = new[] { GetText(), GetText() };
        foreach (var text in texts)
            SetText(text);
        SetImage(GetImage(0));
    }

    public void ShowText(Vector2 pos, int score, int line) => StartRoutine(Popup(pos, score, line));

    public ScoreData GetText()
    {
        if (listText.Count > 0)
        {
            var data = listText[^1];
            listText.RemoveAt(listText.Count - 1);
            data.scoreObj.Active = true;
            data.scoreTxt.Color = startColor;
            return data;
        }

        var made = textTemplate.Spawn(Node);
        return new ScoreData(made, made.Children[0].Get<WorldText>());
    }

    public void SetText(ScoreData data)
    {
        data.scoreObj.Active = false;
        // Once off this list, the text is no longer coloured by other running fades. Texts from
        // Preload were never on it, and removing them does nothing.
        shownTexts.Remove(data.scoreTxt);
        listText.Add(data);
    }

    public SpriteRenderer GetImage(int line)
    {
        SpriteRenderer image;
        if (listImage.Count > 0)
        {
            image = listImage[^1];
            listImage.RemoveAt(listImage.Count - 1);
            image.Color = startColor;
        }
        else
        {
            image = pictureTemplate.Spawn(Node).Get<SpriteRenderer>();
        }

        // Four lines show exellent, five or more perfect, and any other count good, including the
        // 0 that Preload passes.
        image.Sprite = line == 4 ? exellent : line >= 5 ? perfect : good;
        image.Node.Active = true;
        return image;
    }

    public void SetImage(SpriteRenderer image)
    {
        image.Node.Active = false;
        listImage.Add(image);
    }

    private IEnumerator<Wait> Popup(Vector2 pos, int score, int line)
    {
        yield return Wait.Seconds(delay);
        var text = GetText();
        text.scoreObj.Position = pos.WithZ(0);
        text.scoreTxt.Text = score.ToString(CultureInfo.InvariantCulture);
        shownTexts.Add(text.scoreTxt);
        if (line >= 3)
        {
            var image = GetImage(line);
            var (min, max) = line == 3 ? (minGood, maxGood) : line == 4 ? (minExcelent, maxExcelent) : (minPerfect, maxPerfect);
            var at = pos + PraiseAbove;
            // Each picture has its own horizontal limits, while the height is left free: with
            // limits -2 and 2, a drop at x 3.5 shows its praise at x 2. Math.Clamp throws if the
            // lower limit exceeds the upper.
            image.Node.Position = new Vector3(Math.Clamp(at.X, min, max), at.Y, 0);
            MainAudio.Main.PlaySound(TypeAudio.SoundGood);
            // The picture goes back on its own timer, so it may outlast the text or vanish before
            // it, depending on duration.
            After(PraiseTime, () => SetImage(image));
        }

        for (var t = 0f; t < duration; t += Time.Delta)
        {
            mat.Color = Color.Lerp(startColor, endColor, ac.At(t / duration));
            shownTexts.ForEach(shown => shown.Color = mat.Color);
            yield return Wait.NextFrame;
        }

        SetText(text);
    }
}
