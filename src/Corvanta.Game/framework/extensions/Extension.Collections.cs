/*
 * Short loops, tests and lookups over sequences, lists, arrays and dictionaries, mostly thin
 * wrappers over the standard calls. The loops without an index forward to the indexed ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

public static partial class Extension
{
    public static void Each<T>(this IEnumerable<T> items, Action<T> action) => items.Each((item, _) => action(item));

    public static void Each<T>(this IEnumerable<T> items, Action<T, int> action)
    {
        int index = 0;
        foreach (var item in items)
        {
            action(item, index++);
        }
    }

    public static void For<T>(this IReadOnlyList<T>? items, Action<T> action) => items.For((item, _) => action(item));

    public static void For<T>(this IReadOnlyList<T>? items, Action<T, int> action)
    {
        // A null list makes the comparison false, so nothing runs. The count is read again on each
        // pass, so items that the action appends are visited too.
        for (int i = 0; i < items?.Count; i++)
        {
            action(items[i], i);
        }
    }

    public static bool IsCondition<T>(this IEnumerable<T> items, Func<T, bool> test) => items.Any(test);

    public static bool IsEmpty<T>(this IEnumerable<T> items) => !items.Any();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) => items is null || !items.Any();

    /// <summary>
    /// A miss gives the type's default, so among ints it looks the same as a found 0.
    /// </summary>
    public static T? Find<T>(this IEnumerable<T> items, Func<T, bool> test) => items.FirstOrDefault(test);

    /// <summary>
    /// Gives -1 when no element passes the test.
    /// </summary>
    public static int FindIndex<T>(this T[] items, Predicate<T> test) => Array.FindIndex(items, test);

    public static TValue? Find<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.GetValueOrDefault(key);
}
