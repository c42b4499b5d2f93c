/*
 * Compares the overlaps in the newest refill of the collider index with those last reported.
 * Report refreshes the index, swaps the two Overlaps and refills current, then tells triggers of
 * visitors that are gone, and only afterwards announces new pairs through Begin. Pairs is what
 * gets walked and Keys answers whether a pair was there before, so both must be filled together.
 */
namespace Orvanta.Engine;

/// <summary>Finds the colliders that overlap, and tells the listeners of the pairs that have begun or ceased to.</summary>
internal static class Contacts
{
    private static readonly List<Collider> Neighbours = [];
    private static Overlaps current = new();
    private static Overlaps previous = new();
    private static int reportedVersion;

    public static void Report()
    {
        ColliderIndex.Refresh();
        if (reportedVersion == ColliderIndex.Version)
            return;
        reportedVersion = ColliderIndex.Version;
        (current, previous) = (previous, current);
        FindOverlaps();

        foreach (var pair in previous.Pairs)
        {
            if (pair.First.IsTrigger && !current.Keys.Contains(pair.Key))
                Tell(pair.First.Entity, pair.Second, static (ITriggerListener listener, Collider visitor) =>
                    listener.OnTriggerLeft(visitor));
        }
        foreach (var pair in current.Pairs)
        {
            // An earlier listener may have switched either of them off.
            if (!previous.Keys.Contains(pair.Key) && pair.First.IsLive && pair.Second.IsLive)
                Begin(pair.First, pair.Second);
        }
    }

    private static void FindOverlaps()
    {
        // After the swap this still holds the overlaps from two reports ago.
        current.Pairs.Clear();
        current.Keys.Clear();
        foreach (var mover in ColliderIndex.All)
        {
            // A collider without a body starts no search: one with a body finds it, and two
            // without bodies never pair.
            if (mover.Body is null)
                continue;
            ColliderIndex.Find(ColliderIndex.BoundsOf(mover), Physics.PartnersOf(mover.Entity.Layer), Neighbours);
            foreach (var other in Neighbours)
            {
                // Two colliders with bodies find each other, so only the lower Id keeps the pair:
                // 3 keeps 7, and 7 skips 3. That also gives a lasting pair the same key in each
                // report.
                bool isFoundFromOtherSide = other.Body is not null && other.Id < mover.Id;
                if (other.Body == mover.Body || isFoundFromOtherSide || (other.IsTrigger && mover.IsTrigger)
                    || !mover.Box.Overlaps(other.Box))
                    continue;
                var pair = other.IsTrigger ? new Pair(other, mover) : new Pair(mover, other);
                current.Pairs.Add(pair);
                current.Keys.Add(pair.Key);
            }
        }
    }

    private static void Begin(Collider first, Collider second)
    {
        if (first.IsTrigger)
        {
            Tell(first.Entity, second, static (ITriggerListener listener, Collider visitor) =>
                listener.OnTriggerEntered(visitor));
            return;
        }

        // Normal and closing velocity are taken from the first collider's side, so the second gets
        // both negated.
        var (point, normal) = first.Box.Meet(second.Box);
        var closing = second.Velocity - first.Velocity;
        Touch(first, new Contact(second, point, normal, closing));
        Touch(second, new Contact(first, point, -normal, -closing));
    }

    private static void Touch(Collider collider, in Contact contact) =>
        Tell(collider.Owner, contact, static (IContactListener listener, Contact news) => listener.OnContact(news));

    private static void Tell<TListener, TNews>(Entity entity, TNews news, Action<TListener, TNews> tell)
    {
        // Goes by index, since a listener may add or remove components while it is being told,
        // which could break an enumerator.
        for (int i = 0; i < entity.Components.Count; i++)
        {
            var component = entity.Components[i];
            // One listener's failure is logged, and the rest still hear the news.
            try
            {
                if (component.IsLive && component is TListener listener)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                GameLog.Exception(exception, component);
            }
        }
    }

    /// <summary>A trigger always comes first.</summary>
    private readonly record struct Pair(Collider First, Collider Second)
    {
        public (int, int) Key => (First.Id, Second.Id);
    }

    private sealed class Overlaps
    {
        public List<Pair> Pairs { get; } = new(64);

        public HashSet<(int, int)> Keys { get; } = new(64);
    }
}
