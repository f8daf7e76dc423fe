/*
 * Drives the real client on behalf of a test. The constructor registers an account and starts the
 * client on the rig's network, clock and pump; LogIn then has to follow before game requests can
 * succeed. Requests go through Ok or Refused, which let the rig's clock run until the answer is
 * there and check its kind. What the client shows is read from its views, while Hero reads the
 * server's state for comparison.
 */
namespace Farhold.Sandbox.Tests.Support;

/// <summary>An account in the cloud and the real client library, connected to a rig's sandbox.</summary>
internal sealed class TestPlayer
{
    private readonly SandboxRig _rig;
    private readonly string? _refreshToken;

    public TestPlayer(SandboxRig rig)
    {
        _rig = rig;
        var session = SandboxRig.OpenSession(rig.Host.Cloud, "register");
        PlayerId = session.GetProperty("player").GetProperty("id").GetString()!;
        _refreshToken = session.GetProperty("refreshToken").GetString();

        Client = new Client(
            new()
            {
                Connector = rig.Network,
                Time = rig.Pump.Time,
                Scheduler = ClientOptions.OnCallingThread,
                Log = _ => { },
            }
        );
        // Actions of the client are posted to the rig's pump, so they run when the rig settles and
        // stay on the test's thread.
        Client.Initialize([rig.Server.Endpoint], action => rig.Pump.Post(_ => action(), null));
        // Subscribed before the client runs, so the list holds the idle events from the first one
        // on. Tests clear it to look at a later stretch alone.
        Client.IdleGame.View.VisualEventReceived += idleEvent => IdleEvents.Add(idleEvent.ToDto());
        _ = Client.Run();
        rig.Pump.Settle();
    }

    public Client Client { get; }

    public string PlayerId { get; }

    public bool IsConnected => Client.ConnectionState == ClientConnectionState.Connected;

    /// <summary>The server's own state of the hero.</summary>
    public Hero Hero => _rig.Server.PlayerHeroes.Single(hero => hero.PlayerId == PlayerId);

    public List<IdleGameEventDto> IdleEvents { get; } = [];

    /// <summary>
    /// Evaluated anew at each reading, so the result grows with IdleEvents and empties when a test
    /// clears that list.
    /// </summary>
    public IEnumerable<CombatOutcomeEventDto> Outcomes =>
        IdleEvents
            .Where(sent => sent.Type == IdleGameEventType.CombatOutcomeEvent)
            .Select(sent => CombatOutcomeEvent.DtoFromByteArray(sent.Data));

    public int Gold => Client.Wallet.View.CurrencyValues[0].Amount.Value;

    public int Gems => Client.Wallet.View.CurrencyValues[1].Amount.Value;

    public List<ItemDto> Items => Client.Inventory.View.Storage.Value!.ToDto().Items;

    /// <summary>
    /// Worked out from the path and the rig's present time, so it changes as the clock moves
    /// without any new message.
    /// </summary>
    public Vec2Dto Position => PathHelpers.GetPosition(Client.Hero.View.Path.Value!.ToDto().Parts, _rig.Now)!;

    public string FreshToken() =>
        SandboxRig.OpenSession(_rig.Host.Cloud, "refresh", _refreshToken).GetProperty("accessToken").GetString()!;

    public void LogIn()
    {
        // Pending work runs first, so that a connection dropped by the server is noticed before
        // the state is tested.
        _rig.Pump.Settle();
        if (!IsConnected)
        {
            Client.Reconnect();
            _rig.Until(() => IsConnected);
        }

        Ok(Client.Player.Controller.Login(PlayerId, FreshToken()));
    }

    /// <summary>The answer to a request that has to succeed.</summary>
    public T Ok<T>(Task<IResponse<T>> request)
    {
        var response = _rig.Await(request);
        Assert.True(response.Success, $"Error {response.Error}: {response.ErrorMessage} {string.Join('\n', _rig.Log)}");
        return response.Payload;
    }

    /// <summary>The sentence with which a request has to be refused.</summary>
    public string Refused<T>(Task<IResponse<T>> request)
    {
        var response = _rig.Await(request);
        Assert.Equal(ErrorCode.INVALID_REQUEST, response.Error);
        return response.ErrorMessage;
    }

    public Task<IResponse<PoiActionReturnInfoMessage>> Tap(string poiId) =>
        Client.Pois.Controller.SendPoiAction(
            new PointOfInterestDataDto(new PointOfInterestDto { PoiId = poiId }).ToMessage(),
            Guid.Empty
        );

    /// <summary>Walks to a point of interest as the map does, taps it, and returns its action data.</summary>
    public byte[] Visit(string poiId)
    {
        // A tap out of reach is still a successful response; its payload carries the refusal. In
        // that case the hero walks there and taps again.
        if (!Ok(Tap(poiId)).Success.Value)
        {
            Ok(Client.Hero.Controller.MoveWithGraceRadius(Places.Get(poiId).Site.Center().ToMessage(), 1));
            Arrive();
        }

        var granted = Ok(Tap(poiId));
        Assert.True(granted.Success.Value);
        Ok(Client.Hero.Controller.Move(Position.ToMessage()));
        return granted.ActionData.Value!;
    }

    /// <summary>
    /// The comparison is strict: the clock has to pass the end of the last part of the path, not
    /// just reach it.
    /// </summary>
    public void Arrive() => _rig.Until(() => _rig.Now > Client.Hero.View.Path.Value!.Parts[^1].EndTime.Value);
}
