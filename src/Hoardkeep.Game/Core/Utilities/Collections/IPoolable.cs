namespace Quillane.Utils;

/// <summary>Something that a <see cref="MemoryPool{T}"/> can make as good as new.</summary>
public interface IPoolable
{
    void Reset();
}
