/*
 * Pairs a zoom value with the name of the audio parameter it is meant for, both fixed at
 * construction.
 */
namespace Farhold.Game.Audio.Arguments;

/// <summary>The map camera's zoom changed.</summary>
public sealed class OnAmbiencePerspectiveChange(
    string parameterName,
    float currentZoom,
    SceneObject? sourceGameObject = null
) : AudioEventArgs(sourceGameObject)
{
    public string ParameterName { get; } = parameterName;

    public float CurrentZoom { get; } = currentZoom;
}
