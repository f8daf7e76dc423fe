using System.Reflection;

namespace Farhold.Testing;

/// <summary>Notices what string keys let slip: logged errors, missing content, keys nobody reads, text that spills.</summary>
public sealed class Watchdog
{
    private static readonly UnreadKeyAttribute[] UnreadOnPurpose =
    [
        .. typeof(Watchdog).Assembly.GetCustomAttributes<UnreadKeyAttribute>(),
    ];

    private readonly HashSet<string> _findings = [];
    private readonly List<string> _allowed = [];
    private HashSet<Label> _spilling = [];

    /// <summary>Takes each new finding as it comes, for runs that judge by themselves; none is then left as a problem.</summary>
    public Action<string>? Handler { get; set; }

    /// <summary>What has been noticed and was not declared.</summary>
    public IReadOnlyList<string> Problems
    {
        get
        {
            lock (_findings)
                return [.. _findings.Where(finding => Handler is null && !_allowed.Exists(finding.Contains))];
        }
    }

    /// <summary>Declares that findings which contain this text are intended.</summary>
    public void Allow(string fragment, string because)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(because);
        _allowed.Add(fragment);
    }

    /// <summary>Whether anything with this text was noticed, allowed or not.</summary>
    public bool Noticed(string fragment)
    {
        lock (_findings)
            return _findings.Any(finding => finding.Contains(fragment));
    }

    internal void Watch(GameApplication app)
    {
        app.Resources.Missing += (type, path) => Note($"Missing {type.Name}: \"{path}\"");
        app.Log.Written += entry =>
        {
            if (entry.Severity >= LogSeverity.Error)
                Note($"Logged: {entry.Message} {entry.Exception}");
        };
    }

    internal void CheckKeys(string layout, UIContext context)
    {
        foreach (
            var key in context.UnreadKeys.Where(key => !UnreadOnPurpose.Any(declared => declared.Covers(layout, key)))
        )
            Note($"No widget of \"{layout}\" reads \"{key}\"");
    }

    /// <summary>A text counts once it has spilled at two checks in a row: boxes may take a frame to grow.</summary>
    internal void CheckTexts(IEnumerable<Label> visible)
    {
        HashSet<Label> spilling = [.. visible.Where(label => label.Overflows)];
        foreach (var label in spilling.Intersect(_spilling))
            Note($"Text spills out of its box: \"{label.PlainText}\" at {label.Owner.Path}");
        _spilling = spilling;
    }

    private void Note(string finding)
    {
        lock (_findings)
        {
            if (_findings.Add(finding) && !_allowed.Exists(finding.Contains))
                Handler?.Invoke(finding);
        }
    }
}
