/*
 * Scans an assembly for static methods that carry a resource attribute and sorts them into singles
 * and tables. The indexes sit in a static table, so all callers in the process share one per
 * assembly. From those two lists an index builds a shelf for a resource type when that type is
 * first asked for, and keeps it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farhold.Engine.Resources;

/// <summary>The content that one assembly registers, found once per process.</summary>
internal sealed class ContentIndex
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Lazy<ContentIndex>> Indexes = new();

    private readonly ConcurrentDictionary<Type, Lazy<object>> _shelves = new();

    private ContentIndex(Assembly assembly)
    {
        Assembly = assembly;
        foreach (var type in assembly.GetTypes())
        {
            // A method of an open generic type cannot be invoked, so such types are passed over.
            if (!type.IsClass || type.Name.StartsWith('<') || type.ContainsGenericParameters)
                continue;

            foreach (var method in type.GetMethods(StaticMethods))
            {
                if (method.IsSpecialName)
                    continue;
                if (method.IsDefined(typeof(ResourceAttribute), inherit: false))
                    Singles.Add(method);
                else if (method.IsDefined(typeof(ResourceTableAttribute), inherit: false))
                    Tables.Add(method);
            }
        }
    }

    public Assembly Assembly { get; }
    public List<MethodInfo> Singles { get; } = [];
    public List<MethodInfo> Tables { get; } = [];

    /// <summary>
    /// Threads that race here may each make a Lazy, but only the stored one is evaluated, so the
    /// scan runs once.
    /// </summary>
    public static ContentIndex Of(Assembly assembly) =>
        Indexes.GetOrAdd(assembly, static key => new(() => new ContentIndex(key))).Value;

    public ContentShelf<T> Shelf<T>()
        where T : class =>
        (ContentShelf<T>)
            _shelves.GetOrAdd(typeof(T), static (_, index) => new(() => new ContentShelf<T>(index)), this).Value;
}
