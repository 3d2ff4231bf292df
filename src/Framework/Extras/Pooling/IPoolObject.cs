namespace Nolvanta.Util;

/// <summary>An item that takes part in its life in a pool.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    void OnReturn();

    void OnTerminate();
}
