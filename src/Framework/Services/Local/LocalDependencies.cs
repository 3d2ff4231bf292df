namespace Nolvanta.Core;

/// <summary>The local services need nothing of the device.</summary>
internal sealed class LocalDependencies : IDependencyService
{
    public void CheckAndFix(Action<DependencyStatus> onDone) =>
        MainThread.Post(() => onDone(DependencyStatus.Available));
}
