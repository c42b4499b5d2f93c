/*
 * Holds the ads layer's own version and a table of module names with their versions.
 * SetCrashReportKeys copies both into the crash reports, using each module's name as the key.
 * VersionOf looks up a single name in the same table and returns the part of its version before
 * the slash.
 */
namespace Pavilux.HyperCasual;

public static class DORAVVersion
{
    /// <summary>
    /// A constant is copied into assemblies that use it, so they must be rebuilt to see a new
    /// value.
    /// </summary>
    public const string Version = "1.42.0";
}

/// <summary>What this build is made of, for crash reports and the attribution service.</summary>
public static class HCCoreModules
{
    public static IReadOnlyList<(string Name, string Version)> Modules { get; } =
    [
        ("core", "3.4.2.0/beta"),
        ("core_config", "2.1.0.3/beta"),
        ("core_config_patches", "1.2.4.0/beta"),
        ("core_logger", "1.6.1.0/beta"),
        ("core_json", "2.3.0.1/beta"),
        ("core_reflection", "1.1.2.0/beta"),
        ("core_threading", "1.0.7.0/beta"),
        ("host_object", "1.4.0.2/beta"),
        ("activity", "1.1.3.0/beta"),
        ("input", "1.2.0.0/beta"),
        ("event_actions", "1.0.9.1/beta"),
        ("web", "2.2.5.0/beta"),
        ("assets", "3.0.8.4/beta"),
        ("assets_loaders", "1.7.1.0/beta"),
        ("localization", "4.1.2.0/beta"),
        ("localization_labels", "2.0.6.0/beta"),
        ("application_metadata", "1.3.0.0/beta"),
        ("consent", "2.5.1.2/beta"),
        ("consent_privacy_popup", "1.8.0.0/beta"),
        ("advertising_id", "1.4.3.0/beta"),
        ("advertising_id_android", "1.4.1.0/beta"),
        ("advertisements", "0.1.6.0/beta"),
        ("analytics", "2.6.0.1/beta"),
        ("remote_config", "2.2.1.0/beta"),
        ("crash_reports", "1.5.0.0/beta"),
        ("push_messaging", "1.3.7.0/beta"),
        ("decoreator_cross_promotion", "1.5.13.5/beta"),
        ("cross_promo_ombri", "2.0.5.0/beta"),
        ("cross_promo_web_view", "1.2.2.0/beta"),
        ("cross_promo_video", "1.1.4.0/beta"),
        ("mediation", "1.9.3.0/beta"),
        ("attribution", "1.7.0.2/beta"),
        ("social_network", "1.2.8.0/beta"),
        ("subscription_report", "1.0.3.0/beta"),
        ("tester_overlay", "1.0.1.0/beta"),
        ("Bundle Version", Application.Version),
        ("Product Name", Application.ProductName),
        ("Application Identifier", Application.Identifier),
    ];

    /// <summary>A module's number without its channel; empty for one that is not in the build.</summary>
    public static string VersionOf(string name) => Modules.FirstOrDefault(module => module.Name == name).Version?.Split('/')[0] ?? "";
}
