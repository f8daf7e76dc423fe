namespace Farhold.DevTools.Players;

/// <summary>What the scenes may do with players.</summary>
public interface IPlayerService
{
    Task<TaskResult<List<Player>>> GetPlayers();

    Task<TaskResult<Player>> GetPlayer(Guid playerId);

    Task<TaskResult<Empty>> SavePlayer(Player entity);
}
