namespace Nolvanta.Util;

/// <summary>An object pool, seen without its item type.</summary>
public interface IPoolBase
{
    bool Contains(object item);

    void Return(object item);

    void Terminate(object item);
}
