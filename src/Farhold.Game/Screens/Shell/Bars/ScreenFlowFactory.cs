using System.Reflection;

namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>Builds a fresh flow of the class that is marked as a state's <see cref="IngameScreenAttribute"/>.</summary>
internal static class ScreenFlowFactory
{
    private static readonly Dictionary<IngameState, Type> Screens = typeof(ScreenFlowFactory)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseScreenFlow)) && type.IsDefined(typeof(IngameScreenAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<IngameScreenAttribute>()!.State);

    public static BaseScreenFlow Create(
        IngameState state,
        CancellationToken ct,
        Action<List<SubMenuInfo>> submenuHandler
    ) => (BaseScreenFlow)Activator.CreateInstance(Screens[state], ct, submenuHandler)!;
}
