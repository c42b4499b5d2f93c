namespace Vantor;

/// <summary>A filter for the messages of one namespace, class or method.</summary>
public sealed class CategoryConfig
{
    public const int AllSeverities = int.MaxValue;

    /// <summary>A dot-separated name, such as "Vantor.Privacy.ConsentService".</summary>
    public string category = "";
    public int logTypeFilter = AllSeverities;
    public uint minimumPriority;
    public bool readOnlyCategory;

    public static int EvaluateSeverityFilter(bool info, bool warning, bool error) =>
        (int)((info ? Severity.Info : 0) | (warning ? Severity.Warning : 0) | (error ? Severity.Error : 0));

    /// <param name="flags">Information, warnings, errors.</param>
    public static int EvaluateSeverityFilter(bool[] flags) => EvaluateSeverityFilter(flags[0], flags[1], flags[2]);
}
