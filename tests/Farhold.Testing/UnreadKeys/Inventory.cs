using Farhold.Testing;

[assembly: UnreadKey("UI_Inventory", "CloseButton/Close", "The bag is a page, which the bottom bar leaves.")]
