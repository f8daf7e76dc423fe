using Farhold.Testing;

[assembly: UnreadKey("Item_ProductSmall", "ProductSmall/Title", "A small tile has room for the name only.")]
[assembly: UnreadKey("Item_ProductSmall", "ProductSmall/SubTitle", "A small tile has room for the name only.")]
[assembly: UnreadKey("Item_ProductSmall", "ProductSmall/Items", "Small tiles sell currency.")]
[assembly: UnreadKey("Item_ProductSmall", "ProductSmall/BannerEnabled", "Small tiles sell currency.")]
[assembly: UnreadKey("Item_FreeChest", "FreeChest/ItemPrefab", "The same chest is shown under its other key.")]
[assembly: UnreadKey("Item_ChestListItem", "ChestListItem/Icon", "The tile shows the chest itself.")]
[assembly: UnreadKey("Popups/UI_ShopResultPopupLarge", "ShopResultPopupLarge/Content*", "Name and rewards say it all.")]
[assembly: UnreadKey("Popups/UI_ShopResultPopupLarge", "ShopResultPopupLarge/Amount", "It is among the rewards.")]
[assembly: UnreadKey("Popups/UI_ShopResultPopupLarge", "Popup/Title", "It is blank, and the ribbon says thanks.")]
[assembly: UnreadKey("Popups/UI_ShopResultPopupSmall", "PopupSmall/Title", "It is blank, and the ribbon says thanks.")]
