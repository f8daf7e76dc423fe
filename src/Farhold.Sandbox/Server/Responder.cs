namespace Farhold.Sandbox.Server;

/// <summary>Gives a request its handler's answer, or the fault that was set for it. Runs under the server's lock.</summary>
internal sealed class Responder(GameServer server, SandboxOptions options)
{
    /// <summary>False ends the connection.</summary>
    public bool Respond(Session session, GamePacket packet, Operation operation, object request)
    {
        switch (server.Faults.For(operation))
        {
            case null:
                Answer(session, packet, operation, request);
                return true;
            case { Kind: FaultKind.Refuse } refusal:
                session.Fail(packet, refusal.Code, refusal.Sentence);
                return true;
            case { Kind: FaultKind.DropAfter }:
                session.Disconnect();
                Answer(session, packet, operation, request);
                return false;
            case var fault:
                return fault.Kind == FaultKind.Stall;
        }
    }

    private void Answer(Session session, GamePacket packet, Operation operation, object request)
    {
        try
        {
            var (gold, gems) = (session.Hero?.Wallet.Gold, session.Hero?.Wallet.Gems);
            var response = server.Handlers.Answer(session, operation, request, options.AllowDebug);

            // Whatever was paid for is on disk before the player hears of it.
            if (session.Hero?.Wallet is { } wallet && (wallet.Gold < gold || wallet.Gems < gems))
            {
                server.Guard(server.SaveNow);
            }

            // The clock's answer is timed by the client, and changes nothing.
            if (operation != Operations.Time.GetServerTime)
            {
                server.PushChanges(session, packet.Id);
            }

            session.Answer(packet, response);
        }
        catch (Refusal refusal)
        {
            session.Fail(packet, ErrorCode.INVALID_REQUEST, refusal.Message);
        }
        catch (Exception failure)
        {
            options.Log($"{operation} failed: {failure}");
            session.Fail(packet, ErrorCode.INTERNAL_SERVER_ERROR, "Something went wrong on the server.");
        }
    }
}
