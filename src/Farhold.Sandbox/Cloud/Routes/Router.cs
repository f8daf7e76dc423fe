/*
 * Turns a request path into a call string, records it, and hands it to the first route that
 * matches. An outage is answered before the client id, the route or the token is looked at, so a
 * failing service fails for every caller. Handlers run last, with the arguments and the player
 * already found.
 */
using System.Text.Json;

namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>Takes "/{service}/{version}/apps/{client id}/{method}" to its route, past outages and the token check.</summary>
internal sealed class Router(
    CloudOptions options,
    Accounts accounts,
    CloudSwitches switches,
    IReadOnlyList<Route> routes
)
{
    public RecentItems<string> Calls { get; } = new();

    /// <summary>Null when the request is no service call.</summary>
    public CloudResponse? Handle(CloudRequest request)
    {
        // The limit of 6 keeps the method's own slashes: "/session/1/apps/abc/players/7/networks"
        // gives the method "players/7/networks".
        if (request.Path.Split('/', 6) is not ["", var service, var version, "apps", var clientId, var method])
            return null;

        var call = $"{request.Method} {service}/{version} {method}";
        Calls.Add(call);
        // Without an OutageOf, the outage hits all services.
        if (switches.Outage != Outage.None && (switches.OutageOf ?? service) == service)
            return Fail(switches.Outage);
        if (clientId != options.ClientId)
            return CloudResponse.Error(403, "Unknown application");

        foreach (var route in routes)
        {
            // A pattern without stars gives an empty array, which is not null and so still
            // matches.
            if (route.Match(call) is { } arguments)
                return Answer(route, request, arguments);
        }

        return CloudResponse.Error(404, "No such method");
    }

    private static CloudResponse Fail(Outage outage) =>
        outage switch
        {
            Outage.Unreachable => CloudResponse.Dropped,
            Outage.Stalled => CloudResponse.Stalled,
            _ => CloudResponse.Error(503, "Service unavailable"),
        };

    private CloudResponse Answer(Route route, CloudRequest request, string[] arguments)
    {
        var player = route.Anonymous ? null : accounts.Authenticate(request.Header("Kesta-Access-Token"));
        if (player is null && !route.Anonymous)
            return CloudResponse.Error(401, "Invalid access token");

        try
        {
            // Handlers may read the body without guarding it, as these two exceptions become a
            // 400; others pass through.
            return route.Answer(new Call(request, arguments, player));
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            return CloudResponse.Error(400, "Malformed body");
        }
    }
}
