/*
 * Looks up the repository on each call and returns its task untouched, so results and failures are
 * the repository's own. Deleting is not offered here.
 */
namespace Farhold.DevTools.Players;

/// <summary>Hands each call to whichever repository is registered.</summary>
public sealed class PlayerService : IPlayerService
{
    private static IPlayerRepository Repository => Registered.Service<IPlayerRepository>();

    public Task<TaskResult<List<Player>>> GetPlayers() => Repository.GetAll();

    public Task<TaskResult<Player>> GetPlayer(Guid playerId) => Repository.Get(playerId);

    public Task<TaskResult<Empty>> SavePlayer(Player entity) => Repository.Save(entity);
}
