namespace ClientInterface;

/// <summary>
/// Converts between records and messages for code that does not know their types. A type outside the schema is a
/// <see cref="KeyNotFoundException"/>.
/// </summary>
public static partial class DtoConverter
{
    private static readonly Lazy<DtoRegistry> LazyRegistry = new(() =>
    {
        var registry = new DtoRegistry();
        RegisterFamilies(registry);
        return registry;
    });

    internal static DtoRegistry Registry => LazyRegistry.Value;

    /// <summary>Fills the tables now instead of at the first lookup.</summary>
    public static void Init() => _ = Registry;

    public static object ToDto(object message) => Registry.ToDto[message.GetType()](message);

    /// <summary>The message of a record, or the list of messages of a list of records.</summary>
    public static object ToMessage(object dto) => Registry.ToMessage[dto.GetType()](dto);

    public static byte[] ToByteArrayFromDto(object dto) => Registry.ByteArrayFromDto[dto.GetType()](dto);

    public static T ToDtoFromByteArray<T>(byte[] bytes) => (T)Registry.DtoFromByteArray[typeof(T)](bytes);

    public static Type GetMessageTypeFromDtoType(Type dtoType) => Registry.DtoTypeToMessageType[dtoType];

    /// <summary>Generated from the schema.</summary>
    static partial void RegisterFamilies(DtoRegistry registry);
}
