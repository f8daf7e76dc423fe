using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>Offers a canvas for a guild screen of its own. No in-game state names one, so it is not in the scene.</summary>
public sealed class GuildWorldRoot : WorldRoot
{
    public const string NodeId = "GuildCanvas";

    public required UINode GuildCanvas { get; init; }

    public override void StartUp() => Services.UiService.RegisterNode(NodeId, GuildCanvas);
}
