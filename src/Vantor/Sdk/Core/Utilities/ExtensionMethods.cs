/*
 * General helpers for sequences, lists and entity trees. TopologicalSort walks dependencies depth
 * first, while PickRandom and Shuffle share Draw, which uses the caller's Random if there is one
 * and Rng otherwise.
 */
namespace Vantor.Collections;

public static class ExtensionMethods
{
    /// <summary>The items in their order, except that each one's dependencies are pulled in front of it.</summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> source, Func<T, IEnumerable<T>> dependencies, bool throwOnCycle = false)
    {
        var visited = new HashSet<T>();
        var sorted = new List<T>();
        foreach (var item in source)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            // An item is visited on entry but sorted only after its dependencies. One that is
            // visited yet unsorted is therefore still being worked on, and meeting it again means
            // a cycle. Without throwOnCycle that repeat is skipped.
            if (visited.Add(item))
            {
                foreach (var dependency in dependencies(item))
                    Visit(dependency);
                // Added after its dependencies: for the source a, b, where a depends on b, the
                // result is b, a.
                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }

    public static IEnumerable<T> Yield<T>(this T item) => [item];

    public static T PickRandom<T>(this IList<T> list, Random? randomizer = null) => list[Draw(list.Count, randomizer)];

    public static void Shuffle<T>(this IList<T> list, Random? random = null)
    {
        // Each place from the end is filled from the items up to and including itself, hence last
        // + 1; an item may stay where it is.
        for (int last = list.Count - 1; last > 0; last--)
            list.Swap(last, Draw(last + 1, random));
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static T Last<T>(this IList<T> list) => list[^1];

    /// <summary>The topmost <typeparamref name="T"/> of every branch below the component.</summary>
    public static List<T> GetFirstComponents<T>(this Component component) where T : class
    {
        // The search goes below a child only when the child has no T itself, and the starting
        // entity is not examined.
        static IEnumerable<T> Below(Entity entity) =>
            entity.Children.SelectMany(child => child.Get<T>()?.Yield() ?? Below(child));

        return [.. Below(component.Entity)];
    }

    private static int Draw(int count, Random? random) => random?.Next(count) ?? Rng.Range(0, count);
}
