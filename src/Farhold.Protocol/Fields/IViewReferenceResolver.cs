namespace ClientInterface;

/// <summary>Finds views by id on behalf of a <see cref="ViewReferenceField{TView}"/>.</summary>
public interface IViewReferenceResolver
{
    IView? ResolveReference(int id);

    /// <summary>Calls back with the id and its view once that view exists.</summary>
    void ResolveReferenceDelayed(int id, Action<int, IView?> callback);

    void ResolvePendingReferences();
}
