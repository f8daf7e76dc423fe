/*
 * Projects from the session rather than a hero, as the credits need none.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the credits.</summary>
internal sealed class CreditsHandler : Handler<CreditsView>
{
    protected override void Project(Session session, CreditsView view) => view.Credits.Value = Notices.Credits;
}
