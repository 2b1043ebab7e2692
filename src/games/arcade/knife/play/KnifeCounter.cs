/*
 * Keeps a column of icons in step with the knife supply: setUpCounter rebuilds it for a stage, and
 * setHitedKnife recolours it at a throw or a revive.
 */
namespace Pastime.Arcade.Knife;

/// <summary>An icon for each knife of the stage, which goes dark when that knife is thrown.</summary>
public sealed class KnifeCounter(Template knifeIcon, Color activeColor, Color deactiveColor) : Component
{
    public static KnifeCounter intance { get; private set; } = null!;

    public List<Node> iconList { get; } = [];

    public void setUpCounter(int totalKnife)
    {
        iconList.ForEach(icon => icon.DestroyNow());
        iconList.Clear();
        for (var i = 0; i < totalKnife; i++)
            iconList.Add(knifeIcon.Spawn(Node).Tint(activeColor));
    }

    public void setHitedKnife(int val)
    {
        // Repaints the whole list, so a smaller number lights icons again: with 7 icons, 4 leaves
        // four dark and three lit.
        for (var i = 0; i < iconList.Count; i++)
            iconList[i].Tint(i < val ? deactiveColor : activeColor);
    }

    protected override void OnCreate()
    {
        if (intance.IsAlive())
            Node.Destroy();
        else
            intance = this;
    }

    protected override void OnDestroy()
    {
        if (intance == this)
            intance = null!;
    }
}
