namespace Pastime.TemplatePack.PathRunner;

/// <summary>An obstacle in a side slot; the ball explodes on it.</summary>
public sealed class ObstacleController : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == PathTags.Respawn)
            Node.Active = false;
    }
}
