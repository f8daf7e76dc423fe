namespace Farhold.Engine.Text;

/// <summary>What becomes of text that does not fit its box even at its smallest size.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn beyond the box.</summary>
    Spill,

    /// <summary>It ends in an ellipsis.</summary>
    Ellipsis,

    /// <summary>It just ends.</summary>
    Cut,
}
