namespace Farhold.Game.Ui;

/// <summary>The base of the screens that the bottom bar switches between.</summary>
public abstract class BaseScreenFlow(CancellationToken cancellationToken, Action<List<SubMenuInfo>> submenuHandler)
    : BaseInteractionFlow(cancellationToken)
{
    /// <summary>The popups and pages that a screen's buttons open.</summary>
    public enum DialogState
    {
        Empty,
        Quest,
        Haste,
        Chat,
        Reputation,
        Inventory,
        Shop,
        Events,
        Talents,
        Skills,
        Mail,
        Join,
        Create,
        GuildShop,
        Guild,
        Invites,
        Applications,
        Settings,
        Chests,
    }

    /// <summary>What the screen opened last.</summary>
    protected DialogState State { get; set; }

    /// <summary>Hands the screen's buttons to the bottom bar.</summary>
    protected Action<List<SubMenuInfo>> UpdateSubMenus { get; } = submenuHandler;

    public abstract Task Enter();

    public virtual Task Exit()
    {
        UpdateSubMenus([]);
        return UiService.Dialogs.PopAll();
    }

    /// <summary>The player picked this screen while already on it.</summary>
    public virtual Task Reset() => Task.CompletedTask;

    /// <summary>Closes what is open, and tells whether to open the pressed popup: not if that was the open one.</summary>
    public virtual async Task<bool> SetState(DialogState pressedState)
    {
        if (UiService.Dialogs.CurrentDialog is not null)
        {
            await UiService.Dialogs.PopAll();
            if (State == pressedState)
            {
                State = DialogState.Empty;
                return false;
            }
        }
        State = pressedState;
        return true;
    }

    /// <summary>Runs once the screen's world root is in view.</summary>
    public virtual Task ShowIntro() => Task.CompletedTask;
}
