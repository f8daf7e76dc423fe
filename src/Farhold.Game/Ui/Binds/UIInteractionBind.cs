namespace Farhold.Game.Ui.Binds;

/// <summary>Turns the use of its controls into messages for the interactions under its key.</summary>
public sealed class UIInteractionBind : Component
{
    private readonly List<UIDragHandler> _dragHandlers = [];
    private List<InteractionEntry> _interactionEntries = [];
    private Vector2 _downPosition;

    public required string Key { get; init; }
    public List<Button> Buttons { get; init; } = [];
    public List<Toggle> Toggles { get; init; } = [];

    /// <summary>Read at every use; their values travel with it as form data.</summary>
    public List<UIInteractionDataSource> DataSources { get; init; } = [];

    /// <summary>The end of an edit in one of these counts as a click.</summary>
    public List<InputField> InputFieldEditSources { get; init; } = [];
    public bool EnableHoldBehaviour { get; init; }
    public float HoldDelay { get; init; } = UIDragHandler.DefaultHoldDelay;
    public ButtonSound ButtonSound { get; init; }

    /// <summary>What a use runs.</summary>
    public IReadOnlyList<InteractionEntry> Interactions => _interactionEntries;

    /// <summary>Shares the context's list from now on, unless that is empty.</summary>
    public void Initialize(List<InteractionEntry> list)
    {
        if (list.Count > 0)
            _interactionEntries = list;
    }

    public void OnClick()
    {
        AudioWrapper.Instance.PostEventArgs(AudioEvents.Button, new ButtonAudioEventArgs(ButtonSound));
        CaptureFormAndSend(UiInteractionType.Click);
    }

    public void OnDown()
    {
        _downPosition = App.Input.PointerPosition;
        CaptureFormAndSend(UiInteractionType.BeginHold);
    }

    public void OnUp() => CaptureFormAndSend(UiInteractionType.EndHold);

    public void OnEditFinished(string text) => CaptureFormAndSend(UiInteractionType.Click);

    public void CaptureFormAndSend(UiInteractionType type)
    {
        var data = DataSources.ToDictionary(source => source.Key, source => source.GetData());
        var isTaken = false;
        // A handler starts inside this call and may change the list.
        foreach (var entry in _interactionEntries.ToArray())
        {
            var message = new UiInteractionMessage(type, _downPosition, Owner.Position.XY(), data, Key, entry.Args);
            // A bind also sends when it is destroyed, which may be after the services have gone.
            ServiceLocator<IMessageHub>.Service?.Publish(message);
            entry.HandleClick(message);
            isTaken |= message.IsTaken;
        }

        // A click that no operation took, as while a popup holds up the game, must not cost what was typed.
        if (type == UiInteractionType.Click && !isTaken)
            DataSources.ForEach(source => source.GiveBack(data[source.Key]));
    }

    protected override void OnWake()
    {
        Buttons.ForEach(AddDragHandler);
        Toggles.ForEach(toggle => toggle.Changed += _ => OnClick());
        InputFieldEditSources.ForEach(field => field.EditEnded += OnEditFinished);
    }

    protected override void OnDestroy()
    {
        // A hold occupies the operation loop until it hears of the release.
        if (App.IsRunning)
            OnUp();
        foreach (var handler in _dragHandlers.Where(handler => handler.Exists()))
        {
            (handler.OnClick, handler.BeginHold, handler.EndHold) = (null, null, null);
            if (handler.Owner != Owner)
                handler.Remove();
        }
    }

    private void AddDragHandler(Button button)
    {
        var handler = button.Owner.Add<UIDragHandler>();
        handler.HoldBehaviourIsActive = EnableHoldBehaviour;
        handler.OnClick = () =>
        {
            if (button.Interactable)
                OnClick();
        };
        if (EnableHoldBehaviour)
            (handler.BeginHold, handler.EndHold) = (OnDown, OnUp);
        handler.SetDragEnabled(true);
        handler.SetHoldDelay(HoldDelay);
        _dragHandlers.Add(handler);
    }
}
