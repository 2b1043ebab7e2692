namespace Pastime.Desktop;

[Flags]
internal enum ShaderFeatures
{
    None = 0, Picture = 1, Mask = 2, Shadow = 4, ShadowOnly = 8, Holes = 16, MatCap = 32,

    /// <summary>Every triangle of a batch of flat ones shows its picture in colour: none is plain or greyed.</summary>
    PicturesOnly = 64,

    /// <summary>No mesh of a batch is lit: each shows its colour as it stands, with no highlight.</summary>
    Unlit = 128,

    /// <summary>What a batch draws may be cut short of the window: its points test each pixel against the box that may be drawn.</summary>
    Clipped = 256,
}

/// <summary>
/// One shader, compiled on first use for each set of features, whose names it tests with #ifdef. A software renderer runs both
/// sides of every branch, so what a batch does not need must not be in its program at all.
/// </summary>
internal sealed class ShaderVariants(string vertexCode, string fragmentCode) : IDisposable
{
    /// <summary>The texture unit of a mask or the shadow map. Pictures are on unit 0.</summary>
    public const int SecondUnit = 1;

    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    /// <summary>How many programs have been built.</summary>
    public int Count => programs.Count;

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(ShaderFeatures features)
    {
        var defines = string.Concat(features.ToString().Split(", ").Select(name => $"#define {name}\n"));
        var program = new ShaderProgram(defines + vertexCode, defines + fragmentCode);
        program.Use();
        program.Set("second", SecondUnit);
        return program;
    }
}
