namespace Farhold.Sandbox.Cloud.Pages;

/// <summary>The cloud's web pages, among them the one on which a player has their account erased.</summary>
internal sealed class Website(Accounts accounts)
{
    private const int ErasureDelayDays = 30;

    public CloudResponse Handle(CloudRequest request)
    {
        if (request.Path == "/privacyweb/index.html")
            return YourData(request);

        return StaticPages.All.TryGetValue(request.Path, out var page)
            ? Page.Of(page.Title, page.Body)
            : Page.Of("Lost in the Fog", "<p>There is no page at this address.</p>", 404);
    }

    private CloudResponse YourData(CloudRequest request)
    {
        if (accounts.Authenticate(request.QueryValue("token")) is not { } account)
            return Page.Of(
                "Your Data",
                "<p>This link has expired. Open the page again from the game's settings.</p>",
                401
            );

        if (request.Method == "POST" && account.Erasure is null)
        {
            accounts.ScheduleErasure(account, accounts.Now.AddDays(ErasureDelayDays));
            accounts.Save();
        }

        // The form has no action: it posts to this address, so the token need not be written into the page.
        var erasure = account.Erasure is { } scheduled
            ? $"<p>Your account will be erased on {scheduled.Due:yyyy-MM-dd}. Start the game before then to cancel.</p>"
            : $"""
                <p>Your hero, purchases and personal data will be erased {ErasureDelayDays} days after you ask.</p>
                <form method="post"><button>Erase my account</button></form>
                """;
        return Page.Of("Your Data", $"<p>Customer id: <b>{account.CustomerId}</b></p><h2>Erasure</h2>{erasure}");
    }
}
