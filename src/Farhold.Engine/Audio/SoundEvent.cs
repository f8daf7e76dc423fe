namespace Farhold.Engine.Audio;

/// <summary>What is heard when a name is played, and through which bus of the mixer. It is loaded as a resource.</summary>
public sealed class SoundEvent(string bus, params IReadOnlyList<SoundLayer> layers)
{
    public SoundEvent(string bus, params IReadOnlyList<AudioClip> takes)
        : this(bus, new SoundLayer(takes)) { }

    /// <summary>An event that makes no sound of its own.</summary>
    public SoundEvent()
        : this("", Array.Empty<SoundLayer>()) { }

    public string Bus => bus;
    public IReadOnlyList<SoundLayer> Layers => layers;
    public IEnumerable<AudioClip> Clips => layers.SelectMany(layer => layer.Takes);

    /// <summary>An event that loops plays once on an object, however often it is asked for.</summary>
    public bool Loops => Clips.Any(clip => clip.IsLoop);

    public float FadeInSeconds { get; init; }
    public float FadeOutSeconds { get; init; } = 0.05f;

    /// <summary>How many instances may overlap before the oldest gives way.</summary>
    public int MaxInstances { get; init; } = 4;

    /// <summary>Makes the sound come from its object: full within the near distance, gone beyond the far one.</summary>
    public (float Near, float Far)? Range { get; init; }

    /// <summary>Another event, which ends when this one is played.</summary>
    public string? Stops { get; init; }

    /// <summary>Another event, which receives the parameters that are set on this one.</summary>
    public string? Steers { get; init; }
}
