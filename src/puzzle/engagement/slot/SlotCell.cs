namespace Pastime.Puzzle;

/// <summary>One cell of the list reel. Its clip, held still at some moment, says where a cell at that position stands.</summary>
public sealed class SlotCell(Label text, StatuImage icon) : Component
{
    public const string ScrollClip = "scroll";

    public SlotScrollContext? Context { get; set; }

    /// <summary>Its index in the endless list.</summary>
    public int Place { get; private set; }

    public void Show(SlotScrollData item, int place, float normalisedPosition)
    {
        (Place, text.Text) = (place, item.RewardStr);
        icon.SetSprite(item.RewardStr.GetRewardIco());
        Node.Get<Animator>().Play(ScrollClip, from: normalisedPosition).Speed = 0;
    }

    public void OnPressed() => Context?.OnPressedCell?.Invoke(this);
}
