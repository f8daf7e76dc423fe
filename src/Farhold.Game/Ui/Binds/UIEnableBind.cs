/*
 * Applies the delivered bool to its targets first, and only then fires the matching triggers and
 * event, so these find the objects already switched. Changes are told by identity, so a second
 * true in a new box is announced again.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Switches objects, buttons and toggles on and off, and announces the change.</summary>
public sealed class UIEnableBind : UIDataBind<bool>
{
    public List<SceneObject> Targets { get; init; } = [];
    public List<Button> InteractableButtons { get; init; } = [];
    public List<Toggle> Toggles { get; init; } = [];
    public List<Animator> EnableTriggers { get; init; } = [];
    public List<Animator> DisableTriggers { get; init; } = [];
    public Action? EnableEvents { get; init; }
    public Action? DisableEvents { get; init; }

    /// <summary>While false, the next refresh fires no triggers and no events.</summary>
    public bool TriggerOnFirstRefresh { get; set; }

    protected override void OnDataChanged()
    {
        var on = TypedData;
        Targets.ForEach(target => target.Active = on);
        InteractableButtons.ForEach(button => button.Interactable = on);
        Toggles.ForEach(toggle => toggle.IsOn = on);
        // The flag sets itself here: given true and then false, the first only switches things on,
        // while the second switches them off and fires "BindDisable".
        if (!TriggerOnFirstRefresh)
        {
            TriggerOnFirstRefresh = true;
            return;
        }

        (on ? EnableTriggers : DisableTriggers).ForEach(animator =>
            animator.SetTrigger(on ? "BindEnable" : "BindDisable")
        );
        (on ? EnableEvents : DisableEvents)?.Invoke();
    }
}
