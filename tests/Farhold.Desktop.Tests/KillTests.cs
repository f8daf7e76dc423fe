/*
 * Passes when KillSoak, seeded with 1, gets through Verify(2) without throwing.
 */
using Farhold.Testing.Soaks;

namespace Farhold.Desktop.Tests;

public class KillTests
{
    [Fact]
    public void SettingsIdentityAndHeroSurviveAKillWhileSaving() => new KillSoak(seed: 1).Verify(2);
}
