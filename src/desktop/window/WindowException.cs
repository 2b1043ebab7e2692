namespace Pastime.Desktop;

/// <summary>There can be no window. The message is one line that tells the player what to do.</summary>
public sealed class WindowException(string message) : Exception(message);
