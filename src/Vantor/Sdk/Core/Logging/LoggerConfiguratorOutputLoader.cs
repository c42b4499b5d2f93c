namespace Vantor.FilteredLoggerConfigurator;

/// <summary>Gives the logger the document's logger node, and has it read the node again after a patch.</summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    private LoggerConfiguratorConfigNode? node;

    public event Action<ILoggerOutputConfig, ILoggerOutputConfig>? LoggerOutputConfigChangedFrom;

    public bool AutogenerateCategories => node?.CurrentSettings.autogenerateCategories ?? false;

    public ILoggerOutputConfig? Load()
    {
        node?.UpdatedExternally -= OnNodeUpdated;
        node = FindNode();
        node?.UpdatedExternally += OnNodeUpdated;
        return node;
    }

    /// <summary>Null for a document without the key, which shows everything; a node with its defaults would not.</summary>
    internal static LoggerConfiguratorConfigNode? FindNode()
    {
        var config = ConfigTools.LoadConfig();
        return config.ContainsPropertyTreeKey(JsonConfigNode.KeyOf(typeof(LoggerConfiguratorConfigNode)))
            ? config.GetConfigNode<LoggerConfiguratorConfigNode>()
            : null;
    }

    private void OnNodeUpdated() => LoggerOutputConfigChangedFrom?.Invoke(node!, node!);
}
