namespace Farhold.Engine.Audio;

/// <summary>One voice of a <see cref="SoundEvent"/>. Several takes are used in turn, so that repeats don't tire the ear.</summary>
public sealed record SoundLayer(params IReadOnlyList<AudioClip> Takes)
{
    /// <summary>In a sequence: the step at which this layer plays.</summary>
    public int Step { get; init; }

    /// <summary>If set, the layer is heard only while its event has this switch.</summary>
    public string? Switch { get; init; }

    /// <summary>The layer's gain, given the parameters of its event.</summary>
    public Func<SoundParameters, float>? Gain { get; init; }
}
