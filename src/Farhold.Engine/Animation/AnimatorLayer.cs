namespace Farhold.Engine.Animation;

/// <summary>Plays one motion at a time for an <see cref="Animator"/>.</summary>
internal sealed class AnimatorLayer(Animator animator, Motion first)
{
    private const float ShortestLength = 0.001f;

    private readonly List<(DrivenValue Value, float From, Curve? Curve)> _tracks = [];
    private Motion? _bound;
    private double _calledUpTo = -1;
    private float _seconds;
    private int _entries;
    private bool _needsBinding = true;
    private bool _settled;

    public int Index { get; } = first.Layer;
    public Motion Motion { get; private set; } = first;

    /// <summary>A float would lose the frames of a loop that is left running for days.</summary>
    public double Time { get; private set; }

    public void Enter(Motion motion, float time = 0)
    {
        (Motion, Time, _seconds, _settled, _needsBinding) = (motion, time, 0, false, true);
        _calledUpTo = time > 0 ? time : -1;
        _entries++;
    }

    /// <summary>Moves on and makes the calls that fall due. Tells whether the motion has run to its end.</summary>
    public bool Advance(float delta)
    {
        var (motion, entry) = (Motion, _entries);
        _seconds += delta;
        Time += delta * animator.GetFloat(motion.SpeedParameter, 1) / MathF.Max(motion.Length, ShortestLength);
        Pose();
        if (entry != _entries)
            return false;

        var (from, to) = (_calledUpTo, Time);
        _calledUpTo = to;
        foreach (var (time, call) in motion.Calls)
        {
            var due = time + (motion.Loops ? Math.Max(0, Math.Floor(to - time)) : 0);
            if (from < due && due <= to)
                call(animator.Owner);
        }
        return entry == _entries && Time >= 1;
    }

    public void Pose()
    {
        if (_needsBinding)
            Bind();
        if (_settled)
            return;

        var time = Time + animator.GetFloat(Motion.OffsetParameter);
        var blend = Motion.BlendSeconds > 0 ? Ease.InOut(_seconds / Motion.BlendSeconds) : 1;
        _settled = !Motion.Loops && Time >= 1 && blend >= 1;
        time = Motion.Loops ? time - Math.Floor(time) : Math.Min(time, 1);

        var scene = animator.Owner.Scene;
        var pace = scene?.PaceOfChanges ?? 0;
        if (scene is not null && blend >= 1 && Motion.PictureRate > 0)
            scene.PaceOfChanges = Motion.PictureRate;

        // Activating a child can run code that plays another motion, which refills the list.
        for (var i = 0; i < _tracks.Count; i++)
        {
            var (value, from, curve) = _tracks[i];
            var goal = curve?.Evaluate((float)time) ?? value.Rest;
            value.Set(blend >= 1 ? goal : Maths.Lerp(from, goal, blend));
        }
        scene?.PaceOfChanges = pace;
        if (blend >= 1)
            _tracks.RemoveAll(static track => track.Curve is null);
    }

    // Values that the last motion drove and this one does not stay in the list, without a curve, until they are at rest.
    private void Bind()
    {
        _needsBinding = false;
        var leaving = _tracks
            .Where(track => track.Curve is null || _bound is { KeepsPose: false })
            .Select(track => track.Value)
            .ToList();
        _bound = Motion;
        _tracks.Clear();
        foreach (var (target, channel, curve) in Motion.Tracks)
        {
            if (animator.ValueOf(target, channel) is not { } value)
                continue;
            leaving.Remove(value);
            _tracks.Add((value, value.Current, curve));
        }
        _tracks.AddRange(leaving.Select(value => (value, value.Current, (Curve?)null)));
    }
}
