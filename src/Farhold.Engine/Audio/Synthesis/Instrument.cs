namespace Farhold.Engine.Audio.Synthesis;

/// <summary>Makes the wave of a note that is held, or left to ring, for that long.</summary>
public delegate float[] Instrument(float hertz, float seconds);
