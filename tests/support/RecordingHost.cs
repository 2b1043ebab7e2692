namespace Pastime.Testing;

/// <summary>A host that notes each call as "method(arguments)". An answer that is an exception is thrown.</summary>
public sealed class RecordingHost : IHost
{
    public List<string> Calls { get; } = [];

    public Dictionary<string, object> Answers { get; } = [];

    public object? Call(string method, object?[] arguments)
    {
        var shown = arguments.Select(value => value is IDictionary<string, string> map ? string.Concat(map) : value);
        Calls.Add($"{method}({string.Join(", ", shown)})");
        var answer = Answers.GetValueOrDefault(method);
        return answer is Exception failure ? throw failure : answer;
    }

    /// <summary>The calls since this was last asked.</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. Calls];
        Calls.Clear();
        return calls;
    }
}
