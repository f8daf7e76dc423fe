namespace Farhold.DevTools.Players;

/// <summary>The development server's store of players.</summary>
public interface IPlayerRepository
{
    Task<TaskResult<List<Player>>> GetAll();

    Task<TaskResult<Player>> Get(Guid id);

    /// <summary>Creates the record if it has no id, and updates it otherwise.</summary>
    Task<TaskResult<Empty>> Save(Player entity);

    Task<TaskResult<Empty>> Delete(Guid id);
}
