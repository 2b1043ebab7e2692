/*
 * Plays a single reward as a picture with words, then calls back once it has gone. Playing by name
 * looks the sprite up and hands it to the other Play, which runs one sequence of about 0.25 + 2 +
 * 0.25 seconds. Describe only sets the words, so it is called before Play, as
 * RewardPopup.ShowReward does.
 */
namespace Pastime.Puzzle;

/// <summary>Shows a reward that is not coins: its picture jumps, stays a while and floats away with its words.</summary>
public sealed class BigRewardShow(Image oneSpriteImage, Node oneSpriteDes, Node oneSpriteEndPos, StatuImage oneSprite) : Component
{
    private const float StepTime = 0.25f;
    private const float StayTime = 2;
    private const float JumpHeight = 1;

    public void Play(string spriteName, Action finished) => Play(oneSprite.GetSprite(spriteName), finished);

    public void Play(Sprite? sprite, Action finished)
    {
        Node.Active = true;
        var picture = oneSpriteImage.Node;
        // These resting places are put back on completion; without that, the next Play would start
        // from the raised ones.
        var (pictureAt, wordsAt) = (picture.Position, oneSpriteDes.Position);
        // Picture and words climb by the same amount. In EngagementFrames.BigReward that is 420 -
        // 120 = 300, which takes the words from -240 to 60.
        var rise = oneSpriteEndPos.Position.Y - pictureAt.Y;
        (oneSpriteImage.Sprite, oneSpriteImage.Enabled) = (sprite, sprite != null);
        oneSpriteImage.SetNativeSize();
        AudioManager_RVK.PlayOneShot(eAudioId.get_tool_reward);
        this.Sequence()
            .Append(picture.JumpTo(pictureAt, JumpHeight, StepTime))
            .Join(oneSpriteDes.Scaled(0).ScaleTo(1, StepTime))
            .Interval(StayTime)
            .Append(picture.MoveYTo(pictureAt.Y + rise, StepTime))
            .Join(oneSpriteDes.MoveYTo(wordsAt.Y + rise, StepTime))
            .Join(Node.FadeTo(0, StepTime))
            .OnComplete(() =>
            {
                (picture.Position, oneSpriteDes.Position, Node.Get<Group>().Alpha) = (pictureAt, wordsAt, 1);
                Node.Active = false;
                finished();
            });
    }

    /// <summary>The words under the picture.</summary>
    public void Describe(string text) => oneSpriteDes.Get<Label>().Text = text;
}
