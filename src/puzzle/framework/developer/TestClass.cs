namespace Pastime.Puzzle;

/// <summary>A sample record for trying out serialisers.</summary>
public sealed record TestClass(string text, object? reference, string id, Vector3 position, Color color, int first, int second,
    int third);

/// <summary>A bare component to hang experiments on.</summary>
public sealed class TestCompression : Component;
