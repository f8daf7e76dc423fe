using System.Reflection;

namespace Farhold.Game.Tests.App;

/// <summary>Stands in for any interface, answering each call by its name.</summary>
public class Stand : DispatchProxy
{
    private Func<string, object?[], object?> _answer = null!;

    public static T In<T>(Func<string, object?> answer) => Answering<T>((name, _) => answer(name));

    /// <summary>Reports each call with its arguments, and answers nothing.</summary>
    public static T Watched<T>(Action<string, object?[]> onCall) =>
        Answering<T>(
            (name, arguments) =>
            {
                onCall(name, arguments);
                return null;
            }
        );

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        _answer(targetMethod!.Name, args ?? []);

    private static T Answering<T>(Func<string, object?[], object?> answer)
    {
        var proxy = Create<T, Stand>();
        ((Stand)(object)proxy!)._answer = answer;
        return proxy;
    }
}
