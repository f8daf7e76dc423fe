namespace ClientInterface;

/// <summary>A reference to another view, which travels as that view's id.</summary>
public sealed class ViewReferenceField<TView>(IViewReferenceResolver resolver, string fieldName, int fieldId)
    : Field<TView?>(fieldName, fieldId)
    where TView : class, IView
{
    internal override bool Nests => true;

    public override void Serialize(ISerializer serializer)
    {
        var viewReferenceId = InternalValue?.InternalId ?? 0;
        serializer.Serialize(ref viewReferenceId);
        if (serializer.IsWriting)
            return;
        // The resolver is not ours, so what it may look at is settled first.
        if (serializer is BinaryReaderSerializer { OwedMarks: { } owed })
            FieldCollection.Settle(owed);
        resolver.ResolveReferenceDelayed(viewReferenceId, (_, view) => InternalValue = view as TView);
    }

    internal override void MarkNestedDirty() => InternalValue?.MarkAllFieldsDirty();
}
