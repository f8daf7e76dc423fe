namespace Farhold.Game.App.Badges;

/// <summary>The small badges that tell the player that something new awaits.</summary>
public interface IPipService
{
    /// <summary>Builds the configured tree, starts watching the views and evaluates every badge once.</summary>
    void Init();

    /// <summary>Whether a node is lit, as a field to bind to. It may be asked for before <see cref="Init"/>.</summary>
    BoolField GetPipState(string nodeId);

    /// <summary>The player has seen what the badge announced.</summary>
    void AcknowledgePip(PipId pipId);
}
