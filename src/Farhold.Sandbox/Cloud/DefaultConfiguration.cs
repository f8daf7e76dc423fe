namespace Farhold.Sandbox.Cloud;

/// <summary>The configuration that the sandbox's world is made for.</summary>
internal static class DefaultConfiguration
{
    // The rating prompt is dropped while a dialog is open, so its quest must be one that empties its giver's list.
    public const string Json = """
        {
          "MaintenanceMode": { "Enabled": false },
          "ForceUpdate": { "MinVersion": "1.7.0" },
          "Reconnect": { "ReconnectOnAppResumeEnabled": true },
          "FeatureKillSwitch": {
            "Features": [{ "Name": "Parties", "Enabled": true }, { "Name": "ShopOfferPopups", "Enabled": true }]
          },
          "General": { "GachaProbabilitiesUrl": "{cloud}/chests.html" },
          "Tutorial": { "Sequences": ["First"] },
          "Rate": { "Enabled": true, "PromptQuestIds": ["castaway"], "PromptInterval": 72, "PromptIntervalEnabled": true },
          "Shop": { "PresentLoginOfferInterval": 1440, "PresentTriggeredOfferInterval": 240 },
          "WorldEncounter": { "Enabled": true, "Costs": [10, 20, 50] },
          "Pip": {
            "Enabled": true,
            "RootNode": { "Id": "Root", "ChildNodes": [
              { "Id": "Hero", "ChildNodes": [
                { "Id": "Skills", "ChildNodes": [{ "Id": "SkillPointsModified" }, { "Id": "SkillUnlocked" }] },
                { "Id": "Guild", "ChildNodes": [{ "Id": "Applications" }, { "Id": "Invites" }] }
              ] },
              { "Id": "Inventory", "ChildNodes": [
                { "Id": "Equipment" },
                { "Id": "Resources" },
                { "Id": "Chests", "ChildNodes": [{ "Id": "ChestReceived" }] }
              ] },
              { "Id": "Map", "ChildNodes": [{ "Id": "News" }] },
              { "Id": "Shop", "ChildNodes": [{ "Id": "NewOffers" }] },
              { "Id": "Shop2", "ChildNodes": [{ "Id": "FreeChest" }] }
            ] }
          }
        }
        """;
}
