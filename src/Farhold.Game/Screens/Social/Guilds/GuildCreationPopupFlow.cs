/*
 * Shows the cost of a guild and a field for its name, and leads on to the guild's page once the
 * server has made it. The invitations have a button and a pip of their own here.
 */
using Farhold.Game.App.Badges;

namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>What a hero without a guild sees: the way to found one, and the way to its invitations.</summary>
public sealed class GuildCreationPopupFlow(CancellationToken cancellationToken) : HeroPageFlow(cancellationToken)
{
    private const string FirstDescription = "Enter description...";

    public override Task Create()
    {
        Context.AddStaticData(TitleKey, "Create Guild");
        Context.AddFieldData("GuildCreate/Cost", GameClient.Guild.View.GuildCost);
        Context.AddFieldData("GuildCreate/InvitesPip", Services.PipService.GetPipState(nameof(PipId.Invites)));
        Context.AddInteraction(CloseKey, Close);
        Context.AddInteraction("GuildCreate/Create", CreateGuild, InputBindReference<string>.From("GuildInputName"));
        Context.AddInteraction("GuildCreate/Invites", OpenGuildInvitesPressed);
        Show("UI_CreateGuild");
        return Task.CompletedTask;
    }

    private async Task CreateGuild(string? name)
    {
        var guild = GameClient.Guild;
        var response = await guild.Controller.Create(GameClient.Hero.View.HeroId.Value, name, FirstDescription, true);
        // A refusal leaves the popup open with nothing reported, so the player can try another
        // name.
        if (!response.Success)
            return;

        var guildId = response.Payload.Id.Value;
        // Negative because the gold is spent: a cost of 500 is sent as -500.
        var price = new CurrencyValueDto(CurrencyType.Gold, -guild.View.GuildCost.Value);
        Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs("Gold"));
        Analytics.Send(new CurrencyChangeMessage(price, "GuildCreation", CurrencyChangeSource.Guild, $"{guildId}"));
        Analytics.Send(new GuildCreatedMessage { GuildId = guildId, Name = name });
        // This page closes before the guild's page opens, and that page reads the guild from the
        // server's view when it is created.
        await Close();
        await GuildPressed();
    }

    private Task GuildPressed() => new GuildPopupFlow(CancellationToken).Create();

    private Task OpenGuildInvitesPressed() => new GuildInvitesPopupFlow(CancellationToken).Create();
}
