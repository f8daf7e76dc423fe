/*
 * Turns the heal and damage buttons into messages of random size on the game's message hub, where
 * HealthBarComponent hears them. A randomizer must be in its slot before a button is pressed,
 * since each press looks it up.
 */
using Farhold.DevTools.Utilities;
using Farhold.Game.App.Boot;
using Farhold.Game.App.Randomness;

namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Publishes random changes of health on the game's message hub.</summary>
public sealed class MessengerAndTweensScene() : BootstrappedScene(new Bootstrapper())
{
    private const int LeastAmount = 10;
    private const int AmountLimit = 40;

    public void ButtonHeal() => Publish(1);

    public void ButtonDamage() => Publish(-1);

    protected override Task Run()
    {
        // The game's own services include none.
        ServiceLocator<IRandomizer>.Service ??= new MersenneTwister();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The sign alone decides between healing and damage: a draw of 25 is published as 25 or as
    /// -25.
    /// </summary>
    private static void Publish(int sign) =>
        Services.Messenger.Publish(
            new HealthChangedMessage(sign * Registered.Service<IRandomizer>().Next(LeastAmount, AmountLimit))
        );
}
