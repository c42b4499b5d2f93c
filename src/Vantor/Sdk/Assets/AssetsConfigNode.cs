namespace Vantor.Assets;

/// <summary>The "CoreAssets" node: the asset server and the resources that it holds.</summary>
public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";

    /// <summary>Milliseconds without progress after which a download is given up.</summary>
    public int timeout = 60000;

    /// <summary>Bytes: a longer download fails, and nothing of it is kept.</summary>
    public long maximumFileSize = Web.WebClients.DefaultMaximumFileSize;

    /// <summary>Days after its last use at which a temporary file is removed.</summary>
    public int temporaryResourcesRetention = 7;

    public AssetsServerConfig serverConfig = new();
    public List<AssetsResource> resources = [];

    private TimeSpan retention = TimeSpan.MinValue;

    public override string Key => ConfigKey;

    public TimeSpan TemporaryResourcesRetentionTimeSpan =>
        retention == TimeSpan.MinValue ? retention = TimeSpan.FromDays(temporaryResourcesRetention) : retention;
}

public sealed class AssetsConfig : AssetsConfigNode;

public sealed class AssetsServerConfig
{
    public string url = "";
}

public sealed class AssetsResource
{
    public string identifier = "";

    /// <summary>Used when <see cref="variants"/> is empty.</summary>
    public AssetsResourceVariant defaultVariant = new();

    public List<AssetsResourceVariant> variants = [];

    public bool HasVariants => variants.Count > 0;

    public IReadOnlyList<AssetsResourceVariant> GetVariants() => HasVariants ? variants : [defaultVariant];
}

public sealed class AssetsResourceVariant
{
    /// <summary>Empty for the default variant.</summary>
    public string identifier = "";

    /// <summary>The name of the bundle to look for among those already loaded.</summary>
    public string resourceName = "";

    public uint requiredVersion = 1;
    public string serverRelativePath = "";

    /// <summary>Used in place of the node's server when its address is set.</summary>
    public AssetsServerConfig customServerConfig = new();

    /// <summary>Relative to the application's shipped files.</summary>
    public string streamingAssetsPath = "";

    public uint versionInStreamingAssets = 1;

    /// <summary>The request that is downloading this variant.</summary>
    [DontSerializeToJson]
    public AssetRequest? DownloadRequest;

    public bool IsDownloading => DownloadRequest is not null;
}

/// <summary>Lets an editor of the configuration pick a resource.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetsResourceSelectorAttribute : Attribute
{
    public string Path => "CoreAssets/resources";

    public string Field => "identifier";
}

/// <summary>Lets an editor of the configuration pick a variant.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetsResourceVariantSelectorAttribute : Attribute
{
    public List<string> Variants { get; } = [];
}
