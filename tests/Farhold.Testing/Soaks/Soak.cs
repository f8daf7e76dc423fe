namespace Farhold.Testing.Soaks;

/// <summary>A seeded run that wears the game down in one way. The same seed and length play the same run again.</summary>
public abstract class Soak(int seed)
{
    private const int ProgressReports = 10;

    private readonly List<string> _findings = [];
    private int _length;

    /// <summary>Hears of figures and findings as they come.</summary>
    public Action<string>? Progress { get; set; }

    protected int Seed => seed;
    protected Random Random { get; } = new(seed);

    /// <summary>How far the run has come, in the unit of its length.</summary>
    protected int Step
    {
        get;
        set
        {
            field = value;
            if (value > 0 && value < _length && value % Math.Max(1, _length / ProgressReports) == 0)
                Report($"{value} of {_length}");
        }
    }

    /// <summary>Plays the run, and gives what went wrong in it.</summary>
    public IReadOnlyList<string> Run(int length)
    {
        _length = length;
        try
        {
            Play(length);
        }
        catch (Exception failure)
        {
            Fail(failure is PlaytestException ? failure.Message : failure.ToString());
        }
        return _findings;
    }

    /// <summary>Plays the run, and throws if anything went wrong in it.</summary>
    public void Verify(int length)
    {
        if (Run(length) is [_, ..] findings)
            throw new PlaytestException(string.Join('\n', findings));
    }

    protected abstract void Play(int length);

    protected void Fail(string finding)
    {
        _findings.Add($"At {Step}: {finding}");
        Progress?.Invoke(_findings[^1]);
    }

    protected void Report(string figure) => Progress?.Invoke(figure);
}
