using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Farhold.Game.App.Configuration;

/// <summary>
/// Describes to the JSON serializer the plain classes that the game reads and writes: the sections of the remote
/// configuration and the records of the protocol. They are classes with a public constructor without arguments and
/// public properties, lists of them, and values the serializer knows by itself. For these it gives what the stock
/// resolver gives, but without its checks against every converter it carries, which would load the libraries of
/// data sets, markup and more for types that the game never has, nor compile accessors.
/// </summary>
internal sealed class PlainContracts : IContractResolver
{
    public static readonly PlainContracts Instance = new();

    private readonly ConcurrentDictionary<Type, JsonContract> _contracts = new();

    private PlainContracts() { }

    public JsonContract ResolveContract(Type type) => _contracts.GetOrAdd(type, Create);

    private static JsonContract Create(Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain.IsPrimitive || plain.IsEnum || Array.IndexOf(Values, plain) >= 0)
            return new JsonPrimitiveContract(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return new JsonArrayContract(type) { DefaultCreator = () => Activator.CreateInstance(type)! };
        if (!type.IsClass || type.IsAbstract || typeof(IEnumerable).IsAssignableFrom(type))
            throw new NotSupportedException($"{type} is not a plain class.");
        if (type.GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0)
            throw new NotSupportedException($"{type} has public fields.");
        if (type.GetConstructor(Type.EmptyTypes) is not { } constructor)
            throw new NotSupportedException($"{type} has no public constructor without arguments.");

        var contract = new JsonObjectContract(type) { DefaultCreator = () => constructor.Invoke(null) };
        foreach (var member in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (member.GetIndexParameters().Length > 0)
                continue;
            contract.Properties.AddProperty(
                new JsonProperty
                {
                    PropertyName = member.Name,
                    UnderlyingName = member.Name,
                    DeclaringType = member.DeclaringType,
                    PropertyType = member.PropertyType,
                    ValueProvider = new ReflectionValueProvider(member),
                    AttributeProvider = new ReflectionAttributeProvider(member),
                    Readable = member.GetMethod is { IsPublic: true },
                    Writable = member.SetMethod is { IsPublic: true },
                    Ignored =
                        member.IsDefined(typeof(IgnoreDataMemberAttribute))
                        || member.IsDefined(typeof(JsonIgnoreAttribute)),
                }
            );
        }
        return contract;
    }

    // What the serializer reads and writes as one value, besides the primitive types and enums.
    private static readonly Type[] Values =
    [
        typeof(string),
        typeof(decimal),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(Guid),
        typeof(TimeSpan),
        typeof(byte[]),
    ];
}
