/*
 * Holds the logger's settings from the document and answers its queries from them. TypeFilter and
 * OutputProviderType are read from the release settings at each call, while Categories is merged
 * on first use and cached until an external update clears the cache.
 */
namespace Vantor.FilteredLoggerConfigurator;

[ConfigModule("LoggerConfigurator")]
public class LoggerConfiguratorConfigNode : JsonConfigNode, ILoggerOutputConfig
{
    /// <summary>
    /// Release starts with only the warning and error bits set, while the other two settings keep
    /// AllSeverities from BuildFilterSettings.
    /// </summary>
    public BuildFilterSettings releaseBuildFilterSettings = new() { typeFilter = (int)(Severity.Warning | Severity.Error) };
    public BuildFilterSettings devBuildFilterSettings = new();
    public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = new() { name = "Predefined Categories", disableCategoriesChanges = true };
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    private List<CategoryConfig>? allCategories;

    // A reverted patch leaves null where it had added a field or an element.
    public BuildFilterSettings CurrentSettings => releaseBuildFilterSettings ?? new BuildFilterSettings();

    /// <summary>
    /// The order is predefined, custom, then grouped. Null lists count as empty and OfType drops
    /// null elements, so readers get no null category.
    /// </summary>
    public IReadOnlyList<CategoryConfig> Categories => allCategories ??=
    [
        .. (predefinedCategories?.categories ?? [])
            .Concat(customCategories ?? [])
            .Concat((groupedCategories ?? []).SelectMany(group => group?.categories ?? []))
            .OfType<CategoryConfig>(),
    ];

    public int TypeFilter => CurrentSettings.typeFilter;

    public Type? OutputProviderType => ReflectionUtility.GetTypeIncludingFormerNames(CurrentSettings.outputType);

    public bool DisableBuiltInOutput => true;

    /// <summary>
    /// Without this reset, Categories would go on returning the list merged before the patch.
    /// </summary>
    protected override void OnContentExternallyUpdated() => allCategories = null;
}

public sealed class BuildFilterSettings
{
    public string outputType = typeof(EngineConsoleOutput).FullName!;
    public int typeFilter = CategoryConfig.AllSeverities;
    public bool autogenerateCategories = true;
}

public sealed class CategoryGroup
{
    public bool disableNameChanges;
    public bool disableCategoriesChanges;
    public string name = "New Group";
    public List<CategoryConfig> categories = [];
}
