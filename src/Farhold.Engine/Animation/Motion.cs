namespace Farhold.Engine.Animation;

/// <summary>
/// A state of an <see cref="Animator"/>: what it animates, what leads into it and what follows it.
/// A target is a name or path below the animator's object, or "" for that object. Times run from 0 to 1 over the
/// motion's length; a plain list of values is spread evenly over it and joined smoothly.
/// </summary>
public sealed class Motion(string name, float length = 0)
{
    public string Name { get; } = name;
    public int Hash { get; } = Animator.Hash(name);

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    internal List<(string Target, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Call)> Calls { get; } = [];
    internal List<(Cue Cue, string? From)> Entries { get; } = [];
    internal int Layer { get; private set; }
    internal bool Loops { get; private set; }
    internal bool KeepsPose { get; private set; }
    internal float BlendSeconds { get; private set; }
    internal string? Next { get; private set; }
    internal string? SpeedParameter { get; private set; }
    internal string? OffsetParameter { get; private set; }
    internal int PictureRate { get; private set; }

    public Motion InLayer(int layer) => With(() => Layer = layer);

    public Motion Looping() => With(() => Loops = true);

    /// <summary>Leaves its values as they are when it is left. Otherwise they go back to what the template had.</summary>
    public Motion KeepingPose() => With(() => KeepsPose = true);

    /// <summary>Eases from the pose before, in place of jumping.</summary>
    public Motion BlendingIn(float seconds) => With(() => BlendSeconds = seconds);

    public Motion Then(string next) => With(() => Next = next);

    /// <summary>Once blended in, asks for only so many pictures a second, as slow idle motion needs no more.</summary>
    public Motion ShownAt(int picturesPerSecond) => With(() => PictureRate = picturesPerSecond);

    /// <summary>Is entered on a trigger: from any state, or once the state <paramref name="from"/> is current.</summary>
    public Motion On(string trigger, string? from = null) => With(() => Entries.Add((new Cue(trigger, null), from)));

    /// <summary>Is entered when a bool parameter, false at first, changes to <paramref name="value"/>.</summary>
    public Motion When(string parameter, bool value = true, string? from = null) =>
        With(() => Entries.Add((new Cue(parameter, value), from)));

    /// <summary>Takes its speed and the time it starts at from float parameters.</summary>
    public Motion PacedBy(string? speed, string? offset = null) =>
        With(() => (SpeedParameter, OffsetParameter) = (speed, offset));

    public Motion Drive(string target, Channel channel, Curve curve) =>
        With(() => Tracks.Add((target, channel, curve)));

    public Motion Drive(string target, Channel channel, params float[] values) =>
        Drive(target, channel, Spread(values));

    public Motion Scale(string target, Curve curve) =>
        Drive(target, Channel.ScaleX, curve).Drive(target, Channel.ScaleY, curve);

    public Motion Scale(string target, params float[] values) => Scale(target, Spread(values));

    public Motion MoveX(string target, params float[] offsets) => Drive(target, Channel.X, offsets);

    public Motion MoveY(string target, params float[] offsets) => Drive(target, Channel.Y, offsets);

    public Motion Rotate(string target, params float[] degrees) => Drive(target, Channel.Rotation, degrees);

    /// <summary>Turns at an even pace, as a loop needs.</summary>
    public Motion Spin(string target, float degrees) =>
        Drive(target, Channel.Rotation, Curve.Lines((0, 0), (1, degrees)));

    public Motion Fade(string target, params float[] alphas) => Drive(target, Channel.Alpha, alphas);

    public Motion Fade(string target, Curve curve) => Drive(target, Channel.Alpha, curve);

    public Motion Tint(string target, params Colour[] colours) =>
        Drive(target, Channel.Red, [.. colours.Select(colour => colour.R)])
            .Drive(target, Channel.Green, [.. colours.Select(colour => colour.G)])
            .Drive(target, Channel.Blue, [.. colours.Select(colour => colour.B)]);

    /// <summary>Has the target active from one time until another, and inactive outside.</summary>
    public Motion Show(string target, float from = 0, float until = 2) =>
        Drive(target, Channel.Active, Curve.Lines((-1, 0), (from, 0), (from, 1), (until, 1), (until, 0)));

    public Motion Hide(string target) => Drive(target, Channel.Active, 0);

    /// <summary>Calls out, with the animator's object, each time the motion passes <paramref name="time"/>.</summary>
    public Motion Call(float time, Action<SceneObject> call) => With(() => Calls.Add((time, call)));

    /// <summary>Calls a component on or below the animator's object.</summary>
    public Motion Call<T>(float time, Action<T> call)
        where T : class =>
        Call(
            time,
            node =>
                call(
                    node.GetInChildren<T>(includeInactive: true)
                        ?? throw new InvalidOperationException($"{Name} calls a {typeof(T).Name} that {node} lacks.")
                )
        );

    private static Curve Spread(float[] values) =>
        Curve.Smooth([.. values.Select((value, i) => ((float)i / Math.Max(1, values.Length - 1), value))]);

    private Motion With(Action change)
    {
        change();
        return this;
    }
}
