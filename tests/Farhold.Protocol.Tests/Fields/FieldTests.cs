/*
 * Checks the rules that fields keep about announcing, marking and sending changes. Setting a value
 * marks a field as dirty, Notify tells the subscribers, and writing a delta sends what is marked
 * and clears the marks. The list tests run one change after another against a fresh list through a
 * local Check method. Expected deltas are spelled out in hex, so they also pin down the wire
 * layout.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Fields;

public sealed class FieldTests
{
    [Fact]
    public void NotifyAnnouncesOnceInOrderOfSubscriptionWhateverTheHandlersType()
    {
        var field = new Int32Field("f", 1);
        List<string> heard = [];
        void Twice(IField<int> _) => heard.Add("twice");
        field.ModifiedValue += value => heard.Add($"value {value}");
        field.Modified += Twice;
        ((IField)field).Modified += _ => heard.Add("untyped");
        field.Modified += Twice;
        field.Modified += _ => heard.Add("typed");
        // Removing a delegate takes off its last occurrence, so the first Twice keeps its place at
        // the head.
        field.Modified -= Twice;

        field.Value = 3;
        field.Value = 4;
        Assert.Empty(heard);
        field.Notify();
        field.Notify();
        // Two assignments give one announcement with the latest value, and the second Notify is
        // silent. ModifiedValue handlers come after the Modified ones, although this one
        // subscribed first.
        Assert.Equal(["twice", "untyped", "typed", "value 4"], heard);

        // Assigning the value already held still marks the field, so the four handlers run again
        // and make 8.
        field.Value = 4;
        field.Notify();
        Assert.Equal(8, heard.Count);
    }

    [Fact]
    public void SubscribersAddedAndRemovedOnManyThreadsAtOnceAreNoneOfThemLost()
    {
        var field = new Int32Field("f", 1);
        var heard = 0;
        void Stays(int _) => Interlocked.Increment(ref heard);
        // A Leaves handler left behind by a lost removal would throw on Notify, and a lost Stays
        // would lower the count below 400.
        void Leaves(int _) => throw new InvalidOperationException("It was taken off.");

        Parallel.For(
            0,
            400,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            _ =>
            {
                field.ModifiedValue += Leaves;
                field.ModifiedValue += Stays;
                field.ModifiedValue -= Leaves;
            }
        );

        field.Value = 2;
        field.Notify();
        Assert.Equal(400, heard);
    }

    [Fact]
    public void AValueIsGivenOnlyAsItsOwnType()
    {
        IField field = new Int32Field("f", 1) { Value = 7 };

        // Nothing is converted or boxed: asking an int field for a long gives 0 and for an object
        // gives null, not 7.
        Assert.Equal(
            (7, 0L, null),
            (field.GetGenericValue<int>(), field.GetGenericValue<long>(), field.GetGenericValue<object>())
        );
    }

    [Fact]
    public void ListOperationsMarkTheFieldUnlessNothingMatches()
    {
        // Remove marks this list even when the value is absent, whereas RemoveAll without a match
        // leaves it clean.
        Check(list => list.Remove(9), "[1, 2, 3]");
        Check(list => list.RemoveAll(item => item > 5), "[1, 2, 3]", dirty: false);
        Check(list => list.RemoveAll(item => item != 2), "[2]");
        Check(list => list.UpdateFirstOrAdd(item => item == 2, 9), "[1, 9, 3]");
        Check(list => list.UpdateFirstOrAdd(item => item == 7, 9), "[1, 2, 3, 9]");
        // The list is its own source here, so it must not be enumerated while it grows.
        Check(list => list.AddRange(list), "[1, 2, 3, 1, 2, 3]");
        // Replace empties the list it held, so its own list as the source has to be taken over
        // before that.
        Check(list => list.Replace(list.Value), "[1, 2, 3]");
        Check(list => list.Value = null, "[]");

        static void Check(Action<RepeatedInt32Field> change, string expected, bool dirty = true)
        {
            var list = new RepeatedInt32Field("f", 1) { Value = [1, 2, 3], IsDirty = false };
            change(list);
            Assert.Equal((expected, dirty), (list.ToString(), list.IsDirty));
        }
    }

    [Fact]
    public void ReplaceEmptiesTheOldList()
    {
        List<int> old = [1];
        // The field holds the assigned list itself, not a copy, so the caller's list is the one
        // emptied.
        new RepeatedInt32Field("f", 1) { Value = old }.Replace([2]);

        Assert.Empty(old);
    }

    [Fact]
    public void AMessageListSendsOnlyTheChangedElementUntilTheListItselfChanges()
    {
        // An element without changes is a presence byte and a count of zero entries. A whole one
        // has one entry: id 1, a set flag and the value as four little-endian bytes.
        const string Same = "01 0000";
        static string Whole(int value) => $"01 0100 01000000 01 0{value}000000";
        static IntMessage Clean(int value) => new IntMessage(value).Sent();

        Check(list => list[1].Integer.Value = 5, "0200" + Same + Whole(5));
        // The inserted element has no changes of its own, yet it goes out whole, because a change
        // to the list itself sends its elements in full.
        Check(list => list.Insert(0, Clean(5)), "0300" + Whole(5) + Whole(1) + Whole(2));
        Check(list => list.RemoveAt(0), "0100" + Whole(2));
        Check(list => list[1] = Clean(5), "0200" + Whole(1) + Whole(5));
        Check(list => list.Replace([Clean(5)]), "0100" + Whole(5));
        Check(list => list.Value = [Clean(5)], "0100" + Whole(5));

        static void Check(Action<RepeatedMessageField<IntMessage>> change, string hex)
        {
            var list = new RepeatedMessageField<IntMessage>("f", 1) { new(1), new(2) };
            var bag = new Bag().With(list).Sent();
            // Unlike the integer list above, a message list stays clean when Remove finds nothing.
            Assert.False(list.Remove(new IntMessage()) || list.IsDirty);
            Assert.Throws<ArgumentNullException>(() => list.Add(null!));

            change(list);

            Wire.AssertHex("0100 01000000 01" + hex, Wire.Delta(bag));
            // Writing the first delta cleared the marks, so the second holds zero entries.
            Wire.AssertHex("0000", Wire.Delta(bag));
        }
    }

    [Fact]
    public void ReadingFillsElementsAndByteArraysInPlaceAndCanLeaveASlotEmpty()
    {
        var list = new RepeatedMessageField<IntMessage>("a", 1) { new(1), new(2), new(3) };
        var (first, array) = (list[0], new byte[2]);
        var bag = new Bag().With(list).With(new ByteArrayField("b", 2) { Value = array });

        // Field 1 gets two elements, one present without entries and one absent, so the list
        // shrinks from three to two. Field 2 gets two bytes, the length its array already has.
        WireFormat.Read(bag, Wire.Bytes("0200 | 01000000 01 0200 010000 00 | 02000000 01 0200 0809"), delta: true);
        // Notify has to cope with the empty slot.
        list.Notify();

        Assert.Equal([first, null!], list.Value);
        Assert.Equal(1, first.Integer.Value);
        Assert.Equal([8, 9], array);
    }

    [Fact]
    public void MarkingReachesNestedMessagesFromAMessageButNotFromAViewOrAnAssignment()
    {
        var zone = new ZoneInfo { RespawnPosition = { Value = new Vec2(1, 2) } };
        var view = new ZoneView(6) { CurrentZoneInfo = { Value = zone } }.Sent();

        // Neither marking the view nor assigning the same message again may mark the fields inside
        // that message.
        view.MarkAllFieldsDirty();
        view.CurrentZoneInfo.Value = zone;
        Assert.False(zone.HasChanges);

        // Called on the message itself, marking goes down through the position to its X.
        zone.MarkAllFieldsDirty();
        Assert.True(zone.RespawnPosition.Value.X.IsDirty);
    }
}
