namespace ClientInterface;

/// <summary>A pair whose view and controller are seen through their own interfaces.</summary>
public sealed class ViewControllerPair<TView, TController>(
    Action<GamePacket> sendRequestHandler,
    int id,
    BaseView view,
    BaseController controller
) : ViewControllerPairBase(sendRequestHandler, id, view, controller), IViewControllerPair<TView, TController>
{
    public TView View { get; } = (TView)(object)view;
    public TController Controller { get; } = (TController)(object)controller;
}
