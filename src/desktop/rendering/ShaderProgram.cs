/*
 * Compiles a vertex and a fragment shader into one program and sets its uniforms by name. Call Use
 * before any Set: Find looks a name up in this program, but the value goes to whichever program is
 * bound.
 */
using Raylib_cs;

namespace Pastime.Desktop;

/// <summary>A linked pair of shaders. The setters act on the program that is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants this ahead of all other code, so callers pass sources, defines included, without
    /// a version line.
    /// </summary>
    private const string Version = "#version 330\n";

    private readonly Shader shader;
    /// <summary>
    /// Names that the program lacks are kept too, as -1, which OpenGL ignores; a variant may thus
    /// be given a uniform it does not use.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexCode, string fragmentCode)
    {
        shader = Raylib.LoadShaderFromMemory(Version + vertexCode, Version + fragmentCode);
        // Raylib hands back its default shader when compiling fails, so that id counts as failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new WindowException("The graphics driver rejected a shader: install a driver for OpenGL 3.3 or later.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int textureUnit) => Rlgl.SetUniform(Find(name), &textureUnit, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Engine.Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>Sets a region as the texture coordinate of its bottom left corner and the way from there to its top right.</summary>
    public void Set(string name, TextureRegion region) =>
        Set(name, new Vector4(region.Uv.X, region.Uv.YMax, region.Uv.Width, -region.Uv.Height));

    /// <summary>
    /// System.Numerics multiplies row vectors and the shaders column vectors, hence the transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
