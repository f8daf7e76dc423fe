using Farhold.Testing;

[assembly: UnreadKey(
    "Item_ObjectiveOptionBoss",
    "ObjectiveOption/Button",
    "A boss has fight buttons instead: the plain one would spend gems during a cooldown without asking."
)]
[assembly: UnreadKey("Item_ObjectiveOptionBoss", "ObjectiveOption/ButtonText", "The fight button shows the same text.")]
