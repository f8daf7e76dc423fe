/*
 * Fixes the exact bytes of each field kind listed here, so that a change to the wire format cannot
 * slip by. Check puts one field with id 7 in a Bag, writes it in full and delta mode, compares the
 * hex and reads the bytes back into a second bag. An entry is the field id, a flag for whether a
 * value follows, and the value; a two-byte count of entries stands in front. The remaining tests
 * cover default values and references to views.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Codec;

public sealed class ByteSampleTests
{
    private static readonly Guid SomeId = new("00112233-4455-6677-8899-aabbccddeeff");
    private static readonly DateTime NewYear = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void EveryValueKindHasItsBytes()
    {
        Check(() => new BoolField("f", 7), true, "01");
        Check(() => new ByteField("f", 7), (byte)200, "C8");
        Check(() => new Int16Field("f", 7), (short)-2, "FE FF");
        Check(() => new Uint16Field("f", 7), (ushort)0xABCD, "CD AB");
        Check(() => new Int32Field("f", 7), -2, "FE FF FF FF");
        Check(() => new Uint32Field("f", 7), 0xF1020304, "04 03 02 F1");
        Check(() => new Int64Field("f", 7), -2L, "FE FF FF FF FF FF FF FF");
        Check(() => new Uint64Field("f", 7), 0xF102030405060708, "08 07 06 05 04 03 02 F1");
        Check(() => new FloatField("f", 7), 1.5f, "00 00 C0 3F");
        // The bytes are those of .NET's own float.NaN, which has its sign bit set.
        Check(() => new FloatField("f", 7), float.NaN, "00 00 C0 FF");
        Check(() => new StringField("f", 7), "", "00");
        // The length counts UTF-8 bytes and not letters: é takes two, so two letters make 3.
        Check(() => new StringField("f", 7), "aé", "03 61 C3 A9");
        // Text lengths go in groups of seven bits, lowest first: 300 = 2 * 128 + 44, and 44 with
        // the continue bit is AC. The letter w is byte 77, hence 600 digits of 7.
        Check(() => new StringField("f", 7), new string('w', 300), "AC 02" + new string('7', 600));
        // Unlike text, byte arrays and lists have a fixed two-byte count.
        Check(() => new ByteArrayField("f", 7), [], "00 00");
        Check(() => new ByteArrayField("f", 7), [9, 8], "02 00 09 08");
        // The first three groups of a Guid are stored in little-endian order and the last eight
        // bytes as they are read.
        Check(() => new GuidField("f", 7), SomeId, "33221100 5544 7766 8899AABBCCDDEEFF");
        // The top byte 48 holds the UTC mark in its upper bits next to the ticks; an unmarked date
        // would end in 08.
        Check(() => new DateTimeField("f", 7), NewYear, "00 00 7C 8B 4D 8E D7 48");
        // The earliest DateTime is a real value and is written out. The date that counts as no
        // value is another one, shown further down.
        Check(() => new DateTimeField("f", 7), default, "00 00 00 00 00 00 00 00");
        Check(() => new EnumField<ItemType>("f", 7), (ItemType)3, "03 00 00 00");
        Check(() => new MessageField<IntMessage>("f", 7), new(5), "01 | 01 00 | 01000000 01 05000000");
    }

    [Fact]
    public void EveryListKindHasItsBytes()
    {
        Check(() => new RepeatedBoolField("f", 7), [false, true], "02 00 | 00 01");
        Check(() => new RepeatedByteField("f", 7), [0, 255], "02 00 | 00 FF");
        Check(() => new RepeatedInt16Field("f", 7), [-1], "01 00 | FF FF");
        Check(() => new RepeatedInt32Field("f", 7), [1, 2], "02 00 | 01000000 02000000");
        Check(() => new RepeatedFloatField("f", 7), [-2f], "01 00 | 000000C0");
        Check(() => new RepeatedGuidField("f", 7), [SomeId], "01 00 | 33221100 5544 7766 8899AABBCCDDEEFF");
        Check(() => new RepeatedStringField("f", 7), ["", "ab"], "02 00 | 00 | 02 61 62");
        Check(
            () => new RepeatedByteArrayField("f", 7),
            [
                [],
                [4],
            ],
            "02 00 | 00 00 | 01 00 04"
        );
        Check(() => new RepeatedEnumField<Rarity>("f", 7), [Rarity.Rare], "01 00 | 03000000");
        // The message inside holds 0, the default of its field, so that entry ends with flag 00
        // and no number.
        Check(() => new RepeatedMessageField<IntMessage>("f", 7), [new(0)], "01 00 | 01 | 01 00 | 01000000 00");
    }

    [Fact]
    public void MinusZeroAndTheDefaultDateOfAnyKindAreNoValue()
    {
        // -0f equals 0f, and dates compare by ticks whatever their kind, so both fields count as
        // unset although a value was assigned.
        var bag = new Bag()
            .With(new FloatField("a", 0) { Value = -0f })
            .With(new DateTimeField("b", 5) { Value = new DateTime(2010, 1, 1) });

        Wire.AssertHex("02 00 | 00000000 00 | 05000000 00", Wire.Delta(bag));
    }

    [Fact]
    public void AViewReferenceTravelsAsItsIdAndIsResolvedWhenTheResolverCan()
    {
        var resolver = new LateResolver();
        var view = new ZoneView(6);
        var received = new ViewReferenceField<ZoneView>(resolver, "f", 1);

        var bytes = Wire.Delta(new Bag().With(new ViewReferenceField<ZoneView>(resolver, "f", 1) { Value = view }));
        // The resolver knows nothing yet, so reading leaves a callback behind. Sent clears the
        // dirty mark before that callback delivers the view, and the late arrival must not set it
        // again.
        WireFormat.Read(new Bag().With(received), bytes, delta: true).Sent();
        resolver.Waiting!(view);

        Wire.AssertHex("01 00 | 01000000 01 06000000", bytes);
        Assert.Same(view, received.Value);
        Assert.False(received.IsDirty);
    }

    // Holds in both directions and both modes, and for the kind's "no value" entry too.
    private static void Check<T>(Func<Field<T>> make, T value, string hex)
    {
        foreach (var delta in new[] { false, true })
        {
            var (source, target) = (make(), make());
            var (from, to) = (new Bag().With(source), new Bag().With(target));
            // Taken before the value is set. The entry appears in delta mode too, so a fresh field
            // counts as dirty.
            var nothing = WireFormat.Write(from, delta);
            source.Value = value;
            var bytes = WireFormat.Write(from, delta);

            Wire.AssertHex("01 00 | 07000000 00", nothing);
            Wire.AssertHex("01 00 | 07000000 01" + hex, bytes);
            // Writing a delta clears the dirty mark, and a full write leaves it alone.
            Assert.Equal(!delta, source.IsDirty);
            Assert.Equal(bytes, WireFormat.Write(WireFormat.Read(to, bytes, delta), delta: false));
            // The target still holds the value from the line above, so this also proves that an
            // entry without a value resets the field.
            Assert.Equal(nothing, WireFormat.Write(WireFormat.Read(to, nothing, delta), delta: false));
        }
    }

    private sealed class LateResolver : IViewReferenceResolver
    {
        public Action<IView>? Waiting { get; private set; }

        /// <summary>
        /// Answering null forces the field onto the delayed route, where the test decides when the
        /// view turns up.
        /// </summary>
        public IView? ResolveReference(int id) => null;

        public void ResolveReferenceDelayed(int id, Action<int, IView?> callback) =>
            Waiting = view => callback(id, view);

        public void ResolvePendingReferences() { }
    }
}
