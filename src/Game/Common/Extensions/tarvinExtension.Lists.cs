/*
 * Lets plain lists serve as queues and stacks, and adds helpers for unique items, copies and
 * random picks. Enqueue and Push both add at the end, while Dequeue takes from the front and Pop
 * from the end. AddUnique, AddRangeUnique and SubtractRange change the list they are given and
 * return it for chaining; GetUnique and Clone build new ones.
 */
namespace Skarvo;

public static partial class tarvinExtension
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static void Push<T>(this List<T> list, T item) => list.Add(item);

    /// <summary>
    /// Later elements move down one place, so the cost grows with the list. An empty list throws.
    /// </summary>
    public static T Dequeue<T>(this List<T> list) => TakeAt(list, 0);

    public static T Pop<T>(this List<T> list) => TakeAt(list, list.Count - 1);

    public static T First<T>(this IReadOnlyList<T> list) => list[0];

    public static T Last<T>(this IReadOnlyList<T> list) => list.Backward(0);

    /// <summary>The element <paramref name="i"/> places before the last.</summary>
    public static T Backward<T>(this IReadOnlyList<T> list, int i) => list[list.Count - 1 - i];

    public static int IndexOf<T>(this IReadOnlyList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], value))
                return i;
        }

        return -1;
    }

    public static List<T> AddUnique<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        return list;
    }

    public static List<T> AddRangeUnique<T>(this List<T> list, List<T> other)
    {
        foreach (var item in other)
            list.AddUnique(item);
        return list;
    }

    public static List<T> SubtractRange<T>(this List<T> list, List<T> other)
    {
        // Takes out one match per item: [1, 1, 2] less [1] leaves [1, 2]. The two lists must be
        // different objects, since removing from a list while looping over it throws.
        foreach (var item in other)
            list.Remove(item);
        return list;
    }

    public static List<T> GetUnique<T>(this List<T> list) => [.. list.Distinct()];

    public static bool IsAllUnique<T>(this List<T> list) => list.Distinct().Count() == list.Count;

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static object?[] ToObjectArray<T>(this IReadOnlyList<T> list) => [.. list.Cast<object?>()];

    public static T[] ToReverseArray<T>(this IReadOnlyList<T> list) => [.. list.Reverse()];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // Draws from the first n places and settles place n - 1, which later rounds leave
            // alone. k may equal n - 1, and the element then stays where it is.
            var k = Chance.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>
    /// A range past the end is cut short: begin 2 and count 5 on four elements join the last two.
    /// </summary>
    public static string JoinString<T>(this IReadOnlyList<T> list, int begin, int count, string? separator) =>
        string.Join(separator, list.Skip(begin).Take(count));

    private static T TakeAt<T>(List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
