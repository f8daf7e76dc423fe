using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>
/// Rounds against a server that sends nonsense. What shows the nonsense may fail and say so in the log, but frames go
/// on, the bar answers throughout, and all is well again once the server is.
/// </summary>
public sealed class HostileSoak(int seed) : PlayedSoak(seed)
{
    private const int InputsPerRound = 60;

    private Vandal? _vandal;
    private int _complaints;

    protected override void Wear(int rounds)
    {
        Player.Server.RequestReceived += (_, request) =>
        {
            if (request is PoiActionSendInfoMessageDto { PoiData.Poi: { } point })
                _vandal?.AskedPoint = point.Type;
        };

        var kinds = Enum.GetValues<Mischief>();
        for (Step = 0; Step < rounds; Step++)
        {
            _vandal = new Vandal(kinds[Step % kinds.Length], Random.Pick([0.1, 0.3, 1]), Random);
            Player.Server.Faults.Tamper = _vandal.Spoil;
            if (Random.Chance(0.2))
                Player.Sandbox.Do(Player.Server.DropConnections);
            Monkey.Play(InputsPerRound);
            Player.Do(() => Player.Host.Draw());
            Monkey.ReturnToMap();

            Player.Server.Faults.Clear();
            Player.UntilViewsMatch();
        }
        Report($"The game complained of {_complaints} different things.");
    }

    protected override void Judge(string finding)
    {
        _complaints++;
        if (finding.Contains("Sandbox: "))
            Fail(finding);
    }
}
