/*
 * Slides a piece in a straight line at even speed, as a routine on that piece.
 */
namespace Pastime.Arcade.Ferrowin;

/// <summary>A steady slide, which ends when the piece is destroyed or switched off.</summary>
public static class SimpleTween
{
    public static void Move(Component piece, Vector3 start, Vector3 end, float time, float delay = 0) =>
        piece.StartRoutine(Slide(piece.Node, start, end, time, delay));

    private static IEnumerator<Wait> Slide(Node node, Vector3 start, Vector3 end, float time, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var elapsed = Time.Delta; elapsed < time; elapsed += Time.Delta)
        {
            node.Position = Maths.Lerp(start, end, elapsed / time);
            yield return Wait.NextFrame;
        }

        // The loop ends before the share reaches one, so this step lands the piece exactly. A time
        // of zero comes straight here.
        node.Position = end;
    }
}
