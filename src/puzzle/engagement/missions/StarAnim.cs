/*
 * Sends each star to the end point with the same index when the component starts, and destroys the
 * node when the flight is over. Zip stops at the shorter list, so a star without a partner stays
 * put.
 */
namespace Pastime.Puzzle;

/// <summary>The little stars that fly out of a newly earned one.</summary>
public sealed class StarAnim(IReadOnlyList<Node> stars, IReadOnlyList<Node> endPoints) : Component
{
    private const float HalfTime = 0.2f;

    protected override void OnStart()
    {
        foreach (var (star, end) in stars.Zip(endPoints))
        {
            // In the first 0.2 seconds of the flight the star grows to full size, and in the last
            // 0.2 it fades out. The sequences are equally long, so the first to end cuts none of
            // the others short.
            this.Sequence()
                .Append(star.MoveTo(end.Position, 2 * HalfTime).Ease(Ease.Linear))
                .Insert(0, star.ScaleTo(1, HalfTime).Ease(Ease.Linear))
                .Insert(HalfTime, star.FadeTo(0, HalfTime).Ease(Ease.Linear))
                .OnComplete(Node.Destroy);
        }
    }
}
