namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>A page in the hero screen's node that follows the skills view for as long as it is there.</summary>
public abstract class SkillPageFlow(CancellationToken cancellationToken) : BaseInteractionFlow(cancellationToken)
{
    protected UIContext Context { get; } = new();

    protected IHeroSkillProviderView View => GameClient.HeroSkillProvider.View;

    protected IHeroSkillProviderController Controller => GameClient.HeroSkillProvider.Controller;

    /// <summary>The hero's level data; while the server sends none, an empty one, so that the pages still open.</summary>
    protected LevelData LevelData
    {
        get
        {
            if (GameClient.Hero.View.LevelData.Value is { } data)
                return data;

            BadData.Report("the skill pages", "the hero has no level data");
            return new LevelData();
        }
    }

    /// <param name="onViewChanged">Runs after every change of the skills view, until the page is replaced.</param>
    protected void Show(string layout, Action onViewChanged)
    {
        UiService.SetLayout(HeroWorldRoot.NodeId, layout, Context);
        View.StateModified += OnStateModified;
        UiService.LayoutChanged += OnLayoutRemoved;

        void OnStateModified(IView _) => onViewChanged();

        void OnLayoutRemoved(string removed)
        {
            if (removed != layout)
                return;

            View.StateModified -= OnStateModified;
            UiService.LayoutChanged -= OnLayoutRemoved;
        }
    }
}
