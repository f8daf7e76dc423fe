namespace Farhold.Engine.Audio;

/// <summary>One voice of a <see cref="SoundEvent"/>. Several takes are used in turn, so that repeats don't tire the ear.</summary>
public sealed record SoundLayer(params IReadOnlyList<AudioClip> Takes)
{
    /// <summary>The takes, each told its place, so that each is made with other chances than the rest.</summary>
    public IReadOnlyList<AudioClip> Takes { get; init; } = Numbered(Takes);

    /// <summary>In a sequence: the step at which this layer plays.</summary>
    public int Step { get; init; }

    /// <summary>If set, the layer is heard only while its event has this switch.</summary>
    public string? Switch { get; init; }

    /// <summary>The layer's gain, given the parameters of its event.</summary>
    public Func<SoundParameters, float>? Gain { get; init; }

    private static IReadOnlyList<AudioClip> Numbered(IReadOnlyList<AudioClip> takes)
    {
        foreach (var (index, take) in takes.Index())
            take.Take = Math.Max(take.Take, index);
        return takes;
    }
}
