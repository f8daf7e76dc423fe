namespace Farhold.Game.App.Boot;

/// <summary>Creates a scene's services, and tears them down again.</summary>
public interface IBootstrapper
{
    Task Initialize();

    Task Flush();
}
