/*
 * Collects the drawables beneath a camera's subject, then on each draw filters them by liveness
 * and layer and paints them back to front within their sorting order.
 */
namespace Farhold.Engine.Rendering;

/// <summary>What one camera draws: gathered again only when the tree changes, sorted every time.</summary>
internal sealed class DrawList
{
    private readonly List<IWorldDrawable> _found = [];
    private readonly List<Entry> _sorted = [];
    /// <summary>
    /// Differs from the 0 that stands in for a missing scene, so the first draw gathers even then.
    /// </summary>
    private long _gatheredAt = -1;

    public void Draw(SKCanvas canvas, Camera camera)
    {
        var version = camera.Owner.Scene?.StructureVersion ?? 0;
        if (version != _gatheredAt)
        {
            _gatheredAt = version;
            _found.Clear();
            camera.Subject.Collect(_found);
        }

        _sorted.Clear();
        foreach (var drawable in _found)
            if (drawable is Component { IsLive: true, Owner: var owner } && camera.ShowsLayerOf(owner))
                _sorted.Add(new Entry(drawable, drawable.SortingOrder, owner.Position.Z, _sorted.Count));
        _sorted.Sort();

        foreach (var entry in _sorted)
        {
            // Restoring to this count also undoes saves a drawable left open, keeping its matrix
            // and clip from the next one.
            var saved = canvas.Save();
            entry.Drawable.DrawInWorld(canvas, camera);
            canvas.RestoreToCount(saved);
        }
    }

    private readonly record struct Entry(IWorldDrawable Drawable, int Order, float Z, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// List.Sort is not stable, so Index settles ties in gathering order. Z is negated to put
        /// larger values first: Z 5 is drawn before Z 2.
        /// </summary>
        public int CompareTo(Entry other) => (Order, -Z, Index).CompareTo((other.Order, -other.Z, other.Index));
    }
}
