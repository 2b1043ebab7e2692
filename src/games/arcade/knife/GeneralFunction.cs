/*
 * Copies the stored apple count to a label at creation, then follows it through the event that the
 * setter of GameManager_RVK.Apple sends. The listener is added in OnCreate and removed in
 * OnDestroy, and the static reference follows the same span.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.Knife;

/// <summary>In both scenes: keeps the corner label at the apple count, and holds the scene's tip window.</summary>
public sealed class GeneralFunction : Component, IEventListener
{
    private Label appleLbl = null!;

    public static GeneralFunction intance { get; private set; } = null!;

    public Node? tipUI { get; init; }

    public int EventPriority => 101;

    public void SetAppleCnt(int cnt) => appleLbl.Text = $"{cnt}";

    public bool HandlerEvent(EventDefine id, object? param1, object? param2)
    {
        // A payload that is not an int, null included, leaves the label as it was.
        if (id == EventDefine.Knife_SetAppleCnt && param1 is int count)
        {
            SetAppleCnt(count);
            appleLbl.Node.Parent!.Bump();
        }

        return true;
    }

    protected override void OnCreate()
    {
        intance = this;
        appleLbl = Node.Get<Label>("TopRightCorner/Text");
        // The event reports only changes, so the starting count has to be read here.
        SetAppleCnt(GameManager_RVK.Apple);
        EventMgr.Instance.AddEventListener(EventDefine.Knife_SetAppleCnt, this);
        tipUI?.Active = false;
    }

    protected override void OnDestroy()
    {
        // A newer instance may have taken the reference by now, and must keep it.
        if (intance == this)
            intance = null!;
        EventMgr.Instance.OrNull()?.RemoveEventListener(EventDefine.Knife_SetAppleCnt, this);
    }
}
