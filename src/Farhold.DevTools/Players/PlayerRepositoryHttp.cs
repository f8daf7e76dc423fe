/*
 * Turns each store operation into one request under a common route and its response into a
 * TaskResult. The service is looked up again for each request, so it must be registered before the
 * first one.
 */
using Farhold.DevTools.KestaNet.HttpAsync;

namespace Farhold.DevTools.Players;

/// <summary>The store of players, over whichever HTTP service is registered.</summary>
public sealed class PlayerRepositoryHttp : IPlayerRepository
{
    private const string Route = "players";

    private static IHttpServiceAsync HttpService => Registered.Service<IHttpServiceAsync>();

    public async Task<TaskResult<List<Player>>> GetAll() => (await HttpService.Get<List<Player>>(Route)).ToTaskResult();

    public async Task<TaskResult<Player>> Get(Guid id) =>
        (await HttpService.Get<Player>($"{Route}/{id}")).ToTaskResult();

    public async Task<TaskResult<Empty>> Save(Player entity)
    {
        var json = new DefaultJsonSerializer().Serialize(entity);
        // The id alone decides: Guid.Empty is posted as a new record, and anything else is put to
        // the same route, with no id in the path.
        var saving =
            entity.Id == Guid.Empty ? HttpService.Post<Empty>(Route, json) : HttpService.Put<Empty>(Route, json);
        return (await saving).ToTaskResult();
    }

    public async Task<TaskResult<Empty>> Delete(Guid id) =>
        (await HttpService.Delete<Empty>($"{Route}/{id}")).ToTaskResult();
}
