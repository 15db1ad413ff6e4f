using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>A linked vertex and fragment shader. Uniforms are set on the program in use; one that it lacks is ignored.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    static int linked;

    /// <summary>Compiles two files of the shaders folder, each after the lines of <paramref name="preamble"/>.</summary>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string preamble = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var vertex = Attach(ShaderType.VertexShader, vertexFile, preamble);
        var fragment = Attach(ShaderType.FragmentShader, fragmentFile, preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DisplayException($"The graphics driver cannot link {fragmentFile}: {gl.GetProgramInfoLog(handle)}");
        }

        // Detached, the shaders go, and with them the driver's copy of all that it made of their source.
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, fragment);
        linked++;
    }

    /// <summary>How many programs have been linked so far, on the thread that draws.</summary>
    public static int Linked => linked;

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    uint Attach(ShaderType type, string file, string preamble)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{preamble}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DisplayException($"The graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }
}
