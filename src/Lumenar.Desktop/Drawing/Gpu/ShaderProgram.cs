/*
 * Compiles a variant of a shader pair and sets its uniforms by name. Use must come before any Set,
 * because OpenGL writes uniforms to the program in use. Locations are looked up once and then
 * kept, including the -1 of a name that the variant lacks.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>A pair of the embedded shaders, compiled with some features switched on. Every uniform is a vec4 or an array of them.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] features)
    {
        // GLSL wants the version ahead of all else, so the embedded files must not state their
        // own.
        var header = "#version 330\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        // The library hands back its default shader when compiling fails, so that counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} did not compile.");
    }

    public void Use() => Device.UseProgram(shader.Id);

    public void Set(string name, Rgba color) => Set(name, color.ToVector());

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        var location = Locate(name);
        // A variant may have compiled a uniform away, so callers can set the same names for all
        // variants.
        if (location < 0)
            return;

        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>
    /// Sends the four rows in memory order, M11 to M14 first, as an array of four vec4.
    /// </summary>
    public void Set(string name, Matrix4x4 matrix) => Set(name, new ReadOnlySpan<Vector4>(Unsafe.AsPointer(ref matrix), 4));

    public void SetTextureSlot(string name, int slot) => Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
