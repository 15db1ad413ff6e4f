using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>A fragment shader run over the whole of the bound target. It is compiled when first used.</summary>
sealed class ScreenPass(Gpu gpu, string fragmentFile, string preamble = "")
{
    ShaderProgram? program;
    int nextUnit;

    public ShaderProgram Program => program ??= new(gpu.Gl, "screen.vert", fragmentFile, preamble);

    public ScreenPass Begin()
    {
        Program.Use();
        nextUnit = 0;
        return this;
    }

    public ScreenPass Sample(string sampler, uint texture)
    {
        gpu.Gl.Sample(texture, nextUnit);
        Program.Set(sampler, nextUnit++);
        return this;
    }

    public void Draw()
    {
        gpu.Gl.BindVertexArray(gpu.EmptyVertexArray);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(triangles: 1);
    }
}
