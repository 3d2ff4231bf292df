namespace Nolvanta.Statics;

public static class RemoteConfigExtension
{
    /// <summary>The setting's current text; empty when the table has no such row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}
