namespace Farhold.Sandbox.World.Social;

/// <summary>How one bot talks. In a greeting or a welcome, {0} is the other hero's name.</summary>
/// <param name="Welcome">For a new member of the bot's guild.</param>
/// <param name="Shrug">For a question that the bot has no answer to.</param>
/// <param name="Nod">For anything else that is said to it.</param>
/// <param name="Remarks">What it says unasked.</param>
public sealed record Voice(string Greeting, string Welcome, string Shrug, string Nod, string[] Remarks);
