using Farhold.Sandbox.Cloud;

namespace Farhold.Sandbox.Server;

/// <summary>
/// The server's side of a pair. Every subclass is found and created by itself, and is only ever called under the
/// server's lock. Its <see cref="RequestAttribute"/> methods change the world or throw a <see cref="Refusal"/>; the
/// views follow without being told.
/// </summary>
internal abstract class Handler
{
    public GameServer Server { get; set; } = null!;

    public abstract Type ViewType { get; }

    protected Realm Realm => Server.Realm;

    protected IGameCloud Cloud => Server.Cloud;

    /// <summary>Called when the world has been loaded, before anyone connects.</summary>
    public virtual void Start() { }

    /// <summary>Called once a second.</summary>
    public virtual void Tick() { }

    public abstract void Project(Session session, BaseView view);
}

/// <summary>A handler of the pair that has this view. A large pair may be shared out among several.</summary>
internal abstract class Handler<TView> : Handler
    where TView : BaseView
{
    public sealed override Type ViewType => typeof(TView);

    public sealed override void Project(Session session, BaseView view) => Project(session, (TView)view);

    protected virtual void Project(Session session, TView view)
    {
        if (session.Hero is { } hero)
        {
            Project(hero, view);
        }
    }

    /// <summary>Fills a blank view with what the hero's player should see now, from messages made afresh.</summary>
    protected virtual void Project(Hero hero, TView view) { }
}
