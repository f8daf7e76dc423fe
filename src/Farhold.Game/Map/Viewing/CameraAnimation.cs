namespace Farhold.Game.Map.Viewing;

/// <summary>The scripted flights of the map's camera. Each name is a trigger of its animator.</summary>
public enum CameraAnimation
{
    Intro,
    ShortIntro,
}
