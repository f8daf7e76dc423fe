/*
 * A press only runs the callback given to Init and changes nothing here by itself. The tab's look
 * changes when Select or Deselect is called, and both end in Show.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>One tab of a <see cref="UITabSystem"/>, with what it shows while selected.</summary>
public sealed class UITabButton : Component
{
    private Action? _buttonPressed;

    public Button? Button { get; init; }
    public List<ColourTween> TweenColors { get; init; } = [];
    public List<SceneObject> ToggleObjects { get; init; } = [];
    public Animator? Animator { get; init; }
    public string SelectTrigger { get; init; } = "Select";
    public string DeselectTrigger { get; init; } = "Deselect";
    public bool IsSelected { get; private set; }

    public void Init(Action buttonPressedCallback)
    {
        // Without a button the callback is not stored either, so OnButtonPressed does nothing.
        if (Button is null)
        {
            Log.Error("You need to assign a button to each UITabButton. Missing in: " + Owner.Name);
            return;
        }

        // Call Init once: a second call would add the handler again, and one press would run the
        // callback twice.
        Button.Clicked += OnButtonPressed;
        _buttonPressed = buttonPressedCallback;
    }

    public void OnButtonPressed() => _buttonPressed?.Invoke();

    /// <summary>
    /// Instant skips only the colour tweens' run; the animator still gets its ordinary trigger.
    /// </summary>
    public void Select(bool instant)
    {
        foreach (var tween in TweenColors)
        {
            if (instant)
                tween.JumpToEnd();
            else
                tween.PlayForward();
        }
        Show(selected: true);
    }

    public void Deselect()
    {
        TweenColors.ForEach(tween => tween.PlayReverse());
        Show(selected: false);
    }

    private void Show(bool selected)
    {
        // Does not compare with the old state, so selecting a selected tab fires the trigger
        // again.
        IsSelected = selected;
        Animator?.SetTrigger(selected ? SelectTrigger : DeselectTrigger);
        ToggleObjects.ForEach(content => content.Active = selected);
    }
}
