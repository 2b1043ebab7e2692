namespace Pastime.Core;

/// <summary>For the bridges' components, which each have a node of their own for the whole run.</summary>
internal static class Persistent
{
    public static T Create<T>(string nodeName) where T : Component, new() => new Node(nodeName, new T()).KeepAcrossScenes().Get<T>();

    /// <summary>Keeps a new component across scene loads if it is the only one; otherwise destroys its node and gives false.</summary>
    public static bool KeepFirst(Component newcomer, Component? existing)
    {
        if (existing.IsAlive())
        {
            newcomer.Node.Destroy();
            newcomer.Enabled = false;
            return false;
        }

        newcomer.Node.KeepAcrossScenes();
        return true;
    }
}
