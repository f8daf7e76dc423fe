namespace Farhold.Game.Sdk.Adapters;

/// <summary>The terms-of-service step of a login.</summary>
public interface IConsentsSystem
{
    /// <summary>Shows the terms unless they are accepted already, and tells whether they are afterwards.</summary>
    Task<bool> HandleRequiredConsents(string locale);
}
