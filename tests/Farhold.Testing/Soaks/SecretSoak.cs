using Farhold.Sandbox.Cloud;
using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>Makes everything fail that carries a token, so that the game has much to log and to report.</summary>
public sealed class SecretSoak(int seed) : PlayedSoak(seed)
{
    // Long enough for the refusals that are worth a crash report, and for a token to run out.
    private static readonly TimeSpan RefusalTime = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);

    protected override void Wear(int rounds)
    {
        Action[] troubles = [RefuseLogins, CutAnswersShort, FailInTheCloud, Player.Cloud.RevokeAccessTokens];
        for (Step = 0; Step < rounds; Step++)
        {
            troubles[Step % troubles.Length]();
            Pass(TokenLife, frames: 2);
            Player.Sandbox.Do(Player.Server.DropConnections);
            Monkey.Play(5);
            Pass(RefusalTime, frames: 180);

            Player.Server.Faults.Clear();
            (Secrets.Tamper, Player.Cloud.Switches.Outage) = (null, Outage.None);
            Pass(RefusalTime, frames: 180);
            Player.Events("");

            // Only the first crash of a run reaches the analytics.
            Player.Restart();
            Secrets.ReadFiles();
            Player.EnterGame();
            Secrets.Listen();
        }
    }

    // Errors are what this run is after; only what they say counts.
    protected override void Judge(string finding) { }

    private void RefuseLogins() =>
        Player.Server.Faults.Refuse(
            Operations.Player.Login,
            code: Random.Pick([ErrorCode.INVALID_REQUEST, ErrorCode.INTERNAL_SERVER_ERROR])
        );

    private void CutAnswersShort() =>
        Secrets.Tamper = (_, response) => response with { Body = response.Body.TrimEnd('}') };

    private void FailInTheCloud() =>
        Secrets.Tamper = (_, response) => response with { Status = Random.Pick([400, 500, 503]) };

    private void Pass(TimeSpan time, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Player.Host.RunFrame(time / frames);
    }
}
