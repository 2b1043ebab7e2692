namespace Pastime.Arcade.SnakeBlocks;

/// <summary>Draws the head and the body parts as one creature: a line through all of them, with a bead on each part.</summary>
public sealed class SnakeSkin(Player player, LineRenderer spine, Color front, Color back) : Component
{
    public const string BeadName = "Bead";

    private const float PartsToBackColor = 9;

    protected override void OnLateUpdate()
    {
        var parts = player.Parts;
        spine.Enabled = parts.Count > 0;
        spine.Points.Clear();
        spine.Points.Add(player._rb.ShownPosition);
        for (var i = 0; i < parts.Count; i++)
        {
            var bead = parts[i].Node.Get<SpriteRenderer>(BeadName);
            bead.Color = Color.Lerp(front, back, Maths.PingPong(i / PartsToBackColor, 1));
            spine.Points.Add(bead.Node.Position = parts[i].ShownPosition);
        }
    }
}
