namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>Collects analytics events. They stay in memory, for tests to read.</summary>
internal sealed class EventRoutes(Accounts accounts, CloudOptions options)
{
    public RecentItems<RecordedEvent> Recorded { get; } = new();

    public Route[] All => [new($"POST {options.EventsService}/2 events/player", Collect)];

    private CloudResponse Collect(Call call)
    {
        foreach (var batch in call.Body.Items("batches"))
        {
            // A batch from an earlier run or another account names its own token, which has often expired since.
            var owner = batch.Text("accessToken") is { Length: > 0 } token ? accounts.Identify(token) : call.Player;
            if (owner is null)
                continue;

            foreach (var entry in batch.Items("events"))
            {
                _ = long.TryParse(entry.Text("timestamp"), out var timestamp);
                Recorded.Add(new RecordedEvent(owner.Id, entry.Text("type"), entry.Texts("parameters"), timestamp));
            }
        }

        return new CloudResponse(204);
    }
}
