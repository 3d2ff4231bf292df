namespace Skarvo;

/// <summary>Remote values as numbers. One that is missing or malformed reads as 0.</summary>
public static class Remote
{
    public static int Int(string key) => key.GetRemoteConfigValue().IntValue();

    public static float Float(string key) => key.GetRemoteConfigValue().FloatValue();
}
