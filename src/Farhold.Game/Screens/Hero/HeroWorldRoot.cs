using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Screens.Hero;

/// <summary>The root of the hero screen. Its sheet, the skills and the guild pages replace each other in its node.</summary>
public sealed class HeroWorldRoot : WorldRoot
{
    public const string NodeId = "Hero";

    public required UINode ParentNode { get; init; }

    public override void StartUp() => Services.UiService.RegisterNode(NodeId, ParentNode);

    public override void End()
    {
        base.End();

        // A page that stayed would go on following the views, and mark as seen what nobody sees.
        Services.UiService.SetLayout(NodeId, null, null);
    }
}
