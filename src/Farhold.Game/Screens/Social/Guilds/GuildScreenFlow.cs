namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>Routes to the two guild pages and shows nothing itself. The hero screen opens them without it.</summary>
public sealed class GuildScreenFlow(CancellationToken cancellationToken) : BaseInteractionFlow(cancellationToken)
{
    public static Task RefreshSubMenu() => Task.CompletedTask;

    public Task GuildPressed() => new GuildPopupFlow(CancellationToken).Create();

    public Task CreateGuildPressed() => new GuildCreationPopupFlow(CancellationToken).Create();

    public Task ForceToGuildScreen() => GuildPressed();

    public Task ForceToCreateScreen() => CreateGuildPressed();
}
