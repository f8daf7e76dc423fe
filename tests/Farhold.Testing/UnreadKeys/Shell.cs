using Farhold.Testing;

[assembly: UnreadKey(
    "UI_TopBar",
    "PlayerInfoBar/CombatLog",
    "There is no live combat log, and no player should see its stand-in text."
)]
