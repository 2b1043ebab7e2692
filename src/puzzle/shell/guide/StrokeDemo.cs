namespace Pastime.Puzzle;

/// <summary>A finger that draws straight legs, one after the other, over the small board of a feature page.</summary>
/// <param name="legs">In pixels from the middle. A leg that starts away from the last one's end is a jump.</param>
/// <param name="dress">Makes the board look as it does after so many whole legs.</param>
public sealed class StrokeDemo(IReadOnlyList<(Vector2 From, Vector2 To)> legs, Color color, float width, Action<int>? dress = null)
{
    private const float SecondsPerLeg = 0.55f;
    private const float Lead = 0.6f;
    private const float Rest = 1.2f;
    private const string Idle = "Idle";
    private const string Draw = "Draw";

    private readonly UiLine[] lines = [.. legs.Select(_ => new UiLine(width) { Color = color })];

    /// <summary>The drawn lines, which the board places among its own layers.</summary>
    public Node Lines() => Ui.Box("Stroke", [.. lines.Select(line => Ui.Box("Leg", line))]);

    /// <summary>Loops while its flag "play" is set.</summary>
    internal Animator Animate(Node finger)
    {
        var drawn = Lead + legs.Count * SecondsPerLeg;
        var clip = new Clip(Draw, drawn + Rest).Value(progress => Show(progress, finger), (Lead, 0), (drawn, legs.Count, Ease.Linear));
        Show(0, finger);
        return new Animator(new Clip(Idle), clip.Looping()).StartIn(Idle)
            .OnFlag(FeatureGuideView.PlayFlag, true, to: Draw).OnFlag(FeatureGuideView.PlayFlag, false, to: Idle);
    }

    private void Show(float progress, Node finger)
    {
        for (var leg = 0; leg < legs.Count; leg++)
        {
            lines[leg].Enabled = progress >= leg;
            if (progress < leg)
                continue;
            var tip = Vector2.Lerp(legs[leg].From, legs[leg].To, Maths.Clamp01(progress - leg));
            lines[leg].SetPoints(legs[leg].From, tip);
            finger.At(tip.X, tip.Y);
        }

        dress?.Invoke((int)progress);
    }
}
