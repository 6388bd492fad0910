namespace Quillane.Ticking;

/// <summary>Something that the <see cref="UpdateManager"/> advances every frame.</summary>
public interface ITickable
{
    /// <summary>The key of the group that it is ticked in.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    void SetListIndex(int index);

    int GetListIndex();
}
