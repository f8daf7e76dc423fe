using System.Collections.Concurrent;
using System.Reflection;

namespace Farhold.Testing.Soaks;

/// <summary>Counts what one game keeps alive, by following its references. Other games in the process do not disturb it.</summary>
internal sealed class Census
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> References = [];

    private readonly Dictionary<object, object?> _holders = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _unvisited = [];

    public Census(GameApplication app)
    {
        Reach(app, holder: null);
        while (_unvisited.TryDequeue(out var next))
        {
            if (next is not Array array)
                foreach (var field in ReferencesOf(next.GetType()))
                    Reach(field.GetValue(next), next);
            else if (MayRefer(array.GetType().GetElementType()!))
                foreach (var element in array)
                    Reach(element, next);
        }
    }

    public int Objects => _holders.Count;

    /// <summary>Those in the scene, and the destroyed ones that something still holds.</summary>
    public int SceneObjects => _holders.Keys.Count(held => held is SceneObject);

    /// <summary>Every subscription, of whatever kind, is a delegate.</summary>
    public int Subscriptions => _holders.Keys.Count(held => held is Delegate);

    /// <summary>The commonest ways by which destroyed scene objects are held: where to look for a leak.</summary>
    public IEnumerable<string> Suspects() =>
        _holders
            .Keys.Where(held => held is SceneObject { IsDestroyed: true })
            .CountBy(held => string.Join(" > ", Holders(held).Reverse().TakeWhile(IsAlive).Select(Describe).Distinct()))
            .OrderByDescending(way => way.Value)
            .Take(5)
            .Select(way => $"{way.Value} destroyed objects are held by {way.Key}");

    private static bool IsAlive(object held) => held is not SceneObject { IsDestroyed: true };

    private static string Describe(object held) =>
        held is Delegate { Method: var method } ? $"{method.DeclaringType?.Name}.{method.Name}" : held.GetType().Name;

    private static bool MayRefer(Type type) =>
        !type.IsPointer
        && !type.IsFunctionPointer
        && !type.IsPrimitive
        && (!type.IsValueType || ReferencesOf(type).Length > 0);

    private static FieldInfo[] ReferencesOf(Type type) =>
        References.GetOrAdd(
            type,
            static type =>
                [
                    .. type.GetFields(Own).Where(field => MayRefer(field.FieldType)),
                    .. type.BaseType is { } parent ? ReferencesOf(parent) : [],
                ]
        );

    // The test's own records, the server, and the runtime's roads to the rest of the process.
    private static bool IsForeign(object held) =>
        held is MemberInfo or Assembly or Thread or ExecutionContext or TaskScheduler or Timer or LogEntry
        || held.GetType().Assembly == typeof(Census).Assembly
        || held.GetType().Assembly == typeof(Sandbox.SandboxHost).Assembly;

    private IEnumerable<object> Holders(object? held)
    {
        for (; held is not null; held = _holders[held])
            yield return held;
    }

    private void Reach(object? held, object? holder)
    {
        if (held is not null && !IsForeign(held) && _holders.TryAdd(held, holder))
            _unvisited.Enqueue(held);
    }
}
