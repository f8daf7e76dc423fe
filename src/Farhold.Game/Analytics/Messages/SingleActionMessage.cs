namespace FHA;

/// <summary>A step of the hero creation was taken.</summary>
public sealed class SingleActionMessage : AnalyticsMessage
{
    public enum SingleAction
    {
        CreateHero_ClassClicked,
        CreateHero_ClassChosen,
        CreateHero_BackButton,
        CreateHero_NameSelected,
        CreateHero_NameSelectedNoLocalError,
        CreateHero_CreateClicked,
    }

    public SingleAction Action { get; set; }
}
