/*
 * Copies the realm's news into the view for a session, with no hero needed.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the news.</summary>
internal sealed class NewsHandler : Handler<MainNewsView>
{
    protected override void Project(Session session, MainNewsView view) =>
        view.News.AddRange([.. Realm.News.Select(item => item.ToMessage())]);
}
