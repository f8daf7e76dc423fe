using Farhold.Testing;

[assembly: UnreadKey(
    "Item_ObjectiveOptionBoss",
    "BossLayout/FightButton",
    "A free fight starts by the option's own button, which is the same request and also reports the choice."
)]
[assembly: UnreadKey(
    "Item_ObjectiveOptionBoss",
    "BossLayout/FightButtonText",
    "The option's button shows the same text."
)]
