using System.Text.Json.Nodes;

namespace Orvanta.Sandbox;

/// <summary>The queue answers of <see cref="HostileServer"/>.</summary>
internal static class HostileQueue
{
    public const string Opening = $$"""{"app":"{{HostileServer.AppId}}","ad_units":{"banner":[""";
    public const string Closing = "]}}";

    private static readonly string[] Games = ["com.hostile.one", "com.hostile.two"];
    private static readonly string[] Units = ["banner", "video", "interstitial", "rewarded"];

    /// <summary>Two games in every unit, their creatives on the server.</summary>
    public static string Fair(string address) => Queue(address, game => game);

    /// <summary>Every record names a type to be made in place of the one that it should be read as.</summary>
    public static string NamingTypes(string address)
    {
        var queue = JsonNode.Parse(Fair(address))!.AsObject();
        string[] types = ["System.Diagnostics.Process, System.Diagnostics.Process", "System.IO.FileInfo, System.Private.CoreLib",
            "Vantor.CrossPromo.Ombri.OmbriWaterfallSource, Vantor"];
        int next = 0;
        void Name(JsonObject record) => record["core_InstanceType"] = types[next++ % types.Length];
        foreach (var (_, list) in queue["ad_units"]!.AsObject())
        {
            foreach (var element in list!.AsArray())
            {
                Name(element!.AsObject());
                Name(element["assets"]!.AsObject());
            }
        }
        Name(queue);
        Name(queue["ad_units"]!.AsObject());
        return queue.ToJsonString();
    }

    /// <summary>Creatives whose names climb out of the cache's folder, in every spelling.</summary>
    public static string ClimbingOut(string address)
    {
        string[] names = ["..%2F..%2F..%2Fescape", "%2e%2e/%2e%2e/%2e%2e/escape", "..%5C..%5C..%5Cescape", "....//....//escape"];
        int next = 0;
        return Queue(address, game => $"{names[next++ % names.Length]}-{game}");
    }

    public static string Element(string address, string game, string unit) => Element(address, game, game, unit).ToJsonString();

    private static string Queue(string address, Func<string, string> folder)
    {
        var units = new JsonObject();
        foreach (string unit in Units)
            units[unit] = new JsonArray([.. Games.Select(game => Element(address, game, folder(game), unit))]);
        return new JsonObject { ["app"] = HostileServer.AppId, ["ad_units"] = units }.ToJsonString();
    }

    private static JsonObject Element(string address, string game, string folder, string unit)
    {
        string creatives = $"{address}c/{folder}/";
        return new JsonObject
        {
            ["app_id"] = game,
            ["app_name"] = "Hostile " + game[^3..],
            ["app_type"] = "game",
            ["click_url"] = $"{address}click/{game}/{unit}",
            ["impression_url"] = $"{address}impression/{game}/{unit}",
            ["assets"] = unit switch
            {
                "banner" => new JsonObject { ["standard"] = creatives + "banner.png", ["ipad"] = creatives + "banner.png" },
                "video" => new JsonObject { ["video"] = creatives + "square.gif" },
                _ => new JsonObject { ["html"] = $"{address}h/{game}/{unit}.html", ["video"] = creatives + unit + ".gif" },
            },
        };
    }
}
