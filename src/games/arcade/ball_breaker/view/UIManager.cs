/*
 * Adds the tutorial and the speed-up mark to the shared brick game screens. Hiding the tutorial
 * removes the hand at once but lets the label fade first.
 */
namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>The ball breaker's screens, with its tutorial and speed-up mark.</summary>
public sealed class UIManager : BrickGameUI
{
    private const float TutorialFade = 0.3f;
    private static readonly Color _colorTutorlOri = Color.Bytes(152, 152, 152);

    public required Label LabelTutorl { get; init; }
    public required Node tutorialHand { get; init; }
    public Node? _goSpeedUp { get; init; }

    public void ShowTutorl(bool isShown)
    {
        // A fade left running from an earlier hide would otherwise complete later and switch off a
        // label that has just been shown again.
        LabelTutorl.KillTweens();
        tutorialHand.Active = isShown;
        if (isShown)
            (LabelTutorl.Color, LabelTutorl.Node.Active) = (_colorTutorlOri, true);
        else
            LabelTutorl.FadeTo(0, TutorialFade).OnComplete(() => LabelTutorl.Node.Active = false);
    }

    public void ShowSpeedUp(bool isShown) => _goSpeedUp?.Active = isShown;
}
