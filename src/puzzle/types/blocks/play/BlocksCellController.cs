namespace Pastime.Puzzle.Types.Blocks;

/// <summary>One square of a piece, of its preview, of the board or of the guide.</summary>
public sealed class BlocksCellController(Image image, Image lightImage, Node hintedImage) : Component
{
    private const float FadeTime = 1;

    private Tween? mySequence;

    public void setColor(Color color) => image.Color = color;

    public void enableLight() => lightImage.Node.Active = true;

    public void showHintedImage() => hintedImage.Active = true;

    /// <summary>Fades out and in until it is stopped.</summary>
    public void animFade() => mySequence =
        this.Sequence().Append(image.FadeTo(0, FadeTime)).Join(lightImage.FadeTo(0, FadeTime)).Forever(LoopKind.BackAndForth);

    public void stopAnim() => mySequence?.Kill();
}
