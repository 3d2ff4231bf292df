namespace Nolvanta.Core;

/// <summary>Values that override the defaults of the remote-configuration table.</summary>
public interface IRemoteSettingsService
{
    event Action Updated;

    /// <summary>Every value, as the text of one JSON object.</summary>
    string ReadAll();

    string? Find(string key);
}
