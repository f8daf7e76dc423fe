/*
 * Runs each soak from one fixed seed and leaves the playing and the checking to its Verify method,
 * so a failure here is reported by the soak itself.
 */
using Farhold.Testing.Soaks;

namespace Farhold.Game.Tests;

/// <summary>The short form of each soak. The benchmarks' "soak" command plays the long ones.</summary>
public class SoakTests
{
    /// <summary>
    /// Fixed, so that a failing run can be started again from the same seed.
    /// </summary>
    private const int Seed = 1;

    [Fact]
    public void RandomInputsBreakNothing() => new InputSoak(Seed).Verify(400);

    [Fact]
    public void TheGameComesBackFromEveryOutage() => new OutageSoak(Seed).Verify(12);

    [Fact]
    public void APurchaseKilledInAnyFrameIsGrantedOnce() => new PurchaseSoak(Seed).Verify(1);

    [Fact]
    public void TheGameOutlivesAServerThatSendsNonsense() => new HostileSoak(Seed).Verify(5);

    [Fact]
    public void WhatTheGameHoldsOnToLevelsOff() => new EnduranceSoak(Seed).Verify(8);

    [Fact]
    public void NoSecretIsLoggedOrReported() => new SecretSoak(Seed).Verify(4);
}
