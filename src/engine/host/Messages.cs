using System.Reflection;

namespace Pastime.Engine;

/// <summary>The channel by which the host answers: a text, sent to a method of a named node's components.</summary>
public static class Messages
{
    /// <summary>
    /// At the start of the next frame, calls the public method of that name on each component of the active node of that name.
    /// The method takes the text or nothing. A message that nobody takes is logged and dropped. Any thread may send.
    /// </summary>
    public static void Send(string nodeName, string method, string text = "") => MainThread.Post(() =>
    {
        if (Scenes.FindNode(nodeName) is not { } node || !Deliver(node, method, text))
            Log.Warning($"Nobody took the message {nodeName}.{method}.");
    });

    private static bool Deliver(Node node, string name, string text)
    {
        var taken = false;
        foreach (var component in node.Components.ToArray())
        {
            var type = component.GetType();
            if ((type.GetMethod(name, [typeof(string)]) ?? type.GetMethod(name, [])) is not { } method)
                continue;
            taken = true;
            object[] arguments = method.GetParameters().Length == 1 ? [text] : [];
            Faults.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        return taken;
    }
}
