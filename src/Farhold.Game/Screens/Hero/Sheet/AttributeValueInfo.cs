namespace Farhold.Game.Screens.Hero.Sheet;

/// <summary>The two lines shown while an attribute is held. The first is worked out anew at every hold.</summary>
internal sealed record AttributeValueInfo(Func<string> Name, string Description);
