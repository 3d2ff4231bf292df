/*
 * Picks a random member by drawing again whenever the draw is on the ignore list, and after
 * MaxDraws failures, or for an empty enumeration, logs an error and returns the default value.
 */
namespace Nolvanta.Util;

/// <summary>Draws random members of an enumeration.</summary>
public static class EnumUtil
{
    private const int MaxDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetRandomValueWithIgnoreValues<T>();

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue)
        where T : struct, Enum => GetRandomValueWithIgnoreValues(ignoreValue);

    public static T GetRandomValueWithIgnoreValues<T>(params T[] ignoreValues)
        where T : struct, Enum
    {
        // Names that share one value are listed once each, so such a value is drawn more often.
        var members = Enum.GetValues<T>();
        for (int draw = 0; draw < MaxDraws && members.Length > 0; draw++)
        {
            var member = members[Chance.Range(0, members.Length)];
            if (!ignoreValues.Contains(member))
                return member;
        }

        Log.Error($"[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: {typeof(T).Name}");
        return default;
    }
}
