namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>The paths that are set aside for the hero browser's templates.</summary>
public static class Prefabs
{
    public static class Dialogs
    {
        public const string Background = "UI/DialogBackground";
        public const string HeroBrowser = "UI/HeroBrowserDialog";
        public const string Hero = "UI/HeroDialog";
    }

    public static class Overlays
    {
        public const string Lock = "UI/OverlayLock";
    }
}
