using System.Reflection;

namespace Farhold.Game.Tests.App;

/// <summary>Stands in for any interface, answering each call by its name.</summary>
public class Stand : DispatchProxy
{
    private Func<string, object?> _answer = null!;

    public static T In<T>(Func<string, object?> answer)
    {
        var proxy = Create<T, Stand>();
        ((Stand)(object)proxy!)._answer = answer;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => _answer(targetMethod!.Name);
}
