/*
 * Selects the service records that can be created and sorts them so that each follows its
 * dependencies. The constructor collects the candidates, then Sort hands DependenciesOf to
 * TopologicalSort, which calls it once for each record it reaches. Unmet requirements are noted in
 * a shared flag during that walk, so the flag means something only after the sort. It is not set
 * back, so an instance that has failed once keeps returning null.
 */
using System.Text;
using Vantor.Collections;

namespace Vantor;

/// <summary>Turns a catalogue of types into service records, each one after those that it depends on.</summary>
internal sealed class StartOrder
{
    private readonly List<Type> keyedRoles;
    private readonly List<CoreServiceInitializer> candidates;
    private bool requirementsAreMet = true;

    public StartOrder(IReadOnlyList<Type> catalogue, Config config)
    {
        keyedRoles = [.. catalogue.Where(type => type.IsDefined(typeof(ServiceTypeKeyAttribute), inherit: false))];
        // A concrete class that implements a keyed role is left out of the first group, because it
        // comes in through the role's record. Listed in both, it would count as two
        // implementations and break the rule of exactly one.
        candidates =
        [
            .. catalogue
                .Where(type => !type.IsAbstract && !keyedRoles.Exists(type.IsAssignableTo))
                .Select(type => new TypeCoreServiceInitializer(type)),
            .. keyedRoles
                .Select(role => new TypeConfigurableCoreServiceInitializer(role, config))
                .Where(record => record.CanCreateInstance),
        ];
    }

    /// <summary>Null when a required service is missing or is served twice. A cycle throws.</summary>
    public List<CoreServiceInitializer>? Sort()
    {
        // TopologicalSort returns a finished list, so every DependenciesOf call has run before the
        // flag is read below.
        var sorted = candidates.TopologicalSort(DependenciesOf, throwOnCycle: true);
        return requirementsAreMet ? sorted : null;
    }

    private IEnumerable<CoreServiceInitializer> DependenciesOf(CoreServiceInitializer record)
    {
        // Only null lists lead here; a record with an empty list declares its dependencies and
        // takes the path below.
        if (record is { RequiredServices: null, InitializeAfterServices: null })
            return Serving(keyedRoles);

        var required = record.RequiredServices ?? [];
        if (required.Any(type => Serving([type]).Count != 1))
        {
            // The walk goes on after this, so one run can log the unmet requirements of several
            // records.
            requirementsAreMet = false;
            Log.Error(() => DescribeUnmetRequirements(record, required));
        }
        // A record may appear in both parts; the sort skips one that it has already placed.
        return Serving(required).Concat(Serving(record.InitializeAfterServices ?? []));
    }

    /// <summary>
    /// Returns records in candidate order, not in the order of the types, and a record that matches
    /// several types only once.
    /// </summary>
    private List<CoreServiceInitializer> Serving(IReadOnlyList<Type> types) =>
        candidates.FindAll(record => types.Any(record.Matches));

    private string DescribeUnmetRequirements(CoreServiceInitializer record, IReadOnlyList<Type> required)
    {
        var missing = required.Where(type => Serving([type]).Count == 0).ToList();
        var redundant = required.Where(type => Serving([type]).Count > 1).ToList();

        var text = new StringBuilder(
            $"Cannot Initialize Core. Services required by '{record.ServiceType?.FullName}' are not set up correctly.");
        if (missing.Count > 0)
            text.Append("\nMissing required services: ").AppendJoin(", ", missing.Select(type => $"'{type}'")).Append('.');
        if (redundant.Count > 0)
            text.Append("\nRedundant implementations found of required service types:");
        foreach (var type in redundant)
            text.Append($"\n'{type.FullName}': ").AppendJoin("", Serving([type]).Select(match => $"'{match.ServiceType}', "));
        return text.Append(
            "\nCheck Service Facade Config Node, install missing services or remove redundant implementations of services.")
            .ToString();
    }
}
