/*
 * Listens to the layout loader and queues each loaded layout twice: once for a check of its keys,
 * once for pictures. Review does the work: it checks new layouts, forgets those whose root is
 * gone, and photographs any that have settled, are in front and show more than before. The best
 * score for each layout is static, so all albums in the process compete for the same files.
 */
using Farhold.Game.Sdk.StandIns;

namespace Farhold.Testing;

/// <summary>
/// Follows the layouts on screen and saves each as artifacts/screens/NAME.png once it has settled. Of all the times a
/// run shows a layout, the one with the most in it is kept.
/// </summary>
internal sealed class LayoutAlbum
{
    private const float SettleSeconds = 0.6f;
    private static readonly string[] NoticeSlots = ["Overlay", "TutorialOverlay", "ErrorOverlay"];
    private static readonly Dictionary<string, int> Richest = [];

    private readonly GameApplication _app;
    private readonly Watchdog _watchdog;
    private readonly List<(string Layout, UINode Root, float Since)> _shown = [];
    private readonly List<(string Layout, UIContext Context)> _unchecked = [];

    public LayoutAlbum(GameApplication app, Watchdog watchdog)
    {
        (_app, _watchdog) = (app, watchdog);
        app.Slots.GetOrCreate<LayoutLoader>().Loaded += (layout, root) =>
        {
            _shown.Add((layout, root, app.Clock.RealTime));
            _unchecked.Add((layout, root.Context));
        };
    }

    public bool TakesPictures { get; set; } = true;

    public bool Shows(string layout) =>
        _shown.Exists(shown => shown.Layout == layout && shown.Root.Exists() && !shown.Root.Owner.IsDoomed);

    public void Review()
    {
        // Keys are checked before the early return below, so this happens even with pictures
        // turned off or the loading screen up.
        _unchecked.ForEach(loaded => _watchdog.CheckKeys(loaded.Layout, loaded.Context));
        _unchecked.Clear();
        _shown.RemoveAll(shown => !shown.Root.Exists());
        if (!TakesPictures || IsCoveredByLoading())
            return;

        byte[]? png = null;
        foreach (var (layout, root, since) in _shown)
        {
            // IsRichestYet must come last because it records the new score: asked earlier, it
            // could claim a record for a picture that is then not taken.
            if (
                _app.Clock.RealTime - since < SettleSeconds
                || !IsInFront(root.Owner)
                || !IsRichestYet(layout, root.Owner)
            )
                continue;

            // One capture serves all layouts that qualify in this review, and none is made if none
            // does.
            png ??= Snapshot(_app);
            Artifacts.Save($"screens/{layout}.png", png);
        }
    }

    public static byte[] Snapshot(GameApplication app)
    {
        using var picture = app.Capture();
        return picture.ToPng();
    }

    private static bool IsCoveredByLoading() =>
        ServiceLocator<ILoadingOverlay>.Service is LoadingOverlay { Images: [{ Enabled: true }, ..] };

    private static bool IsInFront(SceneObject root)
    {
        if (ServiceLocator<IUiService>.Service?.Dialogs.CurrentDialog is not GameDialog { Root.Owner: var dialog })
            return true;
        // A dialog that is not at full scale rules out every layout, even one in an overlay.
        if (dialog.LocalScale.X != 1)
            return false;

        // With a dialog open, only layouts inside it or below a node whose name ends in "Overlay"
        // count as in front.
        for (var node = root; node is not null; node = node.Parent)
        {
            if (node == dialog || node.Name.EndsWith("Overlay", StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A graphic without a UiGroup above it counts as opaque.
    /// </summary>
    private static bool IsFullyShown(Graphic graphic) =>
        graphic.IsVisible && graphic.Owner.GetInParents<UiGroup>() is null or { Alpha: >= 1 };

    /// <summary>A picture with an error, a hint, a tooltip or the store over the layout serves only until there is another.</summary>
    private static bool IsUnderNotice(SceneObject root) =>
        root.Scene!.FindComponent<SystemModal>() is not null
        || NoticeSlots.Any(name =>
            root.Scene!.Find(name) is { } slot
            && !root.Path.StartsWith(slot.Path, StringComparison.Ordinal)
            && slot.GetAllInChildren<Label>().Any(label => label.PlainText.Length > 0 && label.IsVisible)
        );

    private static bool IsRichestYet(string layout, SceneObject root)
    {
        var graphics = root.GetAllInChildren<Graphic>().ToList();
        lock (Richest)
        {
            var best = Richest.GetValueOrDefault(layout);
            // The fully shown graphics cannot outnumber all graphics, so the closer count is
            // skipped when even the total would not beat the record.
            var richness = graphics.Count > best ? graphics.Count(IsFullyShown) : 0;
            // A score of 1 beats only a layout with no picture yet. With 40 graphics under a
            // tooltip it is saved at first, then replaced by a clear view of 12, which a later
            // covered view cannot displace.
            if (richness > best && IsUnderNotice(root))
                richness = 1;
            if (richness <= best)
                return false;

            Richest[layout] = richness;
            return true;
        }
    }
}
