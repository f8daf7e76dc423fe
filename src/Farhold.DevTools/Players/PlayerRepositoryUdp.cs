/*
 * Gives each store operation its own request type. GetAll sends no payload and converts its answer
 * as an array, while the others go through Ask.
 */
using Farhold.DevTools.KestaNet.Udp;

namespace Farhold.DevTools.Players;

/// <summary>The store of players, over whichever UDP service is registered.</summary>
public sealed class PlayerRepositoryUdp : IPlayerRepository
{
    public async Task<TaskResult<List<Player>>> GetAll() =>
        (await UdpRequests.Send(RequestType.GET_PLAYERS)).ToTaskResultArray<List<Player>>();

    public Task<TaskResult<Player>> Get(Guid id) => UdpRequests.Ask<Player>(RequestType.GET_PLAYER, id);

    /// <summary>
    /// New and stored players use the same request, so creating and updating are not told apart
    /// here.
    /// </summary>
    public Task<TaskResult<Empty>> Save(Player entity) => UdpRequests.Ask<Empty>(RequestType.SAVE_PLAYER, entity);

    public Task<TaskResult<Empty>> Delete(Guid id) => UdpRequests.Ask<Empty>(RequestType.DELETE_PLAYER, id);
}
