/*
 * Serves cross-promotion ads to a client from a single promotions.json. The client posts to the
 * queue route and gets, for the units it asks for, ads whose addresses lead back to the other
 * routes here: host page, creative, impression and click. Element writes game ids and file names
 * into those addresses, and Host, Creative and the click handler take them apart again, so both
 * ends must change together. Map registers the routes and hands the loaded promotions to the
 * handlers, while drawn creatives share one static cache. Accepted queue requests, display events,
 * impressions and clicks go to the event log.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Orvanta.Sandbox;

/// <summary>
/// The maker's ad server on the local server: the queue of ads per unit, display events, impression and click addresses,
/// host pages and creatives. Content types carry no charset, as the client matches them exactly.
/// </summary>
public static class PromotionServer
{
    public const string StoreWebPage = "https://play.google.com/store/apps/details?id=";

    // The page that frames a creative. A banner's has no heading; a full-screen ad's names the game.
    private const string HostPage = """
        <!doctype html>
        <html><head><meta charset="utf-8"><title>{0}</title></head>
        <body style="margin:0;background:#23304D">{1}<img src="$asset_path_0$" alt="" style="width:100%;object-fit:contain"></body></html>
        """;

    /// <summary>
    /// Fixes which units the queue can answer, and their order in the reply. A requested unit that
    /// is not listed here is left out without an error.
    /// </summary>
    private static readonly string[] Units = ["banner", "video", "interstitial", "rewarded"];
    /// <summary>
    /// Keyed by the whole request path, so the same file name under two games gives two entries.
    /// Nothing is removed, so art once drawn is reused until the process ends.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]> Creatives = new();

    public static void Map(SandboxContext sandbox)
    {
        // Read once, when the routes are registered, so a later edit of the file does not reach
        // the handlers.
        var promotions = DataFile.Read<Promotion[]>(Path.Combine(Resources.Root, "Sandbox", "promotions.json"));
        var server = sandbox.Server;
        // The server's address is read inside the handler, on each request, so it need not be
        // settled when Map runs.
        server.Map("POST", "api/queue", request => Queue(request, promotions, server.Address, sandbox.Events));
        server.Map("POST", "api/event", request => Record(sandbox.Events, "display", JsonNode.Parse(request.Body)));
        server.Map("GET", "promo/impression/", request => Record(sandbox.Events, "impression", new { path = request.Path }));
        server.Map("GET", "promo/click/", request =>
        {
            sandbox.Events.Write("crossPromotion", "click", new { path = request.Path });
            // The path has no leading slash: promo/click/ID/banner splits into promo, click, ID
            // and banner, so index 2 is the game's id.
            return ServerReply.Redirect(StoreWebPage + request.Path.Split('/')[2]);
        });
        server.Map("GET", "promo/hosts/", request => Host(request.Path, promotions));
        server.Map("GET", "promo/creatives/", request => Creative(request.Path, promotions));
    }

    private static ServerReply Record(EventLog events, string name, object? data)
    {
        events.Write("crossPromotion", name, data);
        return ServerReply.Ok;
    }

    private static ServerReply Queue(ServerRequest request, Promotion[] promotions, string address, EventLog events)
    {
        // A suffix after application/json is accepted; a missing header yields null, which is not
        // true, and is refused. The body is parsed only once the type has passed.
        if (request.Headers["Content-Type"]?.StartsWith("application/json", StringComparison.Ordinal) != true
            || JsonNode.Parse(request.Body) is not JsonObject query || query["app_id"]?.GetValue<string>() is not { Length: > 0 } appId)
            return ServerReply.Text("The queue takes a JSON object with an app_id.", 400);

        // Without ad_units the set is empty, and the reply is still a 200 with an empty ad_units
        // object.
        var asked = query["ad_units"]?.AsArray().Select(unit => unit?.GetValue<string>()).ToHashSet() ?? [];
        events.Write("crossPromotion", "queue", query);
        var units = new JsonObject();
        foreach (string unit in Units.Where(asked.Contains))
            units[unit] = new JsonArray([.. promotions.Where(game => game.Units.Contains(unit)).Select(game => Element(game, unit, address))]);
        return ServerReply.Json(new JsonObject { ["app"] = appId, ["ad_units"] = units }.ToJsonString());
    }

    private static JsonObject Element(Promotion game, string unit, string address)
    {
        // The address is joined without a separator, so it has to end in a slash. The file names
        // appended below must match the cases in Creative.
        string creatives = $"{address}promo/creatives/{game.Id}/";
        var element = new JsonObject
        {
            ["app_id"] = game.Id,
            ["app_name"] = game.Name,
            ["app_type"] = game.Kind,
            ["click_url"] = $"{address}promo/click/{game.Id}/{unit}",
            ["assets"] = unit switch
            {
                "banner" => new JsonObject { ["standard"] = creatives + "banner.png", ["ipad"] = creatives + "banner-large.png" },
                "video" => new JsonObject { ["video"] = creatives + "square.gif" },
                _ => new JsonObject { ["html"] = $"{address}promo/hosts/{game.Id}/{unit}.html", ["video"] = creatives + unit + ".gif" },
            },
        };
        // The key is left out, not set to null, for a unit that is not tracked; the alternative
        // click address below is treated the same way.
        if (game.TrackedUnits.Contains(unit))
            element["impression_url"] = $"{address}promo/impression/{game.Id}/{unit}";
        if (game.AlternativeClickUrl is { } alternative)
            element["alternative_click_url"] = alternative;
        return element;
    }

    private static ServerReply Host(string path, Promotion[] promotions)
    {
        string[] parts = path.Split('/');
        // This three-part path names no game, so it has to be answered before the lookup, which
        // requires four parts.
        if (parts is [_, _, "banner.html"])
            return ServerReply.Text(string.Format(HostPage, "More games", ""), contentType: "text/html");
        if (parts.Length != 4 || Array.Find(promotions, game => game.Id == parts[2]) is not { } game)
            return ServerReply.NotFound;
        // The name goes into both the title and the heading as markup, so it is encoded to keep an
        // ampersand or angle bracket as text.
        string name = System.Net.WebUtility.HtmlEncode(game.Name);
        // HostPage passes through string.Format, so a literal brace added to it would have to be
        // doubled.
        return ServerReply.Text(string.Format(HostPage, name, $"<h1>{name}</h1>"), contentType: "text/html");
    }

    private static ServerReply Creative(string path, Promotion[] promotions)
    {
        string[] parts = path.Split('/');
        if (parts.Length != 4 || Array.Find(promotions, game => game.Id == parts[2]) is not { } game)
            return ServerReply.NotFound;
        // An unknown file name gives null without touching the cache. Two simultaneous first
        // requests may both draw the art, but GetOrAdd keeps one result and returns it to both.
        byte[]? art = parts[3] switch
        {
            "banner.png" => Creatives.GetOrAdd(path, _ => PromotionArt.Still(game, 640, 100)),
            "banner-large.png" => Creatives.GetOrAdd(path, _ => PromotionArt.Still(game, 1456, 180)),
            "square.gif" => Creatives.GetOrAdd(path, _ => PromotionArt.Animation(game, 256, 256)),
            "interstitial.gif" or "rewarded.gif" => Creatives.GetOrAdd(path, _ => PromotionArt.Animation(game, 270, 480)),
            _ => null,
        };
        return art is null ? ServerReply.NotFound
            : new ServerReply(200, parts[3].EndsWith(".png", StringComparison.Ordinal) ? "image/png" : "image/gif", art);
    }
}
