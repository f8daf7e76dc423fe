/*
 * Serves the signed configuration, fills advertisement requests and acknowledges push calls. The
 * All property ties each route pattern to its handler; the push routes answer empty and record
 * nothing.
 */
using System.Buffers.Text;
using System.Text;

namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>The services that keep nothing per player: configuration, advertisements and push registration.</summary>
internal sealed class DeliveryRoutes(CloudOptions options, CloudSwitches switches, Func<string> document)
{
    private const int VideoSeconds = 5;

    private static readonly (string Headline, string Text)[] Advertisements =
    [
        ("Gull & Anchor Ale", "Brewed by the harbour. Stolen by the gulls."),
        ("Old Marra's Boots", "Five hundred leagues, or your coppers back."),
        ("Emberwick Lanterns", "Because the fog is not going to lift itself."),
    ];

    /// <summary>
    /// Counts the advertisements served to all players together and so picks the next one: 0, 1 and
    /// 2 take each in turn, and 3 % 3 starts over at the first.
    /// </summary>
    private int _served;

    public Route[] All =>
        [
            new($"POST {options.ConfigService}/1 config", _ => Configuration()),
            new("POST ads/2 ad", Advertisement),
            new("POST push2/1 devices/register", _ => CloudResponse.Empty),
            new("POST push2/1 devices/unregister", _ => CloudResponse.Empty),
            new("POST push2/2 campaigns/*/feedback", _ => CloudResponse.Empty),
        ];

    private CloudResponse Configuration()
    {
        // The document is fetched anew for each request, so changes to it show at once. The
        // signature covers the Base64Url text, not the JSON inside, so a client has to verify the
        // text as received, before decoding.
        var configuration = Base64Url.EncodeToString(Encoding.UTF8.GetBytes(document()));
        return CloudResponse.Json(
            new { configuration, signature = Signatures.Sign(options.ClientSecret, configuration) }
        );
    }

    /// <summary>Only rewarded videos are filled: nobody wants a survey.</summary>
    private CloudResponse Advertisement(Call call)
    {
        // A request without "pt" reads as empty text and gets no advertisement either. Unfilled
        // requests do not advance the rotation.
        if (switches.NoAdFill || call.Body.Text("pt") != "rewardVideo")
            return CloudResponse.Empty;

        var (headline, text) = Advertisements[_served++ % Advertisements.Length];
        return CloudResponse.Json(
            new
            {
                ad = new
                {
                    headline,
                    text,
                    seconds = VideoSeconds,
                },
            }
        );
    }
}
