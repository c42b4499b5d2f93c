namespace Vantor.CrossPromo;

/// <summary>
/// A queue that gives the lowest priority first, and items of equal priority in the order they came. A waiting item's
/// priority can be changed. It guards itself, so any thread may use it.
/// </summary>
public sealed class StablePriorityQueue<T> where T : class
{
    private readonly Lock gate = new();
    private readonly SortedSet<(float Priority, long Order, T Item)> waiting = new(new ByPriority());
    private readonly Dictionary<T, (float Priority, long Order)> positions = new(ReferenceEqualityComparer.Instance);
    private long arrivals;

    public int Count
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    public void Enqueue(T item, float priority)
    {
        lock (gate)
        {
            Remove(item);
            long order = arrivals++;
            waiting.Add((priority, order, item));
            positions[item] = (priority, order);
        }
    }

    public bool TryDequeue(out T? item)
    {
        lock (gate)
        {
            if (waiting.Count == 0)
            {
                item = null;
                return false;
            }
            var first = waiting.Min;
            waiting.Remove(first);
            positions.Remove(first.Item);
            item = first.Item;
            return true;
        }
    }

    /// <summary>Null for an item that is not waiting.</summary>
    public float? PriorityOf(T item)
    {
        lock (gate)
            return positions.TryGetValue(item, out var position) ? position.Priority : null;
    }

    /// <summary>Keeps the item's place among equals. Does nothing for an item that is not waiting.</summary>
    public void UpdatePriority(T item, float priority)
    {
        lock (gate)
        {
            if (!positions.TryGetValue(item, out var position))
                return;
            waiting.Remove((position.Priority, position.Order, item));
            waiting.Add((priority, position.Order, item));
            positions[item] = (priority, position.Order);
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            waiting.Clear();
            positions.Clear();
        }
    }

    private void Remove(T item)
    {
        if (positions.Remove(item, out var position))
            waiting.Remove((position.Priority, position.Order, item));
    }

    private sealed class ByPriority : IComparer<(float Priority, long Order, T Item)>
    {
        public int Compare((float Priority, long Order, T Item) x, (float Priority, long Order, T Item) y) =>
            x.Priority != y.Priority ? x.Priority.CompareTo(y.Priority) : x.Order.CompareTo(y.Order);
    }
}
