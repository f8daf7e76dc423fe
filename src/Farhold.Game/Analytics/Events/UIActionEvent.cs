namespace FHA;

/// <summary>A screen visit or a click that is counted.</summary>
public sealed class UIActionEvent : AnalyticsEventBase
{
    public UIActionEvent(UIActionId actionId, IEnumerable<string> remarks, IEnumerable<string> occasions)
        : base("ui_action")
    {
        id = $"{actionId}";
        details = Text(remarks);
        context = Text(occasions);
    }
}
