using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>A compiled pair of shaders and the values that they take.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment, params string[] options)
    {
        string prelude = ShaderSource.Prelude + string.Concat(options.Select(option => $"#define {option}\n"));
        shader = Raylib.LoadShaderFromMemory(prelude + vertex, prelude + fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("The graphics driver refused a shader.");
        }
    }

    public void Use(Matrix4x4 worldToClip)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(Location("toClip"), &worldToClip, (int)ShaderUniformDataType.Vec4, 4);
    }

    /// <summary>Sets a float or a vector of two to four floats. A variant that does not use the value ignores it.</summary>
    public void Set<T>(string name, T value)
        where T : unmanaged
    {
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float + sizeof(T) / sizeof(float) - 1, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
