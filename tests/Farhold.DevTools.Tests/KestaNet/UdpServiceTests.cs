/*
 * Drives UdpService over a ScriptedLink, comparing raw messages as hex. The constructor registers
 * a connector that stores the link, starts the service and waits until it is initialized. Ask then
 * sends a request, Deliver feeds the link's inbox and runs frames so that the service polls it,
 * and _heard records what OnResponse was told.
 */
using Farhold.DevTools.KestaNet.Udp;

namespace Farhold.DevTools.Tests.KestaNet;

public sealed class UdpServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UdpService _service;
    private readonly List<string> _heard = [];
    /// <summary>
    /// Set by the connector, so it is null until the service has started.
    /// </summary>
    private ScriptedLink _link = null!;

    public UdpServiceTests()
    {
        _host.App.Slots.Set(new DevOptions { UdpConnector = (_, _, _, received) => _link = new(received) });
        _service = _host.Do(() =>
            new UdpService("server", 1) { OnResponse = (id, message) => _heard.Add($"{id} {message}") }
        );
        // The tests use _link at once, so the start must be complete before the constructor
        // returns.
        _host.Complete(_service.WaitForInitialization);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Requests_are_numbered_and_replies_find_them_in_any_order()
    {
        var first = Ask(RequestType.GET_PLAYERS);
        _service.SetAccessToken(new("00112233-4455-6677-8899-aabbccddeeff"));
        var second = Ask(RequestType.GET_PLAYER, [0xAB]);
        _service.Send(RequestType.LOGOUT_ACCOUNT, null, Reliability.Unreliable);
        // A reply is id, status byte, type, payload length and payload, with numbers lowest byte
        // first. The middle message has id 0, belongs to no request and carries no status byte.
        Deliver("0200 0C 0B00 00000000", "0000 0500 01000000 EE", "0100 01 0A00 02000000 CDEF");

        const string Token = "33221100554477668899AABBCCDDEEFF";
        // A request is id, type, payload length, token and payload. The length leaves out the
        // token: the second message says 1 for AB although 16 token bytes come first. A message
        // sent without awaiting a reply has id 0.
        Assert.Equal(
            ["01000A0000000000", $"02000B0001000000{Token}AB", $"0000040000000000{Token}"],
            _link.Sent.Select(Convert.ToHexString)
        );
        Assert.Equal([0xCD, 0xEF], _host.Complete(() => first).Payload);
        Assert.Equal(UdpStatusCode.NOT_FOUND, _host.Complete(() => second).StatusCode);
        // The listener hears replies as well as unasked messages, so the unasked one comes second.
        // The 7 is what ScriptedLink passes along with each message.
        Assert.Equal("7 Type: 5, StatusCode: 0, Payload: 1 bytes", _heard[1]);
    }

    [Fact]
    public void A_request_gives_up_after_five_seconds_and_a_late_reply_is_only_heard()
    {
        // Fixed frames of 20 ms let 4.9 and then 0.2 seconds fall on either side of the limit of
        // 5.
        _host.FrameLength = TimeSpan.FromMilliseconds(20);
        var request = Ask(RequestType.GET_PLAYER);
        _host.RunFor(4.9);
        Assert.False(request.IsCompleted);

        var failure = Assert.Throws<TimeoutException>(() => _host.Complete(() => request, seconds: 0.2));
        Deliver("0100 01 0B00 00000000");

        Assert.Equal("Udp request timed out with send id 1 and type 11", failure.Message);
        // The late reply finds no waiting request, but the listener still gets it.
        Assert.Single(_heard);
    }

    [Fact]
    public void Packet_ids_wrap_from_65534_to_1()
    {
        // The link records a message before it calls Answer, so the ids can be read although each
        // send fails.
        _link.Answer = _ => throw new IOException("Each of these fails at once, which spares the wait.");
        for (var i = 0; i < 0xFFFF; i++)
            _ = Ask(RequestType.GET_PLAYERS).Exception;

        // 65535 requests use the ids 1 to 65534 once and then 1 again; 0 stays reserved for
        // messages without a reply.
        Assert.Equal(["FEFF", "0100"], _link.Sent[^2..].Select(sent => Convert.ToHexString(sent[..2])));
    }

    [Fact]
    public void Malformed_messages_and_a_failing_listener_do_not_end_the_polling()
    {
        var request = Ask(RequestType.GET_PLAYERS);
        _service.OnResponse += (_, _) => throw new InvalidOperationException();

        // In order: empty, too short, a cut-off length, a length of -1, a length far beyond the
        // data, and a valid message on which the second listener throws.
        Deliver(
            "",
            "01",
            "0100 0B 0A00 0000",
            "0100 0B 0A00 FFFFFFFF",
            "0100 0B 0A00 FFFFFF7F 00",
            "0000 0500 00000000"
        );
        Deliver("0100 01 0A00 00000000");

        Assert.Equal(UdpStatusCode.OK, _host.Complete(() => request).StatusCode);
        // The recording listener was added first, so it hears both valid messages before the other
        // one throws.
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void Quitting_closes_the_link_and_fails_later_requests_at_once()
    {
        _host.App.Quit();

        Assert.True(_link.IsClosed);
        // The task is already faulted when Ask returns, with no frames run in between.
        Assert.IsType<TimeoutException>(Ask(RequestType.GET_PLAYERS).Exception?.InnerException);
    }

    [Fact]
    public void A_start_that_fails_is_logged_and_times_out()
    {
        _host.App.Slots.Set(new DevOptions { UdpConnector = (_, _, _, _) => throw new IOException("No socket") });

        // The failing connector is used by a second service, built after the options were
        // replaced.
        var failure = Assert.Throws<TimeoutException>(() =>
            _host.Complete(() => new UdpService("server", 1).WaitForInitialization())
        );

        Assert.Equal("Failed to initialize UdpService", failure.Message);
        Assert.Contains("No socket", $"{Assert.Single(_host.Errors).Exception}");
    }

    [Fact]
    public void A_refusal_is_an_unsuccessful_result_whatever_its_payload()
    {
        // Three bytes make neither a Guid nor a list, so the payload must not be parsed for a
        // refusal. The single result is then the default value and the list is empty, not null.
        var refusal = new UdpMessage(RequestType.LOGIN_ACCOUNT, UdpStatusCode.FORBIDDEN, [1, 2, 3]);

        Assert.Equal(new(Guid.Empty, false, 15, null), refusal.ToTaskResult<Guid>());
        Assert.Empty(refusal.ToTaskResultArray<List<int>>().Result!);
    }

    private Task<UdpMessage> Ask(ushort type, byte[]? payload = null) =>
        _host.Do(() => _service.SendReceive(type, payload, Reliability.ReliableUnordered));

    private void Deliver(params string[] messages)
    {
        foreach (var hex in messages)
            _link.Inbox.Enqueue(Convert.FromHexString(hex.Replace(" ", "")));
        _host.RunFrames(3);
    }
}
