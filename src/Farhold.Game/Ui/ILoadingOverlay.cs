namespace Farhold.Game.Ui;

/// <summary>The cover that hides long steps. Each task ends with its fade.</summary>
public interface ILoadingOverlay
{
    Task Hide();
    Task Show();
}
