namespace Farhold.Game.Ui;

/// <summary>One datum of a <see cref="UIContext"/>, with the binds that show it and the field or view it follows.</summary>
internal sealed class Entry(string key, Func<object?> dataFunc)
{
    private Action? _onDataModified;
    private IField? _prevField;
    private IView? _prevView;

    public string Key { get; } = key;
    public Func<object?> DataFunc { get; set; } = dataFunc;
    public bool WasRead { get; private set; }

    /// <summary>Gives the bind the datum now and after every change.</summary>
    public void Feed(UIDataBind bind)
    {
        WasRead = true;
        Deliver();
        _onDataModified += Deliver;

        void Deliver() => bind.Data = DataFunc();
    }

    public void Notify() => _onDataModified?.Invoke();

    public void RegisterField(IField? field)
    {
        if (ReferenceEquals(field, _prevField))
            return;

        _prevField?.Modified -= OnFieldModified;
        _prevField = field;
        field?.Modified += OnFieldModified;
    }

    public void RegisterView(IView? view)
    {
        if (ReferenceEquals(view, _prevView))
            return;

        _prevView?.StateModified -= OnViewModified;
        _prevView = view;
        view?.StateModified += OnViewModified;
    }

    public void CleanUp()
    {
        _onDataModified = null;
        RegisterField(null);
        RegisterView(null);
    }

    // Widgets are never touched inside a field's event: the rest of the packet may not have been announced yet.
    private void OnFieldModified(IField field) => Services.MainThreadDispatcher.Dispatch(Notify);

    private void OnViewModified(IView view) => Services.MainThreadDispatcher.Dispatch(Notify);
}
