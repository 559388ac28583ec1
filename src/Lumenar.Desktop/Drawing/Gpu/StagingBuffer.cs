using System.Runtime.InteropServices;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>
/// Data on its way to the graphics card, which keeps a copy of its own. It lives outside the collector's heap and is given back as
/// soon as it is disposed: a large array would wait among the pictures and sounds that live on until a full collection, and leave a
/// hole there that stays committed. It starts out cleared, like an array.
/// </summary>
internal sealed unsafe class StagingBuffer<T> : IDisposable
    where T : unmanaged
{
    private T* items;

    public StagingBuffer(int length)
    {
        Length = length;
        items = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    public int Length { get; }

    public T* Pointer => items;

    public Span<T> Span => new(items, Length);

    public void Dispose()
    {
        NativeMemory.Free(items);
        items = null;
    }
}
