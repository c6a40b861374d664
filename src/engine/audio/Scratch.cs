using System.Buffers;
using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>Zeroed memory that is given back on disposal. An array as large would lie about until the next full collection.</summary>
internal sealed unsafe class Scratch<T>(int length) : MemoryManager<T> where T : unmanaged
{
    private readonly T* first = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    public override Span<T> GetSpan() => new(first, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(first + elementIndex);

    public override void Unpin() { }

    protected override void Dispose(bool disposing) => NativeMemory.Free(first);
}
