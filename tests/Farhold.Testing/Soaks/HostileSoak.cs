using Farhold.Game.App.Logging;
using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>
/// Rounds against a server that sends nonsense. What shows the nonsense is skipped and says so in the log, as a
/// refusal and never as an error; frames go on, every screen still comes up while the nonsense lasts, the bar answers
/// throughout, and all is well again once the server is.
/// </summary>
public sealed class HostileSoak(int seed) : PlayedSoak(seed)
{
    private const int InputsPerRound = 60;

    // Each screen is built around one layout, which a refusal of one of its rows must leave standing.
    private static readonly (IngameState Screen, string Layout)[] Screens =
    [
        (IngameState.Hero, "Popups/UI_Character"),
        (IngameState.Inventory, "UI_Inventory"),
        (IngameState.Shop, "UI_ShopScreen"),
        (IngameState.Map, "UI_MapContainer"),
    ];

    private readonly HashSet<string> _refusals = [];
    private readonly List<string> _roundsRefusals = [];
    private Vandal? _vandal;
    private int _complaints;

    protected override void Wear(int rounds)
    {
        Player.Server.RequestReceived += (_, request) =>
        {
            if (request is PoiActionSendInfoMessageDto { PoiData.Poi: { } point })
                _vandal?.AskedPoint = point.Type;
        };
        Player.App.Log.Written += entry =>
        {
            if (entry.Message.StartsWith(BadData.Prefix, StringComparison.Ordinal))
            {
                lock (_roundsRefusals)
                    _roundsRefusals.Add(entry.Message);
            }
        };

        var kinds = Enum.GetValues<Mischief>();
        for (Step = 0; Step < rounds; Step++)
        {
            var kind = kinds[Step % kinds.Length];
            _vandal = new Vandal(kind, Random.Pick([0.1, 0.3, 1]), Random);
            Player.Server.Faults.Tamper = _vandal.Spoil;
            if (Random.Chance(0.2))
                Player.Sandbox.Do(Player.Server.DropConnections);
            Monkey.Play(InputsPerRound);
            Player.Do(() => Player.Host.Draw());
            CheckThatScreensStand(kind);
            Monkey.ReturnToMap();

            Player.Server.Faults.Clear();
            Player.UntilViewsMatch();
        }
        Report($"The game complained of {_complaints} different things and refused {_refusals.Count} kinds of value.");
    }

    protected override void Judge(string finding)
    {
        _complaints++;
        if (finding.Contains("Sandbox: ") || finding.StartsWith("Logged: ", StringComparison.Ordinal))
            Fail(finding);
    }

    // A refusal spoils its own row at most: the screen around it still comes up.
    private void CheckThatScreensStand(Mischief kind)
    {
        var (screen, layout) = Screens[Step / Enum.GetValues<Mischief>().Length % Screens.Length];

        // Coming from another screen, so that the screen is built afresh and none of its pages is in the way.
        Monkey.Open(screen == IngameState.Map ? IngameState.Hero : IngameState.Map);
        Monkey.Open(screen);
        Player.Frames(2);
        string[] refused;
        lock (_roundsRefusals)
        {
            refused = [.. _roundsRefusals];
            _roundsRefusals.Clear();
        }
        _refusals.UnionWith(refused);
        if (!Player.Shows(layout))
            Fail($"The {screen} screen did not come up amid {kind}; refused: {string.Join(" | ", refused.Distinct())}");
    }
}
