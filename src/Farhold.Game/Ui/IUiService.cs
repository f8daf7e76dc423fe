namespace Farhold.Game.Ui;

/// <summary>Builds layouts into the bars, the named nodes, the dialog stack and the overlay slot.</summary>
public interface IUiService
{
    /// <summary>Replaces the template that holds the slots.</summary>
    void SetMainLayout(string layout);

    IDialogs Dialogs { get; }
    IOverlays Overlays { get; }

    /// <summary>Loads a layout as a dialog, which is not on the stack yet.</summary>
    IDialog Build(string layout, UIContext context);

    /// <summary>An empty layout or no context only clears the bar, here and in the methods below.</summary>
    void SetBottomBar(string? layout, UIContext? context);
    void SetTopBar(string? layout, UIContext? context);
    void SetCenterArea(string? layout, UIContext? context);

    /// <summary>Opens an information panel beside a point on the screen, given in pixels.</summary>
    void SetOverlayInfo(string? layout, Vector2 position, UIContext? context, bool clearCurrentOverlays = true);
    void ClearAllOverlayInfo();
    void ClearOverlayInfoWithContext(UIContext? context);
    UIContext CreateDefaultUiContext(string? layout = null);
    void RegisterNode(string id, UINode node);
    void UnregisterNode(string id);
    void SetLayout(string nodeIdentifier, string? layout, UIContext? context);

    /// <summary>Carries the name of the layout that <see cref="SetLayout"/> has just removed.</summary>
    event Action<string> LayoutChanged;
}
