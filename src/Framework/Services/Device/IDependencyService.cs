namespace Nolvanta.Core;

/// <summary>Checks that the device has what the other outside services need, and installs what it can.</summary>
public interface IDependencyService
{
    /// <param name="onDone">May be called on another thread.</param>
    void CheckAndFix(Action<DependencyStatus> onDone);
}

public enum DependencyStatus { Available, Unavailable }
