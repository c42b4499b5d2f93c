namespace Vantor.Privacy;

internal sealed record ConsentViewInfo(Type ViewType, ConsentType ConsentType)
{
    public IConsentView Create() => ReflectionUtility.CreateInstanceOf<IConsentView>(ViewType)!;
}

/// <summary>Which view asks for which types of consent, as the configuration has it.</summary>
internal sealed class ConsentViews
{
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    private readonly List<ConsentViewInfo> infos = [];

    public ConsentViews() { }

    public ConsentViews(ConsentConfigNode node)
    {
        var entries = node.consentTypeViewConfigurations?
            .OfType<ConsentTypeViewConfiguration>()
            .Where(entry => !string.IsNullOrEmpty(entry.consentViewTypeName))
            .ToList();
        infos =
        [
            .. (entries ?? [])
                .GroupBy(entry => entry.consentViewTypeName!)
                .Select(group => Resolve(group.Key, Union(group)))
                .OfType<ConsentViewInfo>()
                .OrderBy(info => ConsentPriority.TakeWhile(type => !info.ConsentType.HasFlag(type)).Count()),
        ];
        SupportedTypes = infos.Aggregate(ConsentType.None, (mask, info) => mask | info.ConsentType);
        AutomaticTypes = entries is null ? null : Union(entries.Where(entry => entry.askForConsentAutomatically));
        if (node.consentManagementViewTypeName is { Length: > 0 } managementName)
            Management = Resolve(managementName, ConsentType.All);
    }

    public ConsentType SupportedTypes { get; }

    /// <summary>What is asked for at start while it is unanswered; null when the configuration lists no views at all.</summary>
    public ConsentType? AutomaticTypes { get; }

    public ConsentViewInfo? Management { get; }

    /// <summary>In the order in which they are to be shown.</summary>
    public List<ConsentViewInfo> Serving(ConsentType mask) => infos.FindAll(info => (info.ConsentType & mask) != 0);

    private static ConsentType Union(IEnumerable<ConsentTypeViewConfiguration> entries) =>
        entries.Aggregate(ConsentType.None, (mask, entry) => mask | entry.consentType);

    private static ConsentViewInfo? Resolve(string typeName, ConsentType mask)
    {
        // The configuration could name any type: one that is no view is taken for one that is not there.
        if (ReflectionUtility.GetTypeIncludingFormerNames(typeName) is { IsAbstract: false, ContainsGenericParameters: false } type
            && type.IsAssignableTo(typeof(IConsentView)))
            return new ConsentViewInfo(type, mask);

        Log.Error($"{nameof(ConsentService)} consent view type '{typeName}' not found. Check '{nameof(ConsentConfigNode)}'.");
        return null;
    }
}
