namespace Pastime.Relief.Shell;

/// <summary>Marks the content of a paged scroll view; it does nothing by itself.</summary>
public sealed class ScrollOffset : Component;

/// <summary>Marks the camera of a pooled list; it does nothing by itself.</summary>
public sealed class PoolingCamera : Component;

/// <summary>A test picture, which does nothing in this program.</summary>
public sealed class TestImage : Component;

/// <summary>Would switch its node off on another platform's phones; this program counts as running on none of those.</summary>
public sealed class DisattivaSeIOS : Component;

/// <summary>A start-up hook that has nothing to do in this program.</summary>
public sealed class StartUp : Component;

/// <summary>Shows a field as read-only in an editor; it changes nothing while the program runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
