namespace Skarvo;

/// <summary>Remote values as numbers. One that is missing or malformed reads as 0.</summary>
public static class Remote
{
    private const int RollSteps = 1000;

    public static int Int(string key) => key.GetRemoteConfigValue().IntValue();

    public static float Float(string key) => key.GetRemoteConfigValue().FloatValue();

    /// <summary>Draws against a probability from 0 to 1. Even 0 comes up once in a thousand.</summary>
    public static bool Roll(string key) => Float(key) * RollSteps >= Chance.Range(0, RollSteps);
}
