namespace Farhold.DevTools.Hosting;

/// <summary>Reads the service locator for code that cannot do without the service.</summary>
internal static class Registered
{
    /// <exception cref="InvalidOperationException">No bootstrapper has filled the slot, or one has flushed it.</exception>
    public static T Service<T>()
        where T : class => GameApplication.Current.Slots.Require<T>();
}
