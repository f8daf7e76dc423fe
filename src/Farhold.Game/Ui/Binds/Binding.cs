namespace Farhold.Game.Ui.Binds;

/// <summary>
/// Hangs binds on the widgets of a template. Each looks for the first fitting component on the object or below it,
/// and fails at once if there is none.
/// </summary>
public static class Binding
{
    /// <summary>Makes the object a node: a slot for layout documents, and a prefix for the keys beneath it.</summary>
    public static SceneObject AsNode(this SceneObject widget, string name)
    {
        widget.Name = name;
        widget.GetOrAdd<UINode>();
        return widget;
    }

    public static SceneObject BindText(this SceneObject widget, string key) =>
        widget.With(new UITextBind { Key = key, TextTargets = [widget.Bindable<Label>()] });

    /// <summary>For words that a player chose: tags in them are shown, not obeyed.</summary>
    public static SceneObject BindLiteralText(this SceneObject widget, string key)
    {
        widget.Bindable<Label>().IsLiteral = true;
        return widget.BindText(key);
    }

    /// <summary>Colours a label, in the shade that its style finds readable.</summary>
    public static SceneObject BindInk(this SceneObject widget, string key) =>
        widget.With(new UIColorBind { Key = key, TextTargets = [widget.Bindable<Label>()] });

    public static SceneObject BindImage(this SceneObject widget, string key) =>
        widget.With(new UIImageBind { Key = key, ImageTargets = [widget.Bindable<Image>()] });

    public static SceneObject BindTint(this SceneObject widget, string key, bool takesBareHex = false) =>
        widget.With(
            new UIColorBind
            {
                Key = key,
                ImageTargets = [widget.Bindable<Image>()],
                TakesBareHex = takesBareHex,
            }
        );

    public static SceneObject BindMaterial(this SceneObject widget, string key) =>
        widget.With(new UIMaterialBind { Key = key, ImageTargets = [widget.Bindable<Image>()] });

    /// <summary>Binds a float to the first image that is drawn as a fill.</summary>
    public static SceneObject BindFill(this SceneObject widget, string key) =>
        widget.With(
            new UIFloatBind { Key = key, ImageTargets = [widget.Bindable<Image>(image => image.Fill != FillMode.None)] }
        );

    /// <summary>Switches the object on and off; while off it takes no room.</summary>
    public static SceneObject BindActive(this SceneObject widget, string key) =>
        widget.With(new UIEnableBind { Key = key, Targets = [widget] });

    /// <summary>Switches the object on only while the list under the key is empty.</summary>
    public static SceneObject BindEmpty(this SceneObject widget, string key) =>
        widget.With(new UIEmptyListBind { Key = key });

    /// <summary>Shows and hides the object; while hidden it keeps its room.</summary>
    public static SceneObject BindVisible(this SceneObject widget, string key) =>
        widget.With(new UIVisibilityBind { Key = key, Targets = [widget] });

    public static SceneObject BindInteractable(this SceneObject widget, string key) =>
        widget.With(new UIEnableBind { Key = key, InteractableButtons = [widget.Bindable<Button>()] });

    public static SceneObject BindInput(this SceneObject widget, string key) =>
        widget.With(new UIInputFieldTextBind { Key = key, TextTargets = [widget.Bindable<InputField>()] });

    /// <summary>As <see cref="BindActive"/>, and its animator starts over each time it is shown.</summary>
    public static SceneObject BindEntrance(this SceneObject widget, string key)
    {
        var animator = widget.Bindable<Animator>();
        return widget.With(
            new UIEnableBind
            {
                Key = key,
                Targets = [widget],
                EnableEvents = () => animator.Play(animator.Motions[0].Name),
            }
        );
    }

    public static SceneObject BindTrigger(this SceneObject widget, string key) =>
        widget.With(new UITriggerBind { Key = key, AnimatorTargets = [widget.Bindable<Animator>()] });

    public static SceneObject BindState(this SceneObject widget, string key) =>
        widget.With(new UIStateBind { Key = key, AnimatorTargets = [widget.Bindable<Animator>()] });

    public static SceneObject BindSwitch(this SceneObject widget, string key) =>
        widget.With(new UIBoolBind { Key = key, AnimatorTargets = [widget.Bindable<Animator>()] });

    public static SceneObject BindPrefab(this SceneObject widget, string key) =>
        widget.With(new UIPrefabBind { Key = key });

    /// <summary>Fills a group, or the content of a scroll view, with rows that are built anew on every change.</summary>
    public static SceneObject BindList(this SceneObject widget, string key) =>
        widget.With(new UICollectionBind { Key = key, ItemCollectionNodeParent = RowsOf(widget) });

    /// <summary>As <see cref="BindList"/>, but the rows are kept and bound anew.</summary>
    public static SceneObject BindRefreshingList(this SceneObject widget, string key) =>
        widget.With(new UIRefreshingCollectionBind { Key = key, ItemCollectionNodeParent = RowsOf(widget) });

    /// <summary>Runs the key's interaction on a click. An object without a button becomes one.</summary>
    public static SceneObject OnTap(this SceneObject widget, string key, params UIInteractionDataSource[] form) =>
        widget.OnTap(key, ButtonSound.Default, form);

    public static SceneObject OnTap(
        this SceneObject widget,
        string key,
        ButtonSound sound,
        params UIInteractionDataSource[] form
    ) =>
        widget
            .WithForm(form)
            .With(
                new UIInteractionBind
                {
                    Key = key,
                    Buttons = [ButtonOf(widget)],
                    ButtonSound = sound,
                    DataSources = [.. form],
                }
            );

    /// <summary>As <see cref="OnTap(SceneObject, string, UIInteractionDataSource[])"/>, and reports holds under the same key.</summary>
    public static SceneObject OnHold(this SceneObject widget, string key, float delay = 0.3f) =>
        widget.With(
            new UIInteractionBind
            {
                Key = key,
                Buttons = [ButtonOf(widget)],
                EnableHoldBehaviour = true,
                HoldDelay = delay,
            }
        );

    public static SceneObject OnToggle(this SceneObject widget, string key, params UIInteractionDataSource[] form) =>
        widget
            .WithForm(form)
            .With(
                new UIInteractionBind
                {
                    Key = key,
                    Toggles = [widget.Bindable<Toggle>()],
                    DataSources = [.. form],
                }
            );

    public static SceneObject OnEditEnded(this SceneObject widget, string key, params UIInteractionDataSource[] form) =>
        widget
            .WithForm(form)
            .With(
                new UIInteractionBind
                {
                    Key = key,
                    InputFieldEditSources = [widget.Bindable<InputField>()],
                    DataSources = [.. form],
                }
            );

    /// <summary>Form data that takes the field's text and empties it.</summary>
    public static UIInteractionDataSource TakenAs(this SceneObject field, string key) =>
        field.Add(new UIInteractionInputFieldSource { Key = key, InputField = field.Bindable<InputField>() });

    /// <summary>Form data that reads the field's text and leaves it there.</summary>
    public static UIInteractionDataSource ReadAs(this SceneObject field, string key) =>
        field.Add(new UIInteractionTextSource { Key = key, Text = field.Bindable<InputField>().Label! });

    private static T Bindable<T>(this SceneObject widget, Func<T, bool>? fits = null)
        where T : Component =>
        widget.GetAllInChildren<T>(includeInactive: true).FirstOrDefault(fits ?? (_ => true))
        ?? throw new InvalidOperationException($"\"{widget.Name}\" has no {typeof(T).Name} to bind.");

    private static SceneObject WithForm(this SceneObject widget, UIInteractionDataSource[] form) =>
        widget.With([.. form.Where(source => !source.HasOwner)]);

    // Only a button that no other key has claimed: a tappable row may hold buttons of its own.
    private static Button ButtonOf(SceneObject widget) =>
        widget.Get<Button>()
        ?? widget.GetAllInChildren<Button>(includeInactive: true).FirstOrDefault(button => !IsClaimed(button, widget))
        ?? widget.Add<Button>();

    private static bool IsClaimed(Button button, SceneObject widget) =>
        widget.GetAllInChildren<UIInteractionBind>(includeInactive: true).Any(bind => bind.Buttons.Contains(button));

    private static UINode RowsOf(SceneObject widget) =>
        (widget.GetInChildren<ScrollView>(includeInactive: true)?.Content?.Owner ?? widget).GetOrAdd<UINode>();
}
