namespace Lumo.Desktop;

/// <summary>
/// One program for each set of features in use, compiled on demand. The software renderer runs both sides of every branch, so a
/// feature that a mesh lacks has to be missing from its shader.
/// </summary>
sealed class SurfaceShaders(Gpu gpu)
{
    public const int AlbedoUnit = 0, PoolsUnit = 1, SkyUnit = 2, NoiseUnit = 3, ShadowsUnit = 4;

    readonly Dictionary<Features, ShaderProgram> programs = [];

    public ShaderProgram With(Features features) =>
        programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);

    public void Clear()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }

        programs.Clear();
    }

    ShaderProgram Compile(Features features)
    {
        var switches = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n");
        var preamble = $"{string.Concat(switches)}#define PLACEMENTS {DrawQueue.BatchSize}\n{FrameUniforms.Declaration}";
        var fragment = features.HasFlag(Features.Caster) ? "caster.frag" : "surface.frag";
        var program = new ShaderProgram(gpu.Gl, "surface.vert", fragment, preamble);
        program.Use();
        program.Set("albedoMap", AlbedoUnit);
        program.Set("pools", PoolsUnit);
        program.Set("sky", SkyUnit);
        program.Set("noise", NoiseUnit);
        program.Set("shadows", ShadowsUnit);
        return program;
    }
}
