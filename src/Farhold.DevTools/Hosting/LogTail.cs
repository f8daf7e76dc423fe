namespace Farhold.DevTools.Hosting;

/// <summary>Keeps the label beside it filled with the last lines of the log.</summary>
internal sealed class LogTail(int count) : Component
{
    private readonly List<string> _lines = [];

    protected override void OnWake()
    {
        var app = App;
        app.Log.Written += OnWritten;
        Own(() => app.Log.Written -= OnWritten);

        // The test server writes from its own threads.
        void OnWritten(LogEntry entry) => app.Post(() => Show(entry));
    }

    private void Show(LogEntry entry)
    {
        if (IsDestroyed || entry.Severity == LogSeverity.Debug)
            return;

        _lines.Add(entry.Exception?.Message ?? entry.Message);
        if (_lines.Count > count)
            _lines.RemoveAt(0);
        Owner.Require<Label>().Text = string.Join('\n', _lines);
    }
}
