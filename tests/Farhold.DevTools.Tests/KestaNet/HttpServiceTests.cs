/*
 * Runs two HTTP services against a ScriptedHttp handler: HttpServiceAsync, whose calls are
 * awaited, and EngineHttpService, whose requests are polled by a routine. ServiceOn puts the
 * handler into the application's DevOptions and then builds the service, so the requests end in
 * memory. The handler's Sent list shows what went out, and the scripted reply decides what comes
 * back. HeadlessHost supplies the frames and the time that the calls need to finish.
 */
using Farhold.DevTools.KestaNet.HttpAsync;
using Farhold.DevTools.KestaNet.HttpEngine;

namespace Farhold.DevTools.Tests.KestaNet;

public sealed class HttpServiceTests : IDisposable
{
    private const string Address = "http://server/api/";

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_request_declares_its_bytes_and_carries_the_token_once_there_is_one()
    {
        var (server, token) = (new ScriptedHttp(_ => ScriptedHttp.Reply(204)), Guid.NewGuid());
        var service = ServiceOn(server);

        // This request goes out before SetAccessToken, so its token is expected to be null. It
        // still carries content, with length 0 and no type.
        _host.Complete(() => service.Get<int>("players"));
        service.SetAccessToken(token);
        _host.Complete(() => service.Delete<int>("accounts", "é"));

        Assert.Equal(
            [
                new("GET", new($"{Address}players"), null, null, 0, ""),
                new SentRequest(
                    "DELETE",
                    new($"{Address}accounts"),
                    $"{token}",
                    "application/x-www-form-urlencoded",
                    2,
                    "é"
                ),
            ],
            server.Sent
        );
    }

    /// <summary>
    /// Status codes from 200 to 299 succeed, and an empty body there leaves the payload at its
    /// default. 300 is still parsed but fails. Text that does not parse gives status 0 and keeps
    /// the text, while 404 gives status 0 and drops the body.
    /// </summary>
    [Theory]
    [InlineData(200, "7", 200, "7", 7, true)]
    [InlineData(204, "", 204, null, 0, true)]
    [InlineData(299, "", 299, null, 0, true)]
    [InlineData(300, "7", 300, "7", 7, false)]
    [InlineData(200, "seven", 0, "seven", 0, false)]
    [InlineData(404, "7", 0, null, 0, false)]
    public void A_reply_is_parsed_or_becomes_status_0(
        int sent,
        string body,
        int status,
        string? json,
        int payload,
        bool succeeds
    )
    {
        var service = ServiceOn(new ScriptedHttp(_ => ScriptedHttp.Reply(sent, body)));

        var response = _host.Complete(() => service.Put<int>("x", "{}"));

        Assert.Equal((status, json, payload), (response.StatusCode, response.PayloadJson, response.Payload));
        Assert.Equal(succeeds, response.ToTaskResult().IsSuccessful);
    }

    [Fact]
    public void A_silent_server_is_given_twenty_seconds()
    {
        // A null answer keeps the request open until its token is cancelled, so the service's own
        // time limit has to end it.
        var service = ServiceOn(new ScriptedHttp(_ => null));
        var request = _host.Do(() => service.Get<int>("x"));

        _host.RunFor(19.9);
        Assert.False(request.IsCompleted);
        // 19.9 + 0.3 seconds goes just past the limit of 20; the request then ends as status 0
        // instead of throwing.
        Assert.Equal(0, _host.Complete(() => request, seconds: 0.3).StatusCode);
    }

    [Fact]
    public void Without_a_connection_only_a_request_with_a_body_throws()
    {
        var service = ServiceOn(ScriptedHttp.Unreachable);

        // Get turns the failed connection into a status 0 result with the message as its text,
        // whereas Post lets the exception through.
        Assert.Equal(new(0, "Connection refused", null, 0), _host.Complete(() => service.Get<int>("x")));
        Assert.Throws<HttpRequestException>(() => _host.Complete(() => service.Post<int>("x", "{}")));
    }

    /// <summary>
    /// Success takes exactly status 200 and a body: 201 delivers its 7 but counts as unsuccessful,
    /// and so does an empty 200. The error text appears for 404 alone.
    /// </summary>
    [Theory]
    [InlineData(200, "7", 7, true, null)]
    [InlineData(201, "7", 7, false, null)]
    [InlineData(200, "", 0, false, null)]
    [InlineData(404, "", 0, false, "404 Not Found")]
    public void A_routine_waits_for_a_polled_request(int status, string body, int result, bool succeeds, string? error)
    {
        var server = new ScriptedHttp(_ => ScriptedHttp.Reply(status, body));
        // Called for the DevOptions it registers; the service it returns is not used.
        ServiceOn(server);
        var runner = _host.Add(new SceneObject()).Add<TaskRunnerComponent>();
        _host.App.Slots.Set<ITaskRunner>(runner);
        _host.App.Slots.Set<IJsonSerializer>(new DefaultJsonSerializer());
        var service = new EngineHttpService();

        var task = _host.Do(() => service.Get<int>(Address));
        _host.Do(() => runner.StartRoutine(runner.Run(task)));
        _host.Do(() => (service.Delete<int>(Address, null), service.Post<int>(Address, new { A = 1 })));
        _host.RunFrames(3);

        Assert.Equal((result, succeeds, error), (task.Result, task.IsSuccessful, task.ErrorMessage));
        // Get sends no content at all. Delete without a body sends one NUL character as JSON,
        // which sets it apart from an empty body.
        Assert.Equal(
            [(null, null), ("application/json", "\0"), ("application/json", """{"A":1}""")],
            server.Sent.Select(request => (request.Type, request.Body))
        );
    }

    private HttpServiceAsync ServiceOn(ScriptedHttp server)
    {
        // The options must be in the slot before the service is built, or the handler would not be
        // found.
        _host.App.Slots.Set(new DevOptions { HttpHandler = server });
        return _host.Do(() => new HttpServiceAsync(Address, new DefaultJsonSerializer()));
    }
}
