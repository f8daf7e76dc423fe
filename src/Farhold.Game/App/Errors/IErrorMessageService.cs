namespace Farhold.Game.App.Errors;

/// <summary>The overlay above every screen: a short error text and the connection indicators.</summary>
public interface IErrorMessageService
{
    /// <summary>Whether the bad-connection indicator shows.</summary>
    bool BadConnection { get; set; }

    void AttachToClient(IClient? client);

    void Shutdown();

    /// <summary>Shows a text for three seconds, in place of any other. Any thread may call it.</summary>
    void ShowMessage(string? message);

    void ToggleReconnectOverlay(bool active);
}
