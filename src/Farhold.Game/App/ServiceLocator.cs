namespace Farhold.Game.App;

/// <summary>The current application's slot for one service, under the type by which it is read.</summary>
public static class ServiceLocator<T>
    where T : class
{
    /// <summary>The registered service, or null while there is none.</summary>
    public static T? Service
    {
        get => GameApplication.CurrentOrNull?.Slots.Find<T>();
        set => GameApplication.Current.Slots.Set(value);
    }
}
