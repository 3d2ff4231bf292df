namespace Nolvanta.Core;

/// <summary>Keeps the lines that explain a crash.</summary>
public interface ICrashService
{
    void Log(string line);
}
