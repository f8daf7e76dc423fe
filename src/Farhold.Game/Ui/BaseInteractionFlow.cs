namespace Farhold.Game.Ui;

/// <summary>The base of every screen, bar and popup: made anew each time it is opened.</summary>
public abstract class BaseInteractionFlow(CancellationToken cancellationToken)
{
    /// <summary>The token of the run that opened this flow, to hand on to the flows it opens.</summary>
    protected CancellationToken CancellationToken { get; set; } = cancellationToken;
    protected IUiService UiService { get; set; } = Services.UiService;
    protected IOperationsService Operations { get; set; } = Services.Operations;
    protected IGameClient GameClient { get; set; } = Services.GameClient;

    public virtual Task Create() => Task.CompletedTask;
}
