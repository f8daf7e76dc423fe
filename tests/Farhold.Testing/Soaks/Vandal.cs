/*
 * Alters messages in place with one kind of mischief. Spoil walks a message and everything nested
 * in it, and draws once for each pair of message type and field whether to spoil it and with which
 * variant. Later messages of that type reuse the draw, so the result depends on the order in which
 * fields are first met. Messages carried as bytes are decoded, spoiled by the same walk and
 * encoded again; for point answers, AskedPoint must be set beforehand.
 */
using System.Collections;
using Common;
using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>Spoils a share of the fields of whatever the server sends: always the same ones, in the same way.</summary>
internal sealed class Vandal(Mischief mischief, double share, Random random)
{
    private static readonly string[] UnknownNames = ["No/Such_Thing", "../../settings.json", ""];
    private static readonly string[] Markup =
    [
        "<size=99999>Big",
        "</b></color><color=#f0f><i>Open",
        "<size=-1><color=>{0}{",
        "<b>" + new string('W', 400),
    ];

    /// <summary>
    /// A null value means that the field was drawn and is to be left alone; a missing key means
    /// that it was not drawn yet.
    /// </summary>
    private readonly Dictionary<(Type, int), int?> _choices = [];

    /// <summary>The kind of point that was last asked for, which tells what the answer's bytes hold.</summary>
    public PointOfInterestType AskedPoint { get; set; }

    public void Spoil(IFieldCollection message)
    {
        // These two carry a message as bytes, which the walk below cannot look into.
        if (message is IdleGameEvent idleEvent)
            SpoilPacked(idleEvent.Data, $"{idleEvent.Type.Value}");
        else if (message is PoiActionReturnInfoMessage answer)
            SpoilPacked(answer.ActionData, $"{AskedPoint}PoiData");

        foreach (var field in message.GetFields())
        {
            var key = (message.GetType(), field.FieldId);
            if (!_choices.TryGetValue(key, out var choice))
                _choices[key] = choice = random.Chance(share) ? random.Next() : null;
            if (choice is { } variant)
                Spoil(field, variant);

            // The value is read after spoiling, so what was cleared is not walked. A single value
            // is wrapped to share the loop, and OfType drops nulls and plain values.
            var value = field.GetValue();
            foreach (var nested in (value as IList ?? new[] { value }).OfType<IFieldCollection>())
                Spoil(nested);
        }
    }

    private void Spoil(IField field, int variant)
    {
        // The variant comes from Random.Next() and is not negative, so the index is valid: 7 gives
        // the last of four values and the second of two.
        T OneOf<T>(params T[] values) => values[variant % values.Length];

        // A chosen field that fits no case stays as it is, so the share is an upper bound.
        switch (mischief, field)
        {
            case (Mischief.UnknownNames, StringField text):
                text.Value = OneOf(UnknownNames);
                break;
            case (Mischief.Markup, StringField text) when IsProse(field.FieldName):
                text.Value = OneOf(Markup);
                break;
            // A byte array is an IList too, and is excepted because it holds data, not entries.
            case (Mischief.EmptyLists, _) when field.GetValue() is IList and not byte[]:
            case (Mischief.AbsentMessages, _) when field.GetValue() is IFieldCollection or string:
                field.Clear();
                break;
            case (Mischief.HugeNumbers, Int32Field number):
                number.Value = OneOf(int.MaxValue, int.MaxValue, 1_000_000_000, int.MinValue);
                break;
            case (Mischief.HugeNumbers, Int64Field number):
                number.Value = OneOf(long.MaxValue, long.MinValue);
                break;
            case (Mischief.HugeNumbers, Int16Field number):
                number.Value = OneOf(short.MaxValue, short.MinValue);
                break;
            case (Mischief.HugeNumbers, FloatField number):
                number.Value = OneOf(1e9f, float.MaxValue, -1e30f, float.PositiveInfinity);
                break;
        }
    }

    /// <summary>
    /// Matches any part of the name, with regard to case.
    /// </summary>
    private static bool IsProse(string fieldName) =>
        Array.Exists(["name", "title", "text", "description", "message"], fieldName.Contains);

    private void SpoilPacked(ByteArrayField field, string typeName)
    {
        var type = typeof(IdleGameEvent).Assembly.GetType($"{typeof(IdleGameEvent).Namespace}.{typeName}");
        // A name without a type, or empty data, is left untouched.
        if (type is null || field.Value is not { Length: > 0 } bytes)
            return;

        var isZipped = bytes is [0x1f, 0x8b, ..];
        var message = (IMessage)Activator.CreateInstance(type)!;
        WireFormat.Read(message, isZipped ? Compressor.Unpack(bytes) : bytes, delta: false);
        Spoil(message);
        bytes = WireFormat.Write(message, delta: false);
        // Packed again only if it came packed, so the reader finds the form it expects.
        field.Value = isZipped ? Compressor.Pack(bytes) : bytes;
    }
}
