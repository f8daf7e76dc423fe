/*
 * Keeps one tab of a row selected. Waking hands each tab a callback bound to its own index, then
 * selects the start tab at once; a later press swaps the selection.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>A row of tabs of which one is selected.</summary>
public sealed class UITabSystem : Component
{
    public List<UITabButton> TabButtons { get; init; } = [];
    public int StartButtonIndex { get; init; }
    public int CurrentButtonIndex { get; private set; } = -1;

    public void OnTabButtonPressed(int index) => SelectTabButton(index, instant: false);

    public void SelectTabButton(int index, bool instant)
    {
        if (index == CurrentButtonIndex)
            return;

        if (CurrentButtonIndex >= 0)
            TabButtons[CurrentButtonIndex].Deselect();
        CurrentButtonIndex = index;
        TabButtons[index].Select(instant);
    }

    protected override void OnWake()
    {
        foreach (var (index, tab) in TabButtons.Index())
            tab.Init(() => OnTabButtonPressed(index));
        // A start index of Count or more leaves nothing selected, and so does -1, which equals the
        // initial CurrentButtonIndex.
        if (StartButtonIndex < TabButtons.Count)
            SelectTabButton(StartButtonIndex, instant: true);
    }
}
