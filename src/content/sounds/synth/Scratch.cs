using System.Runtime.InteropServices;

namespace Lumo.Content.Audio.Synth;

/// <summary>
/// Owns the samples of every <see cref="Wave"/> that its thread makes until it is disposed; scopes nest. Making the game's sounds
/// uses up hundreds of megabytes, which on the collected heap would swell the process and stall frames.
/// </summary>
public sealed unsafe class Scratch : IDisposable
{
    [ThreadStatic]
    static Scratch? innermost;

    readonly Scratch? outer = innermost;
    readonly List<Block> blocks = [];

    public Scratch() => innermost = this;

    public static Block Take(int count)
    {
        var owner = innermost ?? throw new InvalidOperationException("A wave can be made only within a scratch scope.");
        owner.blocks.Add(new Block(count));
        return owner.blocks[^1];
    }

    public void Dispose()
    {
        blocks.ForEach(block => block.Free());
        innermost = outer;
    }

    /// <summary>Starts silent, and is empty once its scope has ended.</summary>
    public sealed class Block(int count)
    {
        void* memory = NativeMemory.AllocZeroed((nuint)count, sizeof(float));

        public Span<float> Samples => memory is null ? [] : new(memory, count);

        public void Free()
        {
            NativeMemory.Free(memory);
            memory = null;
        }
    }
}
